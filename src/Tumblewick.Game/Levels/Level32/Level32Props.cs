using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level32Props
{
    /// <summary>A one-way lane along z, with arrows that point toward -z and a worn patch at the origin.</summary>
    public static Node Lane(float width) => Model.Build("Lane", m =>
    {
        m.Tile(width, 200, Road).At(0, -0.014f);
        m.Tile(0.08f, 200, Yellow).At(width / 2 - 0.25f, -0.005f).MirrorX();
        m.Cutout([(0, -1), (0.45f, -0.2f), (0.14f, -0.2f), (0.14f, 1), (-0.14f, 1), (-0.14f, -0.2f), (-0.45f, -0.2f)], White)
            .Turned(90, 0, 0).At(0, -0.005f, -11).Repeat(5, z: 7.5f);
        m.Cutout(Profile.Star(0.62f, 0.45f, points: 7), Road.Darker(0.2f)).Turned(90, 0, 0).At(0, -0.007f);
        m.Disc(0.33f, Road.Darker(0.4f)).At(0, -0.002f);
    });

    /// <summary>Strewn over a patch about the origin.</summary>
    public static Node FallenLeaves(float width, float depth) => Model.Build("FallenLeaves", m =>
    {
        var dice = new Dice(32);
        for (var i = 0; i < width * depth * 1.6f; i++)
        {
            m.Cutout([(0, -0.15f), (0.09f, -0.03f), (0.06f, 0.07f), (0, 0.16f), (-0.06f, 0.07f), (-0.09f, -0.03f)],
                    dice.Pick([Orange, Yellow, Terracotta, Red]))
                .Turned(90, dice.Range(0f, 360), 0)
                .At(dice.Range(-0.5f, 0.5f) * width, dice.Range(0.006f, 0.02f), dice.Range(-0.5f, 0.5f) * depth);
        }
    });

    /// <summary>A heap of sand with a shovel stuck in it.</summary>
    public static Node SandHeap() => Model.Build("SandHeap", m =>
    {
        m.Lathe([(0.75f, 0), (0.45f, 0.25f), (0.15f, 0.52f), (0, 0.55f)], Sand.Darker(0.08f), round: 0.1f);
        var shovel = m.Group().At(0.2f, 0.4f).Turned(0, 0, -18);
        shovel.Box(0.26f, 0.34f, 0.04f, DarkSteel);
        shovel.Cylinder(0.025f, 0.8f, Wood).On(0, 0.1f);
        shovel.Box(0.22f, 0.06f, 0.06f, Red).At(0, 0.92f);
    });
}
