/*
 * Builds loose tools and toys, each from one recipe given to Model.Build. Shapes are placed so
 * that the prop rests on y = 0, often with one piece sunk slightly into the next to hide the
 * joint. Repeated pieces are described once and then mirrored. The blowtorch and the mouse trap
 * also make a named part: one marks a spot, the other turns about its own origin.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Tools, toys and other things that get left lying about.
public static partial class Props
{
    /// <summary>Lies flat, with its handle toward -x.</summary>
    public static Node Hammer() => Model.Build("Hammer", m =>
    {
        // The handle's axis is at 0.06, the radius of the striking face, so the hammer touches the
        // floor when it lies down. The face points to -z, and the claw at +z curls back toward the
        // handle.
        m.Rod(new(-0.1f, 0.06f, 0), new(0.24f, 0.06f, 0), 0.03f, Wood);
        m.Rod(new(-0.28f, 0.06f, 0), new(-0.08f, 0.06f, 0), 0.042f, Red);
        m.Box(0.11f, 0.1f, 0.16f, DarkSteel).At(0.22f, 0.06f).Glossy();
        m.Cylinder(0.06f, 0.08f, Steel).AlongZ().At(0.22f, 0.06f, -0.12f).Glossy();
        m.Tube([new(0.22f, 0.06f, 0.05f), new(0.21f, 0.06f, 0.14f), new(0.15f, 0.06f, 0.21f)], 0.045f, DarkSteel,
            endRadius: 0.012f).Glossy();
    });

    /// <summary>Stands on its point.</summary>
    public static Node Nail() => Model.Build("Nail", m =>
        m.Lathe([(0, 0), (0.02f, 0.06f), (0.02f, 0.26f), (0.06f, 0.26f), (0.06f, 0.285f), (0, 0.285f)], Steel).Glossy());

    /// <summary>Points to +x. Child: "Nozzle", where the flame comes out.</summary>
    public static Node Blowtorch() => Model.Build("Blowtorch", m =>
    {
        m.Glossy();
        m.Lathe([(0, 0), (0.11f, 0), (0.11f, 0.28f), (0.04f, 0.35f), (0, 0.35f)], Blue, round: 0.04f);
        m.Cylinder(0.113f, 0.1f, Yellow, 0).At(0, 0.15f);
        m.Tube([new(0, 0.33f, 0), new(0.02f, 0.45f, 0), new(0.2f, 0.49f, 0)], 0.028f, Gold);
        m.Cone(0.04f, 0.052f, 0.14f, Steel).AlongX().At(0.25f, 0.49f);
        m.Cylinder(0.05f, 0.05f, Red).AlongX().At(-0.05f, 0.41f);
        // An empty part that only marks a place, 0.01 beyond the mouth of the cone, which ends at
        // x = 0.32. Move it along with the cone.
        m.Part("Nozzle").At(0.33f, 0.49f);
    });

    public static Node FireExtinguisher() => Model.Build("FireExtinguisher", m =>
    {
        m.Glossy();
        m.Lathe([(0, 0), (0.16f, 0), (0.16f, 0.64f), (0.04f, 0.72f), (0.04f, 0.8f), (0, 0.8f)], Red, round: 0.08f);
        m.Cylinder(0.164f, 0.2f, White, 0).At(0, 0.36f);
        m.Cylinder(0.166f, 0.07f, Charcoal).On(0, 0);
        m.Rod(new(0, 0.78f, 0), new(-0.18f, 0.76f, 0), 0.02f, Ink);
        m.Rod(new(0.03f, 0.81f, 0), new(-0.18f, 0.88f, 0), 0.02f, Ink);
        m.Tube([new(0, 0.76f, 0), new(0.19f, 0.72f, 0), new(0.24f, 0.48f, 0)], 0.024f, Ink);
        // The horn spans 0.325 to 0.495 in height, so the hose, which ends at 0.48, reaches just
        // inside it.
        m.Cone(0.06f, 0.028f, 0.17f, Ink).At(0.24f, 0.41f);
        m.Cylinder(0.04f, 0.03f, Yellow).AlongZ().At(0, 0.75f, -0.05f);
    });

    /// <summary>1.15 long, along x, with its deck at 0.18.</summary>
    public static Node Skateboard(Color? color = null) => Model.Build("Skateboard", m =>
    {
        var deck = color ?? Orange;
        m.Box(0.82f, 0.04f, 0.34f, deck).At(0, 0.16f).Glossy(0.5f);
        // The outer half of the disc bends up with a slope of 0.4, so a point 0.1 out rises 0.04,
        // while the inner half stays flat to meet the deck. MirrorX comes after the bend, so both
        // ends turn up.
        m.Cylinder(0.17f, 0.04f, deck).Scaled(1.15f, 1, 1).Warped(p => p + Vector3.UnitY * MathF.Max(0, p.X) * 0.4f)
            .At(0.39f, 0.16f).MirrorX();
        // The deck's top is at 0.18. The star and the grip strips lie a hair above it, since faces
        // at the same height would flicker.
        m.Extrude(Profile.Star(0.13f, 0.06f), 0.006f, White, 0).Turned(90, 0, 0).At(0, 0.181f);
        m.Tile(0.05f, 0.3f, Ink).At(0.24f, 0.182f).MirrorX();
        m.Box(0.06f, 0.09f, 0.24f, Steel).At(0.3f, 0.1f).MirrorX();
        // One wheel becomes four through the two mirrors. Its centre is as high as its radius, so
        // it touches the floor.
        m.Cylinder(0.065f, 0.07f, Yellow).AlongZ().At(0.3f, 0.065f, 0.15f).MirrorX().MirrorZ();
    });

    public static Node Slipper(Color? color = null) => Model.Build("Slipper", m =>
    {
        m.Cylinder(0.11f, 0.04f, White).Scaled(1, 1, 2).On(0, 0);
        // The dome covers only the front of the sole, from about z = -0.225 to 0.055, which leaves
        // the heel open.
        m.Dome(0.112f, 0.12f, 0.14f, color ?? Pink).At(0, 0.03f, -0.085f);
        m.Ball(0.045f, White).At(0, 0.145f, -0.13f);
    });

    /// <summary>Child: "Snap", the wire, which lies set toward +z; a pitch of -180 springs it.</summary>
    public static Node MouseTrap() => Model.Build("MouseTrap", m =>
    {
        m.Box(0.24f, 0.035f, 0.42f, Wood).On(0, 0);
        m.Cylinder(0.022f, 0.18f, DarkSteel).AlongX().At(0, 0.05f).Glossy();
        m.Extrude([(-0.06f, -0.04f), (0.06f, -0.04f), (0, 0.07f)], 0.07f, Yellow, 0.008f).Turned(90, 0, 0).At(0, 0.07f, -0.13f);
        // The part's origin lies on the axis of the spring, so the wire swings about it. Turned
        // over, its far bar lands at z = -0.18, just past the cheese. Without smooth: false the
        // square corners would be rounded off.
        m.Part("Snap").At(0, 0.05f)
            .Tube([new(-0.1f, 0, 0), new(-0.1f, 0, 0.18f), new(0.1f, 0, 0.18f), new(0.1f, 0, 0)], 0.012f, Red, smooth: false)
                .Glossy();
    });
}
