/*
 * Furnishes a car workshop with a tool chest, a tool board, a spanner, tyres and a roller door.
 * The methods build nodes through Model.Build, and evenly spaced details come from Repeat or a
 * loop. ToolBoard and Spanner both add SpannerModel, so a change to it shows in both.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// A car workshop.
public static partial class Props
{
    /// <summary>Drawers on castors, 1 wide and 1.1 high.</summary>
    public static Node ToolChest(Color? color = null) => Model.Build("ToolChest", m =>
    {
        var paint = color ?? Red;
        m.Box(1, 0.92f, 0.6f, paint.Darker(0.15f), 0.05f).On(0, 0.14f).Solid();
        m.Box(1.04f, 0.05f, 0.64f, Charcoal).On(0, 1.05f);
        // Drawer fronts at y 0.29, 0.5, 0.71 and 0.92, with gaps of 0.03. The handles on the next
        // line need the same step to stay on their drawers.
        m.Box(0.88f, 0.18f, 0.04f, paint).At(0, 0.29f, -0.3f).Repeat(4, y: 0.21f).Glossy();
        m.Box(0.55f, 0.035f, 0.04f, White, 0).At(0, 0.32f, -0.33f).Repeat(4, y: 0.21f);
        m.Cylinder(0.08f, 0.07f, Ink).AlongX().At(0.4f, 0.08f, 0.2f).MirrorX().MirrorZ();
    });

    /// <summary>Hangs on a wall, 1.9 by 1.1: spanners, screwdrivers and a saw.</summary>
    public static Node ToolBoard() => Model.Build("ToolBoard", m =>
    {
        m.Box(1.9f, 1.1f, 0.06f, Cardboard).At(0, 0, -0.03f);
        for (var i = 0; i < 4; i++)
        {
            // The spanners shrink from 1.5 to 0.9 while each is hung 0.05 higher, which keeps
            // their upper ends nearly level.
            m.Add(SpannerModel).At(i * 0.22f - 0.75f, 0.05f * i, -0.08f).Scaled(1.5f - 0.2f * i);
            var screwdriver = m.Group().At(0.2f + i * 0.18f, 0.3f, -0.09f);
            screwdriver.Capsule(0.045f, 0.22f, Bright(i));
            screwdriver.Box(0.025f, 0.25f, 0.025f, DarkSteel, 0).At(0, -0.2f);
        }
        m.Extrude([(0, -0.42f), (0.65f, -0.32f), (0.65f, -0.2f), (0, -0.16f)], 0.02f, White, bevel: 0).At(0.2f, 0, -0.08f);
        m.Torus(0.11f, 0.04f, Red).AlongZ().At(0.12f, -0.29f, -0.09f);
    });

    /// <summary>Lies flat, half a unit long.</summary>
    public static Node Spanner() => Model.Build("Spanner", m => m.Add(SpannerModel).AlongZ().At(0, 0.03f));

    public static Node TyreStack(int count = 3) => Model.Build("TyreStack", m =>
    {
        // Odd tyres are darker and shifted by 0.05, for an untidy stack. The step of 0.27 is a
        // little less than a tyre's thickness of 0.28, so they touch. A count of zero adds none.
        for (var i = 0; i < count; i++)
            m.Torus(0.29f, 0.14f, Charcoal.Darker(i % 2 * 0.2f)).At(i % 2 * 0.05f, 0.14f + i * 0.27f).Solid();
    });

    /// <summary>Stands against a wall, shut, 3 high.</summary>
    public static Node RollerDoor(float width = 3, Color? color = null) => Model.Build("RollerDoor", m =>
    {
        // Slats of 0.29 at a step of 0.28 overlap by 0.01, so no light shows between them.
        m.Box(width, 0.29f, 0.14f, color ?? White, 0.05f).On(0, 0, -0.07f).Repeat(10, y: 0.28f);
        // The first x is minus the step, which centres the three windows at any width: 3 gives
        // -0.7, 0 and 0.7.
        m.Box(0.5f, 0.22f, 0.04f, Sky).At(0.3f - width / 3, 2.1f, -0.15f).Repeat(3, x: width / 3 - 0.3f).Glowing(0.6f);
        m.Box(0.5f, 0.07f, 0.08f, Charcoal).At(0, 0.7f, -0.17f);
        m.Box(0.16f, 2.9f, 0.22f, Charcoal).On(width / 2, 0, -0.11f).MirrorX();
        m.Box(width + 0.3f, 0.36f, 0.4f, Charcoal, 0.1f).At(0, 2.95f, -0.2f);
    });

    // Upright, about its middle.
    static Model SpannerModel => Model.Cached(m =>
    {
        m.Box(0.055f, 0.34f, 0.03f, DarkSteel, 0);
        // Runs from 130 to 410 degrees and so leaves 80 open around 90, the jaw. The mirror makes
        // the other end.
        m.Arc(0.05f, 0.026f, 130, 410, DarkSteel).At(0, 0.21f).MirrorY().Glossy();
    });
}
