namespace Tumblewick.Engine;

/// <summary>
/// A place for the main camera to look from. The camera eases to the viewpoint that was switched on last and then keeps
/// to it; the first one of a scene is cut to. While none is on, the camera stays where it is.
/// </summary>
public sealed class Viewpoint : Component
{
    Vector3? followOffset;

    /// <summary>Vertical, in degrees. What was added to the camera's own, as on a tall screen, comes on top.</summary>
    public float FieldOfView { get; set; } = Camera.UsualFieldOfView;

    /// <summary>How long the camera takes to get here; 0 is a cut.</summary>
    public float EaseSeconds { get; set; } = 0.7f;

    /// <summary>What it travels with, without turning. With none, or a destroyed one, it stays where it has got to.</summary>
    public Node? Follow
    {
        get;
        set
        {
            field = value;
            followOffset = null;
        }
    }

    /// <summary>Its place as seen from what it follows. Left out, it keeps the distance at which it began to follow.</summary>
    public Vector3? FollowOffset { get; set; }

    /// <summary>1 for each axis of the world along which it follows; (1, 0, 1) ignores a bobbing target.</summary>
    public Vector3 FollowAxes { get; set; } = Vector3.One;

    /// <summary>Seconds in which it makes up about two thirds of the way to where it should be; 0 is rigid.</summary>
    public float FollowLag { get; set; } = 0.25f;

    /// <summary>What it keeps turning toward, if anything.</summary>
    public Node? Watch { get; set; }

    /// <summary>Switches it on and puts the camera there in this frame.</summary>
    public void Cut()
    {
        Node.Show();
        Stage.Current.Director.CutTo(this);
    }

    protected override void OnActivate() => Stage.Current.Director.Add(this);

    protected override void OnDeactivate() => Stage.Current.Director.Remove(this);

    internal void Track()
    {
        var share = FollowLag <= 0 ? 1 : 1 - MathF.Exp(-Clock.DeltaTime / FollowLag);
        if (Follow is { IsDestroyed: false })
        {
            followOffset ??= Node.Position - Follow.Position;
            var goal = Follow.Position + (FollowOffset ?? followOffset.Value);
            Node.Position += (goal - Node.Position) * FollowAxes * share;
        }
        if (Watch is { IsDestroyed: false })
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Looking(Watch.Position - Node.Position), share);
    }
}

public static class Viewpoints
{
    extension(Node node)
    {
        /// <summary>Puts it at one point, facing another, both in its parent's space.</summary>
        public Node Looking(Vector3 from, Vector3 at)
        {
            node.LocalRotation = Quaternion.Looking(at - from);
            return node.At(from);
        }

        /// <summary>Adds a child that is a <see cref="Viewpoint"/>, switched on, and returns it.</summary>
        public Node AddViewpoint(string name, Vector3 from, Vector3 at, float fieldOfView = Camera.UsualFieldOfView) =>
            node.Add(name).Looking(from, at).With(new Viewpoint { FieldOfView = fieldOfView });
    }
}
