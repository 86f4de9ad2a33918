using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>
/// An excavator that faces +z, with the joints "Arm" and "Bucket". The lift is even about the level, so the bucket ends straight
/// above where it gripped; the bucket's half turn is about the arm's own line, which leaves its load upside down. It waits with
/// its bucket low and ready to grip, so that it slides in under the booth as it drives up, and never comes down through it.
/// </summary>
static class Level27Excavator
{
    const float ArmLength = 3.3f;
    const float HalfLift = (Level27.ArmDown - Level27.ArmUp) / 2;
    static readonly Vector3 Shoulder = new(0, 2.7f, 0.5f);

    /// <summary>How far ahead of its middle it grips.</summary>
    public static float Reach => Shoulder.Z + ArmLength * MathF.Cos(HalfLift * Maths.Radians);

    public static Node Build()
    {
        var excavator = Chassis();

        // The arm rolls about z, so it is modelled toward -x on a mount that is turned to the front.
        var arm = excavator.Add("Mount").At(Shoulder).Turned(90).Add("Arm").Turned(0, 0, Level27.ArmDown);
        var beam = arm.Add(Boom()).Turned(0, 0, HalfLift - Level27.ArmDown);

        var turn = Quaternion.FromEuler(Level27.BucketTips) * Quaternion.Inverse(Quaternion.FromEuler(Level27.BucketGrips));
        var wrist = beam.Add("Wrist").At(-ArmLength, 0).Turned(0, 0, -MathF.Atan2(turn.Y, turn.X) * Maths.Degrees);
        var joint = wrist.Add("Bucket");
        joint.LocalEuler = Level27.BucketGrips;
        joint.Add(Scoop()).Rotation = Quaternion.Identity;
        return excavator;
    }

    static Node Chassis() => Model.Build("Excavator", m =>
    {
        var track = m.Group().At(0.85f, 0.38f).MirrorX();
        track.Box(0.55f, 0.76f, 3, Ink, round: 0.27f);
        track.Cylinder(0.24f, 0.6f, Steel).AlongX().At(0, 0, -1.05f).Repeat(4, z: 0.7f).Detail(0.6f);
        track.Box(0.58f, 0.06f, 0.12f, Charcoal, 0).At(0, 0.39f, -1.1f).Repeat(8, z: 0.315f);
        m.Cylinder(0.7f, 0.5f, Charcoal).On(0, 0.45f);
        m.Box(2.1f, 0.8f, 2.4f, Orange, 0.14f).On(0, 0.88f, -0.2f).Glossy(0.5f);
        m.Box(2.16f, 0.6f, 0.5f, Charcoal, 0.12f).On(0, 0.85f, -1.3f);
        m.Box(0.2f, 0.3f, 0.04f, Yellow, 0).At(-0.8f, 1.15f, -1.55f).Turned(0, 0, 20).Repeat(5, x: 0.4f);
        foreach (var yaw in (int[])[90, -90])
            m.Group().At(0, 1.28f, -0.1f).Turned(yaw).Lettering("DIG IT", 0.34f, White).At(0, 0, -1.06f);

        var cab = m.Group().At(0, 1.65f, -0.5f);
        cab.Box(1.5f, 1.25f, 1.3f, Orange, 0.12f).On(0, 0);
        cab.Box(1.53f, 0.75f, 0.95f, Sky).On(0, 0.32f).Glossy();
        cab.Box(1.15f, 0.75f, 1.33f, Sky).On(0, 0.32f).Glossy();
        cab.Box(1.65f, 0.12f, 1.45f, White, 0.05f).On(0, 1.22f);
        cab.Capsule(0.12f, 0.36f, Red).At(0.4f, 1.38f).Glowing();
        m.Tube([new(0.9f, 1.6f, -1.1f), new(0.9f, 2.5f, -1.1f), new(0.9f, 2.75f, -1.3f)], 0.08f, DarkSteel);
        m.Box(0.14f, 1.35f, 0.6f, Charcoal, 0.06f).On(0.28f, 1.6f, Shoulder.Z).MirrorX();
        m.Cylinder(0.16f, 0.84f, Steel).AlongX().At(Shoulder);
        m.Ball(0.15f, Lamplight).At(0.75f, 1.35f, 0.98f).MirrorX().Glowing();
    });

    static Node Boom() => Model.Build("Boom", m =>
    {
        m.Extrude([(0.25f, -0.1f), (0.1f, 0.25f), (-1.7f, 1.05f), (-ArmLength, 0.12f), (0.1f - ArmLength, -0.12f), (-1.7f, 0.5f),
            (-0.1f, -0.25f)], 0.36f, Orange, bevel: 0.04f, round: 0.12f).Glossy(0.5f);
        m.Cylinder(0.15f, 0.46f, Charcoal).AlongZ().At(-1.7f, 0.77f);
        m.Rod(new(-0.3f, 0.6f, 0), new(-1.1f, 0.97f, 0), 0.1f, Charcoal);
        m.Rod(new(-1.1f, 0.97f, 0), new(-1.65f, 1.15f, 0), 0.055f, Steel);
        m.Ball(0.22f, Charcoal).At(-ArmLength, 0);
    });

    /// <summary>Open toward +z, with a jaw for each side of the booth.</summary>
    static Node Scoop() => Model.Build("Scoop", m =>
    {
        m.Box(1.9f, 0.85f, 0.14f, DarkSteel).At(0, -0.15f, 0.05f);
        m.Box(1.9f, 0.1f, 0.6f, DarkSteel).At(0, -0.6f, 0.3f);
        m.Extrude([(0, 0.28f), (0, -0.63f), (0.85f, -0.63f), (0.6f, -0.1f)], 0.1f, DarkSteel).Turned(-90).At(0.95f, 0).MirrorX();
        m.Cone(0.1f, 0.02f, 0.35f, White).Turned(90, 0, 0).At(-0.8f, -0.6f, 0.74f).Repeat(5, x: 0.4f);
    });
}
