/*
 * Builds the scenery of the farm path, each model from primitives around its own origin, with
 * mirrored and repeated parts standing in for symmetrical or regular detail. Barn and Scarecrow
 * have their fronts toward -z, so details on the front need a smaller z than the surface behind
 * them.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level21Props
{
    /// <summary>6 wide, with its doors at the origin, facing -z.</summary>
    public static Node Barn() => Model.Build("Barn", m =>
    {
        m.Extrude([(-3, 0), (3, 0), (3, 3), (2, 4.6f), (0, 5.4f), (-2, 4.6f), (-3, 3)], 6, Brick).At(0, 0, 3);
        // Twelve strips 0.5 apart run from -2.75 to 2.75, which keeps them inside the 6-wide wall.
        m.Box(0.04f, 3, 0.04f, Brick.Darker(0.15f), round: 0).At(-2.75f, 1.5f).Repeat(12, x: 0.5f);
        // The roof angles follow the wall's outline: from (3, 3) to (2, 4.6) is a slope of 58
        // degrees, and from there to (0, 5.4) about 22. Change the outline and these must change
        // too.
        m.Box(2.15f, 0.2f, 6.5f, White).At(2.6f, 3.75f, 3).Turned(0, 0, -58).MirrorX();
        m.Box(2.3f, 0.2f, 6.5f, White).At(1.03f, 5.05f, 3).Turned(0, 0, -22).MirrorX();
        m.Box(0.2f, 3, 0.2f, White).At(2.95f, 1.5f).MirrorX();
        var door = m.Group().At(0.7f, 1.3f, -0.06f).MirrorX();
        door.Box(1.36f, 2.6f, 0.08f, Brick.Darker(0.2f));
        door.Box(0.14f, 2.6f, 0.16f, White).At(0.62f, 0).MirrorX();
        door.Box(1.36f, 0.14f, 0.15f, White).At(0, 1.23f).MirrorY();
        // Mirrored about the middle of the door, the slanted board gives the other half of the
        // cross; the group's own MirrorX then makes the second door.
        door.Box(0.12f, 2.7f, 0.13f, White).Turned(0, 0, 26).MirrorX();
        m.Box(1.2f, 1.1f, 0.12f, White).At(0, 3.75f);
        // Thicker than the white box around it by 0.04, so it stands out 0.02 in front instead of
        // being buried.
        m.Box(0.95f, 0.85f, 0.16f, Soil).At(0, 3.75f);
        m.Ellipsoid(0.45f, 0.22f, 0.2f, Yellow).At(0, 3.42f, -0.06f);
    });

    /// <summary>Faces -z, with a crow on its arm.</summary>
    public static Node Scarecrow() => Model.Build("Scarecrow", m =>
    {
        m.Cylinder(0.05f, 1.6f, DarkWood).On(0, 0);
        m.Cone(0.32f, 0.22f, 0.75f, Purple, round: 0.06f).Scaled(1, 1, 0.6f).At(0, 1.2f);
        m.Box(0.15f, 0.15f, 0.04f, Yellow).At(0.1f, 1.08f, -0.17f).Turned(0, 0, 15);
        m.Rod(new(-0.65f, 1.45f, 0), new(0.65f, 1.45f, 0), 0.11f, Purple);
        m.Cone(0.04f, 0.14f, 0.22f, Yellow).AlongX().At(0.8f, 1.45f).MirrorX();
        m.Cone(0.26f, 0.15f, 0.22f, Yellow).Scaled(1, 1, 0.6f).At(0, 0.75f);
        m.Ball(0.25f, Sand).At(0, 1.8f);
        m.Ball(0.04f, Ink).At(0.09f, 1.84f, -0.22f).MirrorX();
        m.Arc(0.12f, 0.015f, 200, 340, Ink).At(0, 1.79f, -0.225f);
        m.Lathe([(0, 0), (0.45f, 0), (0.2f, 0.06f), (0.14f, 0.3f), (0, 0.32f)], Wood).At(0, 1.97f).Turned(12, 0, 10);
        // The arm's top is at 1.45 + 0.11 = 1.56, so the crow has to move if the arm does.
        var crow = m.Group().At(-0.55f, 1.68f).Detail(0.6f);
        crow.Ellipsoid(0.2f, 0.12f, 0.11f, Ink).Turned(0, 0, 30);
        crow.Ball(0.09f, Ink).At(0.12f, 0.18f);
        crow.Cone(0.04f, 0, 0.14f, Orange).AlongZ().At(0.12f, 0.17f, -0.13f);
    });

    /// <summary>Three ridges of dug earth along x, with carrots in them.</summary>
    public static Node CarrotRows(float length) => Model.Build("CarrotRows", m =>
    {
        m.Box(length + 0.4f, 0.08f, 1.9f, Soil.Lighter(0.1f));
        var row = m.Group().At(0, 0, -0.6f).Repeat(3, z: 0.6f).Detail(0.3f);
        row.Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.16f, Soil.Lighter(0.2f));
        // The count grows with the length: for 4 it is 5 + 1 = 6 carrots, from x = -1.8 to 1.6.
        var carrot = row.Group().At(0.2f - length / 2, 0.15f).Repeat((int)(length / 0.7f) + 1, x: 0.68f);
        carrot.Lathe([(0.08f, -0.05f), (0.08f, 0.07f), (0, 0.1f)], Orange, sides: 6);
        carrot.Tuft(Leaf).Scaled(1.6f).At(0, 0.06f);
    });

    /// <summary>Swells up on his forehead.</summary>
    public static Node Lump() => Model.Build("fallFx", m => m.Capsule(0.1f, 0.42f, Pink).Turned(55, 0, 0).Glossy());

    /// <summary>A muddy patch with a boot print: the spot where he is going to tread.</summary>
    public static Node Tread() => Model.Build("Tread", m =>
    {
        m.Disc(0.45f, Wood).Scaled(1.5f, 1, 1).At(0, -0.015f);
        // Slightly higher than the mud, so the print is not hidden by it. The sole lies toward +x
        // and the heel behind, matching the rising x that Level21 tests.
        m.Disc(0.11f, DarkWood).Scaled(2, 1, 1).At(0.12f, -0.01f);
        m.Disc(0.1f, DarkWood).At(-0.26f, -0.01f);
    });
}
