/*
 * Builds the camp's own models out of simple shapes, each around an origin that the scene or a
 * hand can place; some part and model names are looked up elsewhere and must be kept.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level51Props
{
    /// <summary>Child: "Fuse", at the end that burns.</summary>
    public static Node Bomb() => Model.Build("Bomb", m =>
    {
        m.Ball(0.26f, Charcoal).At(0, 0.26f).Glossy();
        m.Cylinder(0.085f, 0.1f, Steel).At(0.06f, 0.52f).Turned(0, 0, -14).Glossy();
        m.Tube([new(0.07f, 0.55f, 0), new(0.1f, 0.68f, 0), new(0.22f, 0.72f, 0)], 0.022f, Sand);
        m.Ellipsoid(0.07f, 0.045f, 0.02f, White).At(-0.1f, 0.38f, -0.2f).Turned(30, 25, 30);
        // Just past the tube's last point at (0.22, 0.72). The scene finds this part by name to
        // hang the sparks on it.
        m.Part("Fuse").At(0.23f, 0.72f);
    });

    /// <summary>A ring of stones on scorched earth.</summary>
    public static Node Hearth() => Model.Build("Hearth", m =>
    {
        m.Disc(1.9f, Sand.Darker(0.08f)).At(0.2f, 0.02f, 0.2f);
        m.Disc(0.62f, Soil).At(0, 0.03f);
        m.Ellipsoid(0.16f, 0.11f, 0.13f, Stone).At(0, 0.06f, 0.68f).Around(12);
    });

    /// <summary>
    /// Level51 accepts the dragged bomb only over a node named "fireWood". Six sticks, 60 degrees
    /// apart, lean inward from radius 0.42 to 0.05.
    /// </summary>
    public static Node Embers() => Model.Build("fireWood", m =>
        m.Rod(new(0, 0.08f, 0.42f), new(0, 0.36f, 0.05f), 0.07f, DarkWood).Around(6));

    /// <summary>A ridge tent, open toward -z.</summary>
    public static Node Tent() => Model.Build("Tent", m =>
    {
        m.Extrude([(-1.35f, 0), (1.35f, 0), (0, 2.1f)], 2.4f, Orange, bevel: 0.06f);
        m.Extrude([(-0.6f, 0.02f), (0.6f, 0.02f), (0, 1.6f)], 0.05f, Ink).At(0, 0, -1.2f);
        // The tent is 2.4 deep, so its front is at z = -1.2; the flaps sit 0.04 further out to
        // show in front of the dark opening.
        m.Extrude([(0.6f, 0.02f), (0.95f, 0.35f), (0, 1.62f)], 0.06f, Yellow).At(0, 0, -1.24f).MirrorX();
        m.Rod(new(0, 2.05f, -1.2f), new(0, 2.7f, -1.2f), 0.025f, DarkWood);
        m.Extrude([(0, 2.35f), (0.5f, 2.52f), (0, 2.7f)], 0.03f, Red).At(0, 0, -1.2f);
        m.Rod(new(0.6f, 1.15f, -1.1f), new(1.9f, 0, -1.4f), 0.015f, White).MirrorX();
    });

    /// <summary>It points along -y from its origin, as a forearm does.</summary>
    public static Node ToastingStick() => Model.Build("ToastingStick", m =>
    {
        m.Rod(new(0, 0.1f, 0), new(0, -0.85f, 0), 0.016f, DarkWood);
        m.Cylinder(0.065f, 0.11f, White, round: 0.03f).At(0, -0.62f).Repeat(2, y: -0.14f);
    });

    public static Node Lantern() => Model.Build("Lantern", m =>
    {
        m.Cylinder(0.13f, 0.06f, Red).On(0, 0).Repeat(2, y: 0.3f);
        // It runs from 0.05 to 0.31 and so reaches 0.01 into both red caps, leaving no gap.
        m.Cylinder(0.1f, 0.26f, Lamplight).On(0, 0.05f).Glowing();
        m.Arc(0.11f, 0.014f, 0, 180, Ink).At(0, 0.36f);
    });
}
