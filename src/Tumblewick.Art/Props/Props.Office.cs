/*
 * Models office furniture and wall notices, each in one Model.Build call that returns a finished
 * Node. Fronts face -z: wall pieces have their back at z = 0, and whatever is drawn on a face gets
 * a slightly more negative z than the surface behind it. Those small steps set what shows in
 * front, so moving a surface means moving its details too. Repeated details come from Repeat,
 * Around or a loop whose index sets place, size and colour.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// The office, and notices.
public static partial class Props
{
    /// <summary>Hangs on a wall, with one line of white lettering that shrinks to fit.</summary>
    public static Node Sign(string text = "EXIT", Color? color = null, float width = 0.8f, float height = 0.34f) =>
        Model.Build("Sign", m =>
        {
            m.Box(width, height, 0.05f, color ?? Green).At(0, 0, -0.025f);
            Frame(m, width - 0.06f, height - 0.06f, 0.035f, 0.06f, White).At(0, 0, -0.03f);
            // The panel's front is at z = -0.05, so the letters float 0.004 before it. Their limit
            // leaves 0.1 free at each side: 0.6 for a sign 0.8 wide.
            m.Lettering(text, height * 0.6f, White, maxWidth: width - 0.2f).At(0, 0, -0.054f).Glowing(0.5f);
        });

    public static Node WaterCooler() => Model.Build("WaterCooler", m =>
    {
        m.Glossy();
        m.Box(0.48f, 1.05f, 0.46f, White, 0.06f).On(0, 0).Solid();
        m.Box(0.32f, 0.3f, 0.03f, DarkSteel).At(0, 0.76f, -0.225f);
        m.Box(0.05f, 0.08f, 0.08f, Red).At(-0.07f, 0.83f, -0.26f);
        m.Box(0.05f, 0.08f, 0.08f, Blue).At(0.07f, 0.83f, -0.26f);
        m.Box(0.32f, 0.03f, 0.12f, Charcoal).At(0, 0.61f, -0.27f);
        // Starts at 1.04, a little inside the body's top at 1.05, so that no gap shows under the
        // bottle.
        m.Lathe([(0.07f, 1.04f), (0.07f, 1.1f), (0.22f, 1.18f), (0.22f, 1.62f), (0, 1.64f)], Water, round: 0.06f);
        m.Torus(0.215f, 0.018f, Sky).At(0, 1.3f).Repeat(2, y: 0.17f);
    });

    public static Node Printer() => Model.Build("Printer", m =>
    {
        m.Box(0.6f, 0.28f, 0.45f, White, 0.05f).On(0, 0);
        m.Box(0.56f, 0.05f, 0.36f, Charcoal).On(0, 0.27f);
        m.Quad(0.42f, 0.08f, Ink).At(0, 0.12f, -0.227f);
        m.Box(0.32f, 0.01f, 0.26f, Sky, 0).At(0, 0.09f, -0.31f).Turned(-10, 0, 0);
        m.Box(0.32f, 0.3f, 0.01f, White, 0).At(0, 0.38f, 0.22f).Turned(15, 0, 0);
        m.Ball(0.02f, Green).At(0.22f, 0.21f, -0.222f).Glowing();
    });

    /// <summary>Hangs on a wall, showing a graph that goes the right way.</summary>
    public static Node Whiteboard() => Model.Build("Whiteboard", m =>
    {
        Frame(m, 1.6f, 1, 0.05f, 0.06f, Steel).At(0, 0, -0.03f);
        m.Quad(1.6f, 1, White).At(0, 0, -0.03f).Glowing(0.35f);
        m.Box(0.8f, 0.03f, 0.12f, Steel).At(0, -0.55f, -0.08f);
        // Bars share a base at -0.38 and grow by 0.12: 0.14, 0.26, 0.38, 0.5. A step of 0.21
        // leaves 0.06 between them.
        for (var i = 0; i < 4; i++)
            m.Quad(0.15f, 0.14f + i * 0.12f, Bright(i + 1)).On(i * 0.21f - 0.6f, -0.38f, -0.034f);
        m.Tube([new(-0.66f, -0.05f, -0.035f), new(-0.4f, 0.2f, -0.035f), new(-0.25f, 0.12f, -0.035f), new(0.06f, 0.38f, -0.035f)],
            0.016f, Red, smooth: false);
        m.Disc(0.19f, Blue).AlongZ().At(0.48f, 0.18f, -0.034f);
        // Starting the outline at (0, 0) closes the arc into a slice. It is shifted 0.01 right and
        // up from the disc's centre and lies nearer the viewer, so it looks pulled out.
        m.Extrude([(0, 0), .. Profile.Arc(0.2f, -20, 90)], 0.004f, Yellow, 0).At(0.49f, 0.19f, -0.038f);
        m.Quad(0.42f, 0.025f, DarkSteel).At(0.48f, -0.15f, -0.034f).Repeat(3, y: -0.1f);
    });

    /// <summary>Hangs on a wall.</summary>
    public static Node Pinboard() => Model.Build("Pinboard", m =>
    {
        Frame(m, 1.1f, 0.75f, 0.06f, 0.06f, DarkWood).At(0, 0, -0.03f);
        m.Quad(1.1f, 0.75f, Cardboard).At(0, 0, -0.03f);
        for (var i = 0; i < 5; i++)
        {
            // Notes alternate between two rows. The tilt looks random but is the same on each
            // build, and stays within -10 to 9 degrees: -10, 7, 4, 1, -2.
            var note = m.Group().At(i * 0.19f - 0.38f, i % 2 == 0 ? 0.16f : -0.17f, -0.035f).Turned(0, 0, i * 37 % 20 - 10);
            note.Quad(0.24f, 0.27f, i % 2 == 0 ? White : Bright(i).Lighter(0.4f));
            note.Quad(0.16f, 0.015f, DarkSteel).At(0, 0.02f, -0.003f).Repeat(3, y: -0.05f);
            note.Ball(0.022f, Bright(i)).At(0, 0.1f);
        }
    });

    public static Node WasteBasket(Color? color = null) => Model.Build("WasteBasket", m =>
    {
        // The outline goes up the outside, over the lip and down to a raised floor at 0.3, just
        // below the paper balls, whose undersides are at 0.305.
        m.Lathe([(0, 0), (0.16f, 0), (0.22f, 0.42f), (0.2f, 0.42f), (0.18f, 0.3f), (0, 0.3f)], color ?? Green);
        m.Ball(0.085f, White).At(0.08f, 0.39f).Detail(0.3f).Around(3);
    });
}
