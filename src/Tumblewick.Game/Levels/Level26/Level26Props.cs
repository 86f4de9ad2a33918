/*
 * Models the aviary, its panes whole and broken, and the parrots. The shared sizes keep the case
 * and the separately built panes in step, and the parrot's named parts are what the clips in
 * Level26Clips turn.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level26Props
{
    /// <summary>
    /// The size of one opening. Pane and BrokenPane are both made 0.1 smaller each way, so a pane
    /// measures 1.8 by 2.5.
    /// </summary>
    public const float PaneWidth = 1.9f;
    public const float PaneHeight = 2.6f;
    public const float SillHeight = 0.7f;
    public const float CaseDepth = 1.2f;

    /// <summary>A case for two panes, with a painted jungle behind. Its origin is on the floor below the glass.</summary>
    public static Node Aviary() => Model.Build("Aviary", m =>
    {
        // With the present sizes the case is 4.2 wide and the glass ends at a height of 3.3.
        const float width = 2 * PaneWidth + 0.4f, top = SillHeight + PaneHeight;
        m.Box(width, SillHeight, CaseDepth + 0.1f, Wood).On(0, 0, CaseDepth / 2);
        m.Box(0.82f, 0.42f, 0.05f, Wood.Lighter(0.25f)).On(-1.5f, 0.14f, -0.06f).Repeat(4, 1);
        m.Tile(width - 0.2f, CaseDepth - 0.1f, Sand).At(0, SillHeight + 0.01f, CaseDepth / 2);
        // Three posts, at x -2.03, 0 and 2.03, leave an opening for a pane on either side of the
        // middle.
        m.Box(0.13f, PaneHeight, 0.13f, DarkWood).On(-PaneWidth - 0.13f, SillHeight).Repeat(3, PaneWidth + 0.13f);
        m.Box(width + 0.1f, 0.5f, 0.2f, Teal.Darker(0.2f), 0.08f).On(0, top);
        // The board is 0.2 deep, so its face is at z -0.1. The lettering sits 0.01 in front of it,
        // or it would be buried in the wood.
        m.Lettering("DO NOT TAP THE GLASS", 0.36f, White, 3.7f).At(0, top + 0.25f, -0.11f);

        var jungle = m.Group().At(0, SillHeight, CaseDepth - 0.04f).Glowing(0.45f);
        jungle.Quad(width - 0.1f, PaneHeight + 0.3f, Sky).On(0, 0);
        // Twelve leaves run from x -1.76 to 1.76. The remainders vary them: heights of 0.6, 0.78
        // and 0.96, tilts from -18 to 18, and two depths so that neighbours do not share a plane.
        for (var i = 0; i < 12; i++)
        {
            jungle.Ellipsoid(0.2f, 0.6f + i % 3 * 0.18f, 0.03f, i % 2 == 0 ? Leaf : Green)
                .At(i * 0.32f - 1.76f, 0.5f, -0.03f - i % 2 * 0.04f).Turned(0, 0, i % 4 * 12 - 18);
        }
        // Two perches, at heights 1.5 and 2.4, about halfway into the case.
        foreach (var height in (float[])[1.5f, 2.4f])
            m.Rod(new(-2, height, 0.55f), new(2, height, 0.55f), 0.045f, DarkWood);
    });

    /// <summary>Its origin is at its centre.</summary>
    public static Node Pane() => Model.Build("Pane", m =>
    {
        m.Box(PaneWidth - 0.1f, PaneHeight - 0.1f, 0.04f, Glass.WithAlpha(0.18f), 0);
        m.Quad(0.13f, 0.9f, White.WithAlpha(0.5f)).At(-0.5f, 0.75f, -0.03f).Turned(0, 0, -35).Repeat(2, 0.16f, -0.14f);
    });

    /// <summary>What a smashed <see cref="Pane"/> leaves in its frame.</summary>
    public static Node BrokenPane() => Props.BrokenPane(PaneWidth - 0.1f, PaneHeight - 0.1f, bars: false);

    /// <summary>A cross parrot on its origin, facing +z. Children: "Body", with "LeftWing" and "RightWing".</summary>
    public static Node Parrot(Color plumage, Color wings) => Model.Build("Parrot", m =>
    {
        // The wings are parts of the body, so they follow when a clip moves or turns it.
        var body = m.Part("Body").At(0, 0.2f);
        body.Ellipsoid(0.12f, 0.17f, 0.14f, plumage).Turned(25, 0, 0);
        body.Ball(0.12f, plumage).At(0, 0.2f, 0.08f);
        body.Rod(new(0, 0.19f, 0.17f), new(0, 0.13f, 0.33f), 0.06f, Gold, endRadius: 0.008f).Glossy();
        body.Ball(0.045f, White).At(0.062f, 0.24f, 0.16f).MirrorX();
        body.Ball(0.022f, Ink).At(0.068f, 0.24f, 0.195f).MirrorX();
        body.Rod(new(0.02f, 0.265f, 0.2f), new(0.11f, 0.3f, 0.16f), 0.012f, Ink).MirrorX();
        body.Rod(new(0, 0.29f, 0.07f), new(0, 0.4f, -0.04f), 0.035f, wings, endRadius: 0.01f);
        body.Ellipsoid(0.055f, 0.02f, 0.2f, wings).At(0, -0.17f, -0.22f).Turned(-35, 0, 0);
        body.Rod(new(0.05f, -0.12f, 0), new(0.05f, -0.2f, 0.02f), 0.018f, Gold).MirrorX();
        // Each wing part has its origin at the shoulder and the feathers hang 0.12 below, so
        // turning the part swings the wing from the shoulder and not about its middle.
        foreach (var (name, side) in new[] { ("LeftWing", -1), ("RightWing", 1) })
            body.Part(name).At(side * 0.11f, 0.08f).Ellipsoid(0.03f, 0.18f, 0.11f, wings).At(side * 0.015f, -0.12f, -0.03f);
    });
}
