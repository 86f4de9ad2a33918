namespace Tumblewick.Game;

public static class Level04Props
{
    static Clip Spreading => field ??= new KeyPoses().Scale("Water", 0.3f, 1, 0.3f).Move("Water", z: 1)
        .At(0.6f, Ease.OutQuad).Scale("Water", 1).Move("Water")
        .Then(new KeyPoses().At(0.9f).Scale("Water", 1.03f, 1, 0.98f).Loop(1.8f));

    /// <summary>About 3.5 wide and 4.5 deep. It spreads from its far end when it is shown, and goes on lapping.</summary>
    public static Node Flood() => Model.Build("Flood", m =>
    {
        var water = m.Part("Water").Glossy();
        (float X, float Z, float Radius)[] pools =
        [
            (0, 1, 1.2f), (-0.55f, 0, 1.15f), (0.6f, -0.2f, 1.15f),
            (0.6f, -1.2f, 1.1f), (-0.5f, -1.15f, 0.7f), (1.8f, -1.7f, 0.22f),
        ];
        foreach (var (x, z, radius) in pools)
        {
            water.Disc(radius + 0.06f, Palette.White).At(x, 0.02f, z);
            water.Disc(radius, Palette.Water).At(x, 0.03f, z);
            water.Arc(radius * 0.55f, 0.018f, 200, 280, Palette.Sky).Turned(90, 0, 0).At(x, 0.03f, z);
        }
    }).With(new Animator(Spreading));

    public static Node FullBasin() =>
        Model.Build("FullBasin", m => m.Disc(0.35f, Palette.Water).At(0, 0.905f).Scaled(1.25f, 1, 0.95f));

    /// <summary>Where the water that runs over the basin's front rim leaves it, in the basin's space, and which way.</summary>
    public static readonly (float X, float Z, float Yaw)[] Spills = [(-0.25f, -0.31f, 205), (0, -0.35f, 180), (0.25f, -0.31f, 155)];

    /// <summary>How fast the water leaves the rim, and how high the rim is.</summary>
    public const float SpillSpeed = 0.8f, RimHeight = 0.9f;

    // The wobble of running water: each stream swells and thins a little, out of step with the others.
    static Clip Running => field ??= new KeyPoses()
        .Scale("Spill0", 1, 1, 1).Scale("Spill1", 1.12f, 1, 1.12f).Scale("Spill2", 0.94f, 1, 0.94f).Scale("Tap", 1)
        .At(0.12f).Scale("Spill0", 1.12f, 1, 1.12f).Scale("Spill1", 0.94f, 1, 0.94f).Scale("Spill2", 1.06f, 1, 1.06f)
        .Scale("Tap", 1.2f, 1, 1.2f)
        .At(0.24f).Scale("Spill0", 0.94f, 1, 0.94f).Scale("Spill1", 1.04f, 1, 1.04f).Scale("Spill2", 1.12f, 1, 1.12f)
        .Scale("Tap", 0.9f, 1, 0.9f)
        .Loop(0.36f);

    /// <summary>
    /// Smooth glassy streams: one from the tap into the basin, and three that curl over the front rim and fall to the floor
    /// along the path that a drop leaving the rim at <see cref="SpillSpeed"/> would take. In the basin's space.
    /// </summary>
    // Mended: the overflow used to be chains of round drops, which read as stiff beaded jelly; a stream is one smooth
    // body of water that thins as it falls.
    public static Node Overflow() => Model.Build("Overflow", m =>
    {
        var clear = Palette.Water.WithAlpha(0.82f);
        var tap = m.Part("Tap").At(0, 1.13f, 0.11f).Glossy();
        tap.Tube([new(0, 0.01f, 0), new(0, -0.12f, -0.005f), new(0, -0.24f, -0.01f)], 0.028f, clear, endRadius: 0.034f);
        for (var i = 0; i < Spills.Length; i++)
        {
            var (x, z, yaw) = Spills[i];
            var spill = m.Part($"Spill{i}").At(x, RimHeight, z).Turned(yaw).Glossy();
            var path = new List<Vector3> { new(0, 0.015f, -0.09f), new(0, 0.035f, -0.02f) };
            for (var step = 1; step <= 8; step++)
            {
                var t = step / 8f * MathF.Sqrt(2 * RimHeight / 7);
                path.Add(new(0, 0.02f - 3.5f * t * t, 0.02f + SpillSpeed * t));
            }
            spill.Tube([.. path], 0.055f, clear, endRadius: 0.034f).Scaled(1.5f, 1, 1);
            spill.Ellipsoid(0.13f, 0.015f, 0.11f, Palette.White.WithAlpha(0.7f)).At(0, 0.03f - RimHeight,
                0.02f + SpillSpeed * MathF.Sqrt(2 * RimHeight / 7));
        }
    }).With(new Animator(Running));

    /// <summary>
    /// A standing lamp 1.9 high: a round brass foot, a thin brass pole, a yellow drum shade with a pale lining and a frilled hem,
    /// and a bulb that still shows, as plain glass, once its "Bulb" child (the light) is hidden. Child: "Cord", where its
    /// flex leaves the foot, toward -x.
    /// </summary>
    // Mended: the red shade on a dark wooden pole read, once it lay on the floor, as a bucket with a plunger; brass and a
    // yellow shade with its bulb in view, and a flex to the wall, read as a lamp that is plugged in.
    public static Node StandingLamp() => Model.Build("StandingLamp", m =>
    {
        m.Glossy(0.6f);
        m.Lathe([(0, 0), (0.24f, 0), (0.25f, 0.03f), (0.2f, 0.07f), (0.05f, 0.1f), (0.03f, 0.14f), (0, 0.14f)], Palette.Gold,
            round: 0.02f);
        m.Cylinder(0.024f, 1.42f, Palette.Gold).At(0, 0.84f);
        m.Ball(0.045f, Palette.Gold).At(0, 0.8f);
        m.Cylinder(0.05f, 0.1f, Palette.Steel).At(0, 1.52f);
        const float bottom = 1.44f, radius = 0.34f, height = 0.4f;
        var shade = m.Part("Shade").At(0, bottom);
        shade.Lathe([(radius, 0), (radius * 0.78f, height), (radius * 0.78f - 0.015f, height), (radius - 0.015f, 0), (radius, 0)],
            Palette.Yellow).Painted(p => p.X * p.X + p.Z * p.Z < (radius - 0.01f) * (radius - 0.01f) * (1 - p.Y / height * 0.4f)
                ? Palette.Lamplight : Palette.Yellow).Glowing(0.35f);
        shade.Torus(radius, 0.022f, Palette.Orange);
        shade.Torus(radius * 0.78f, 0.018f, Palette.Orange).At(0, height);
        shade.Ball(0.03f, Palette.Orange).At(radius + 0.02f, -0.03f).Around(16);
        m.Ball(0.09f, Palette.White.Darker(0.08f)).At(0, bottom + 0.14f).Glossy();
        m.Part("Bulb").At(0, bottom + 0.14f).Ball(0.1f, Palette.Lamplight).Glowing();
        m.Part("Cord").At(-0.22f, 0.03f);
    });
}
