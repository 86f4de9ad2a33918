using Jitter2.Collision;

namespace Tumblewick.Engine;

/// <summary>Which colliders can meet at all. It holds for pushing and for reports alike.</summary>
sealed class MeetingRules(PhysicsWorld world) : IBroadPhaseFilter
{
    readonly uint[] ignoredLayers = new uint[32];
    int sceneLoad;

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        ExpireWithScene();
        foreach (var (layer, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            ignoredLayers[layer] = ignore ? ignoredLayers[layer] | 1u << other : ignoredLayers[layer] & ~(1u << other);
        foreach (var collider in world.Colliders)
            collider.Link.NeedsRebuild |= collider.Node.Layer == first;
    }

    public void ExpireWithScene()
    {
        if (sceneLoad != Scene.LoadCount)
            Array.Clear(ignoredLayers);
        sceneLoad = Scene.LoadCount;
    }

    public bool MayMeet(Collider a, Collider b) =>
        a.Link.Owner is { } first && b.Link.Owner is { } second && first != second
        && !new LayerSet(ignoredLayers[a.Node.Layer]).Contains(b.Node.Layer)
        && !a.Ignores(b)
        && !first.IsJoinedTo(second)
        && !Carries(first, second)
        && !Carries(second, first);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is IColliderShape { Collider: var a } && proxyB is IColliderShape { Collider: var b }
        && (a.Link.Owner!.IsFree || b.Link.Owner!.IsFree)
        && MayMeet(a, b);

    // A thing that cannot give way must not push the body that moves it: a knife in a hand, a figure's capsule and its bones.
    static bool Carries(SolverBody carrier, SolverBody load) =>
        !load.IsFree && carrier.Body is { } body && load.Node.IsWithin(body.DrivenBy?.Node ?? body.Node);
}
