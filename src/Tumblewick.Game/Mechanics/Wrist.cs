namespace Tumblewick.Game;

/// <summary>
/// On a thing that hangs from the right forearm. The rig has no wrist, so this keeps the thing in the palm and tips it as the
/// hand rises: a bottle to pour, a spoon to the lips. It lets go when the thing leaves the figure, or the figure goes limp.
/// </summary>
public sealed class Wrist : Component
{
    /// <summary>Its angles against the figure while the palm is that high, or lower.</summary>
    public required (float Height, Vector3 Angles) Low;

    /// <summary>Its angles while the palm is that high, or higher.</summary>
    public required (float Height, Vector3 Angles) High;

    /// <summary>The point that he holds it by, in its own space.</summary>
    public Vector3 Grip;

    /// <summary>A spoon that dips into a bowl with the palm at one height, and points at his mouth at the other.</summary>
    public static Wrist ForSpoon(float bowlAt, float mouthAt) =>
        new() { Low = (bowlAt, new(0, 210, -35)), High = (mouthAt, new(0, 155, 8)), Grip = new(-0.14f, 0.02f, 0) };

    protected override void OnActivate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Node.FindAbove<Animator>() is not { Enabled: true, Node: var figure })
            return;
        var palm = Node.Parent!.ToWorld(Rig.RightHand);
        var share = Maths.Clamp01((palm.Y - figure.Position.Y - Low.Height) / (High.Height - Low.Height));
        Node.Rotation = figure.Rotation * Quaternion.FromEuler(Vector3.Lerp(Low.Angles, High.Angles, share));
        Node.Position += palm - Node.ToWorld(Grip);
    }
}
