/*
 * Builds the warehouse fronts, plank fences, foot shade and tumbleweed that Level42Scene sets out.
 * Each method returns a node modelled about its own origin and leaves the placing to its caller.
 * The tumbleweed's Animator loops Bowling on the spot, while the scene's MoveItems carries it
 * along.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level42Props
{
    public const float WarehouseWidth = 7;

    static Clip Bowling => field ??= new KeyPoses()
        .At(0.45f, Ease.OutQuad).Move("Bounce", y: 0.5f)
        .At(0.9f, Ease.InQuad).Move("Bounce")
        .At(0.9f, Ease.Linear).Turn("Twigs", z: -360)
        .Loop(0.9f);

    /// <summary>A brick front with a roller shutter, on which a gang has left its mark. Placed like a facade.</summary>
    public static Node Warehouse(Color wall, Color gang, string mark) => Model.Build("Warehouse", m =>
    {
        const float height = 7;
        // Seeded by the mark's length, so "KEEP OUT" and "OUR TURF", at eight characters each,
        // share one scatter of bricks.
        var dice = new Dice(mark.Length);
        m.Box(WarehouseWidth, height, 6, wall, round: 0).On(0, 0, 3);
        m.Box(0.45f, height, 0.3f, wall.Darker(0.15f), round: 0).On(WarehouseWidth / 2 - 0.22f, 0).MirrorX();
        m.Box(WarehouseWidth, 0.25f, 0.4f, Stone, round: 0).At(0, 3.7f).Repeat(2, y: height - 3.7f);
        for (var i = 0; i < 40; i++)
        {
            m.Quad(0.45f, 0.18f, i % 2 == 0 ? wall.Darker(0.12f) : wall.Lighter(0.16f))
                .At(dice.Range(-6, 7) * 0.46f, dice.Range(1, 28) * 0.24f, -0.01f);
        }
        m.FlatWindow().At(-2, 5.3f, -0.03f).Scaled(1.3f).Repeat(3, x: 2);
        m.Box(4.3f, 3.1f, 0.12f, Charcoal, round: 0).On(0, 0);
        // The shutter's face is at z -0.06. Slats, star and lettering follow at -0.07, -0.08 and
        // -0.09, so that none sinks into the one behind.
        m.Quad(4, 0.26f, Steel).At(0, 0.16f, -0.07f).Repeat(10, y: 0.29f);
        m.Cutout(Profile.Star(1.25f, 0.95f, points: 11), gang).Scaled(1.5f, 0.85f, 1).At(0, 1.75f, -0.08f).Glowing(0.3f);
        m.Lettering(mark, 0.7f, White, maxWidth: 2.6f).Turned(0, 0, 7).At(0, 1.75f, -0.09f).Glowing(0.5f);
        m.Box(0.5f, 0.14f, 0.3f, Lamplight, round: 0).At(0, 3.35f, -0.2f).Glowing();
    });

    /// <summary>A hoarding of rough planks along x, about the origin.</summary>
    public static Node Hoarding(float length, Color paint) => Model.Build("Hoarding", m =>
    {
        // A length of 14 gives 32 planks, the last centred at 6.95. Heights cycle through 1, 1.21,
        // 1.14 and 1.07.
        for (var i = 0; i < length / 0.45f; i++)
            m.Box(0.41f, 1 + i * 7 % 4 * 0.07f, 0.07f, i % 3 == 0 ? paint : Wood, round: 0).On(i * 0.45f - length / 2, 0);
    });

    /// <summary>A patch of shade for someone who stands on the road.</summary>
    public static Node FootShade() => Model.Build("FootShade", m => m.Disc(0.42f, Color.Lerp(Road, Ink, 0.45f)).At(0, 0.004f));

    /// <summary>Bounces along toward its +x.</summary>
    public static Node Tumbleweed() => Model.Build("Tumbleweed", m =>
    {
        // Bowling finds these parts by name. The spin is on the inner one, so it does not swing
        // the hop round with it.
        var twigs = m.Part("Bounce").At(0, 0.36f).Part("Twigs").Detail(0.3f);
        for (var i = 0; i < 7; i++)
            twigs.Torus(0.35f - i % 3 * 0.05f, 0.022f, Wood.Lighter(i % 2 * 0.3f)).Turned(i * 50, i * 75, i * 20);
    }).With(new Animator(Bowling));
}
