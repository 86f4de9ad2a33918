using static Tumblewick.Art.Palette;
using static Tumblewick.Art.Synth;

namespace Tumblewick.Game;

public static class Level34Props
{
    static readonly Color Lacquer = Color.Hex(0x33385A);

    // A grand piano from above: its keys are at the bottom, and its long straight side is on the left.
    static (float X, float Y)[] Plan =>
        [(-1.2f, -1.9f), (1.2f, -1.9f), (1.2f, -0.4f), (0.4f, 0.5f), (0.2f, 2.4f), (-1.2f, 2.4f)];

    /// <summary>Every string at once.</summary>
    public static AudioClip Discord { get; } = Once(2, () =>
    {
        float[] pitches = [55, 82, 117, 156, 220, 233, 330, 466];
        return Signal.Mix(pitches.Select((pitch, i) => Struck(1.8f, pitch, 1, 2, 3, 4.02f).At(i * 0.012f)));
    });

    /// <summary>A concert grand, 4.8 long, with its keys toward -z. Each child is a piece that it breaks into.</summary>
    public static Node Piano() => Model.Build("piano", m =>
    {
        AddCase(m.Part("BassSide"),
            [(-1.2f, -1.9f), (-0.1f, -1.9f), (-0.4f, -0.6f), (-0.2f, 0.4f), (-0.5f, 2.4f), (-1.2f, 2.4f)]);
        AddCase(m.Part("TrebleSide").At(0.3f, 0).Group().At(-0.3f, 0),
            [(-0.1f, -1.9f), .. Plan[1..5], (-0.5f, 2.4f), (-0.2f, 0.4f), (-0.4f, -0.6f)]);
        m.Part("Lid").At(-1.2f, 0.32f, 0.2f).Turned(0, 0, 24)
            .Extrude(Plan, 0.07f, Lacquer, round: 0.4f).Turned(90, 0, 0).At(1.2f, 0, -0.2f).Glossy();

        for (var half = 0; half < 2; half++)
        {
            var keys = m.Part("Keys").At(half * 1.2f - 0.6f, -0.12f, -2.17f);
            keys.Box(1.2f, 0.24f, 0.56f, Lacquer).Glossy();
            keys.Box(0.15f, 0.1f, 0.5f, White, round: 0).At(-0.5f, 0.15f, -0.04f).Repeat(7, x: 0.167f);
            keys.Box(0.09f, 0.08f, 0.3f, Ink, round: 0).At(-0.417f, 0.23f, 0.08f).Repeat(2, x: 0.167f);
            keys.Box(0.09f, 0.08f, 0.3f, Ink, round: 0).At(0.083f, 0.23f, 0.08f).Repeat(3, x: 0.167f);
        }
        foreach (var (x, z) in ((float, float)[])[(-1, -1.6f), (1, -1.6f), (-0.6f, 2)])
        {
            var leg = m.Part("Leg").At(x, -0.7f, z);
            leg.Cone(0.09f, 0.17f, 0.85f, Lacquer).Glossy();
            leg.Ball(0.11f, Gold).At(0, -0.48f);
        }
    });

    /// <summary>The piano's shape on the ground.</summary>
    public static Node Shade() => Model.Build("Shade", m =>
        m.Cutout([(-1.2f, -2.45f), (1.2f, -2.45f), .. Plan[2..]], Ink.WithAlpha(0.5f)).Turned(90, 0, 0));

    /// <summary>Slings round a piano, and a rope that goes up out of sight.</summary>
    public static Node Slings() => Model.Build("Slings", m =>
    {
        const float hook = 1.3f;
        m.Rod(new(1.2f, 0, -1.4f), new(0, hook, 0), 0.04f, Sand).MirrorX();
        m.Rod(new(-0.5f, 0, 2.3f), new(0, hook, 0), 0.04f, Sand);
        m.Ball(0.2f, Red).At(0, hook);
        m.Cylinder(0.05f, 14, Sand).On(0, hook);
    });

    /// <summary>A lamp post whose banner shows a quaver on both sides.</summary>
    public static Node Banner(Color cloth) => Model.Build("Banner", m =>
    {
        m.Cylinder(0.05f, 3.9f, Navy).On(0, 0);
        m.Ball(0.2f, Lamplight).At(0, 4).Glowing(0.5f);
        m.Box(0.03f, 1.3f, 0.8f, cloth, round: 0).At(0, 3, -0.45f);
        m.Ellipsoid(0.04f, 0.12f, 0.16f, White).At(0, 2.7f, -0.55f);
        m.Box(0.06f, 0.7f, 0.05f, White, round: 0).At(0, 3.05f, -0.42f);
        m.Box(0.06f, 0.09f, 0.26f, White, round: 0).At(0, 3.3f, -0.32f).Turned(35, 0, 0);
    });

    /// <summary>Piano keys painted along the kerb, from the origin toward +x.</summary>
    public static Node KeyboardLane(int octaves) => Model.Build("KeyboardLane", m =>
    {
        const float key = 0.56f;
        var octave = m.Group().Repeat(octaves, x: 7 * key);
        octave.Tile(key - 0.05f, 1.5f, White).At(0, 0.005f, -0.75f).Repeat(7, x: key);
        octave.Tile(0.32f, 0.9f, Ink).At(key / 2, 0.015f, -0.45f).Repeat(2, x: key);
        octave.Tile(0.32f, 0.9f, Ink).At(key * 3.5f, 0.015f, -0.45f).Repeat(3, x: key);
    }).Shadowless();

    static void AddCase(Model piece, (float X, float Y)[] outline)
    {
        piece.Extrude(outline, 0.56f, Lacquer, round: 0.1f).Turned(90, 0, 0).Glossy();
        piece.Cutout(outline, Gold).Turned(90, 0, 0).Scaled(0.88f).At(0, 0.29f);
    }
}
