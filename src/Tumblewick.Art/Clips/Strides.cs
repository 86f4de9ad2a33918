using System.Runtime.CompilerServices;

namespace Tumblewick.Art;

/// <summary>
/// A way of walking or running, from which a cycle is worked out whose feet keep pace with the ground. Vary one of
/// the usual ones for a limp or a sneak: <c>(Strides.Walking with { Stride = 0.7f, Lean = 25 }).ToClip()</c>.
/// </summary>
/// <param name="Seconds">What two steps take at its natural pace.</param>
/// <param name="Stride">The distance that two steps cover.</param>
/// <param name="Contact">The share of the cycle that each foot is on the ground; under a half he leaves it.</param>
/// <param name="Lift">How high a foot is raised.</param>
/// <param name="Crouch">How far the hips sink in each step.</param>
/// <param name="Lean">Degrees forward.</param>
/// <param name="ArmSwing">Degrees either way.</param>
/// <param name="Elbow">Degrees of bend.</param>
/// <param name="Slope">Degrees uphill; negative goes down.</param>
public sealed record Strides(
    float Seconds, float Stride, float Contact, float Lift, float Crouch, float Lean,
    float ArmSwing, float Elbow, float Slope = 0)
{
    public static Strides Walking { get; } =
        new(0.84f, 1.15f, 0.56f, Lift: 0.11f, Crouch: 0.06f, Lean: 3, ArmSwing: 34, Elbow: 24);
    public static Strides Running { get; } =
        new(0.56f, 1.6f, 0.36f, Lift: 0.25f, Crouch: 0.1f, Lean: 13, ArmSwing: 50, Elbow: 85);
    public static Strides Sprinting { get; } =
        new(0.48f, 2.4f, 0.27f, Lift: 0.36f, Crouch: 0.12f, Lean: 24, ArmSwing: 68, Elbow: 85);

    /// <summary>One tread to a step, for a node that is moved along the line through the middles of the treads.</summary>
    /// <param name="rise">The height of a tread; negative goes down.</param>
    /// <param name="run">The depth of a tread.</param>
    public static Strides Stairs(float rise, float run) => Walking with
    {
        Seconds = 1,
        Stride = 2 * float.Hypot(rise, run),
        Slope = MathF.Atan2(rise, run) * Maths.Degrees,
        Lift = 0.17f,
        Crouch = 0.09f,
        Lean = rise > 0 ? 14 : -2,
        ArmSwing = 22,
        Elbow = 45,
    };

    /// <summary>The cycle, which gives way to idling while the node stands still.</summary>
    /// <param name="style">Alters each of its poses, to give him other arms or another head.</param>
    /// <param name="whenFast">Takes over when the node travels at more than 1.7 times the natural pace.</param>
    public Clip ToClip(
        Func<Pose, Pose>? style = null, Clip? whenFast = null, [CallerMemberName] string name = "") =>
        Mime.Cycle(Seconds, phase => style?.Invoke(PoseAt(phase)) ?? PoseAt(phase), name)
            .Paced(new(Stride, Clips.Idle, whenFast, TopSpeed: 1.7f * Stride / Seconds))
            .FadingIn(0.14f);

    // The right heel comes down at phase 0.
    Pose PoseAt(float phase)
    {
        var (right, rightTiptoe) = FootAt(phase);
        var (left, leftTiptoe) = FootAt((phase + 0.5f) % 1);
        var swing = MathF.Cos(MathF.Tau * (phase - Contact / 2 + 0.25f));
        var trailing = MathF.Cos(MathF.Tau * (phase - Contact / 2 + 0.17f));
        var sway = MathF.Cos(MathF.Tau * (phase - Contact / 2));

        // A walker is highest over the foot that he stands on, a runner lowest.
        var overFoot = MathF.Cos(2 * MathF.Tau * (phase - Contact / 2));
        var isRunning = Contact < 0.5f;
        var sink = isRunning ? Crouch * (0.35f + 0.65f * overFoot) : Crouch * (0.6f - 0.5f * overFoot);

        return Pose.Standing
            .RightFoot(0.12f, right.Y, right.Z, rightTiptoe)
            .LeftFoot(-0.12f, left.Y, left.Z, leftTiptoe)
            .Shift(right: 0.02f * sway, up: -sink)
            .Tilt(Lean * 0.6f, -2.5f * sway).Turn(-8 * swing)
            .Lean(Lean * 0.4f, 4 * sway).Twist(17 * swing)
            .Nod(-Lean * 0.7f - 2 * overFoot).Look(-7 * swing).TiltHead(1.5f * sway)
            .RightArm(-ArmSwing * swing - Elbow * 0.1f, outward: 19, Elbow - 14 * trailing)
            .LeftArm(ArmSwing * swing - Elbow * 0.1f, outward: 19, Elbow + 14 * trailing);
    }

    (Vector3 Place, float Tiptoe) FootAt(float phase)
    {
        var reach = Stride * Contact / 2;
        var uphill = Quaternion.FromEuler(-Slope, 0, 0).Rotate(Vector3.Forward);
        var heelStrike = Slope == 0 ? -16 : 0;
        const float pushOff = 34;
        if (phase < Contact)
        {
            var t = phase / Contact;
            var tiptoe = heelStrike * (1 - Maths.SmoothStep(0, 0.25f, t)) + pushOff * MathF.Pow(Maths.Progress(0.55f, 1, t), 2);
            return (uphill * (reach * (0.9f - 2 * t)), tiptoe);
        }

        // It trails a moment after leaving the ground, and is drawn back a little before it lands.
        var flight = Maths.Progress(Contact, 1, phase);
        var along = reach * (2 * Maths.SmoothStep(0, 1, flight) - 1.1f) - Stride * 0.045f * MathF.Sin(MathF.Tau * flight);
        var height = Lift * MathF.Sin(MathF.PI * MathF.Pow(flight, 0.8f));
        return (uphill * along + Vector3.Up * height, float.Lerp(pushOff, heelStrike, Maths.SmoothStep(0.25f, 1, flight)));
    }
}
