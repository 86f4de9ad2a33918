namespace Tumblewick.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own node, not its body's.</summary>
    public Node Node => Collider.Node;
}

/// <summary>
/// Questions about the scene's colliders, answered for where their nodes are at this moment, and who meets whom.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest collider along a ray. One that the ray starts inside is skipped.</summary>
    /// <param name="layers">All of them when none are given.</param>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerSet? layers = null, bool hitTriggers = true)
    {
        hit = default;
        ray = ray with { Direction = ray.Direction.Normalized() };
        if (ray.Direction == Vector3.Zero)
            return false;

        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (!IsWanted(collider, layers, hitTriggers) || !collider.Fit().Raycast(ray, out var distance, out var normal))
                continue;
            if (distance < maxDistance)
                (maxDistance, hit) = (distance, new(collider, ray.At(distance), normal, distance));
        }
        return hit.Collider is not null;
    }

    /// <summary>What the main camera sees under the pointer, if anything.</summary>
    public static RayHit? UnderPointer(LayerSet? layers = null, bool hitTriggers = true) =>
        Camera.FindMain() is { } camera
        && Raycast(camera.RayThrough(Pointer.Position), out var hit, layers: layers, hitTriggers: hitTriggers)
            ? hit
            : null;

    /// <summary>Whether any collider reaches into a sphere.</summary>
    /// <param name="found">When given, it is filled with all that do.</param>
    public static bool OverlapSphere(
        Vector3 center, float radius, LayerSet? layers = null, bool hitTriggers = true, List<Collider>? found = null)
    {
        found?.Clear();
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (!IsWanted(collider, layers, hitTriggers) || !collider.Fit().IsWithin(radius, center))
                continue;
            if (found is null)
                return true;
            found.Add(collider);
        }
        return found?.Count > 0;
    }

    /// <summary>Lets things on two layers pass through each other, unreported, until the next scene load.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        PhysicsWorld.Current.Rules.IgnoreLayers(first, second, ignore);

    /// <summary>Lets two colliders pass through each other, unreported.</summary>
    public static void Ignore(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    /// <summary>The same for every collider that is now on or below two nodes.</summary>
    public static void Ignore(Node first, Node second, bool ignore = true)
    {
        foreach (var one in first.FindAll<Collider>())
        {
            foreach (var other in second.FindAll<Collider>())
                Ignore(one, other, ignore);
        }
    }

    static bool IsWanted(Collider collider, LayerSet? layers, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && (layers?.Contains(collider.Node.Layer) ?? true);
}
