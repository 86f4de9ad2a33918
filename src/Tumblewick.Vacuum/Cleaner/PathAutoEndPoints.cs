namespace Tumblewick.Vacuum;

/// <summary>Keeps the two ends of a path on two nodes.</summary>
public sealed class PathAutoEndPoints : Component
{
    public Node? origin;
    public Node? target;
    public BezierPath? path;

    /// <summary>
    /// Without this the ends move only when <see cref="Snap"/> is called, as a scene does while it is being built.
    /// </summary>
    public bool runInPlayMode;

    public void Snap()
    {
        if (path is null)
            return;
        if (origin is not null)
            path[0] = Node.ToLocal(origin.Position);
        if (target is not null)
            path[^1] = Node.ToLocal(target.Position);
    }

    protected override void OnFrame()
    {
        if (runInPlayMode)
            Snap();
    }
}
