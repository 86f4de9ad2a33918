namespace Tumblewick.Game;

/// <summary>Eases its node, a camera or anything else, toward a fixed distance from a target. It never turns it.</summary>
public sealed class camFollow : Component
{
    /// <summary>The share of the remaining way that a second would take at this frame's pace.</summary>
    public float speed;

    /// <summary>Set here rather than by <see cref="init"/>, it is followed at no distance at all.</summary>
    public Node? target;

    // From where the node wants to be to the target.
    Vector3 offset;

    /// <summary>Follows from where the node stands now, beginning with a push in along z and a settling back.</summary>
    public void init(Node t)
    {
        target = t;
        offset = t.Position - Node.Position;
        Tween.Sequence()
            .Append(OffsetTo(offset with { Z = offset.Z - 1 }))
            .Append(OffsetTo(offset with { Z = offset.Z + 0.25f }));
    }

    protected override void OnFrame()
    {
        if (target is { IsDestroyed: false })
            Node.Position = Vector3.Lerp(Node.Position, target.Position - offset, Maths.Clamp01(speed * Clock.DeltaTime));
    }

    Tween OffsetTo(Vector3 goal) => Tween.Value(Node, () => offset, goal, 0.5f, value => offset = value).Linear();
}
