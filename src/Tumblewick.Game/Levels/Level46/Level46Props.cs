using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level46Props
{
    public const float SpanLength = 8.5f;

    /// <summary>A length of girder bridge along x, whose roadway is at y = 0.</summary>
    public static Node BridgeSpan() => Model.Build("BridgeSpan", m =>
    {
        const float half = SpanLength / 2;
        m.Box(SpanLength - 0.06f, 0.6f, 8, Wood).At(0, -0.3f);
        m.Tile(0.08f, 7.4f, DarkWood).At(0.85f - half, 0.01f).Repeat(9, x: 0.85f);
        var girder = m.Group().At(0, 0, 3.9f).MirrorZ().Glossy();
        girder.Box(SpanLength, 0.9f, 0.4f, Red).At(0, -0.2f);
        girder.Box(half + 0.3f, 0.36f, 0.36f, Red).At(0, 3.6f);
        girder.Tube([new(half, 0, 0), new(half / 2, 3.6f, 0), new(0, 0, 0)], 0.17f, Red, smooth: false).MirrorX();
        girder.Ball(0.3f, White).At(half / 2, 3.9f).MirrorX();
    });

    /// <summary>Faces +z, 7 long, with its waterline at y = 0 and an open deck in the middle.</summary>
    public static Node Tugboat() => Model.Build("Tugboat", m =>
    {
        (float X, float Y)[] plan = [(-1.6f, -3.4f), (1.6f, -3.4f), (1.7f, 1.6f), (0, 3.8f), (-1.7f, 1.6f)];
        m.Extrude(plan, 1.8f, Navy, bevel: 0.15f, round: 0.7f).Turned(90, 0, 0).At(0, -0.1f).Glossy();
        m.Extrude(plan, 0.22f, White, round: 0.7f).Turned(90, 0, 0).Scaled(1.05f).At(0, 0.75f);
        m.Extrude(plan, 0.1f, Wood, round: 0.7f).Turned(90, 0, 0).Scaled(0.9f).At(0, 0.85f);
        m.Box(2, 1.5f, 1.5f, White, round: 0.15f).On(0, 0.85f, -2.3f);
        m.Box(2.3f, 0.18f, 1.8f, Orange, round: 0.08f).On(0, 2.35f, -2.3f);
        m.Box(0.7f, 0.55f, 1.54f, Masonry.Pane).At(0.45f, 1.85f, -2.3f).MirrorX();
        m.Box(2.04f, 0.55f, 0.8f, Masonry.Pane).At(0, 1.85f, -2.3f);
        m.Cylinder(0.3f, 1, Yellow).On(0, 2.5f, -2.5f);
        m.Cylinder(0.32f, 0.22f, Ink).On(0, 3.3f, -2.5f);
        // The fenders are small, and their shadows are drawn afresh in every frame as she sails.
        m.Torus(0.27f, 0.11f, Orange).AlongX().At(1.75f, 0.35f, -2.2f).Repeat(3, z: 1.5f).MirrorX().Detail(0.5f);
    });

    /// <summary>Land at y = 0 that reaches toward -x from a quay wall of that height at x = 0, with a bridge's pier.</summary>
    public static Node Quay(float height) => Model.Build("Quay", m =>
    {
        m.Tile(250, 500, Grass).At(-125, -0.04f);
        m.Box(1.4f, height + 2, 500, Peach, round: 0).On(-0.7f, -height - 2.02f).Glowing(0.3f);
        m.Box(1.8f, 0.45f, 500, White, round: 0).At(-0.7f, -0.26f);
        m.Box(1.6f, 1.2f, 500, Teal.Darker(0.15f), round: 0).At(-0.7f, -height);
        var arches = m.Group().At(0.02f, -height, 8).Repeat(12, z: 6).MirrorZ();
        arches.Cutout([(1.7f, -5), .. Profile.Arc(1.7f, 0, 180), (-1.7f, -5)], Terracotta).Turned(-90).At(0, 5).Glowing(0.3f);
        arches.Box(0.7f, height - 0.5f, 0.8f, Cream, round: 0).On(0, 0, 3);
        m.Box(2.5f, height + 2, 9.4f, Sand, round: 0.1f).On(1.2f, -height - 2.03f).Glowing(0.3f);
        m.Box(2.6f, 0.12f, 9.5f, Wood, round: 0).At(1.2f, -1.3f).Repeat(6, y: -1.3f);
        var tower = m.Group().At(1.2f, 0, 4.8f).MirrorZ();
        tower.Box(1.5f, height + 5, 1.5f, Cream, round: 0.1f).On(0, -height);
        tower.Cone(1.25f, 0.05f, 1.8f, Navy).On(0, 5);
        tower.Box(1.56f, 0.9f, 0.5f, Navy).At(0, 3.7f);
    });

    /// <summary>Runs along z, with its surface at y = 0.</summary>
    public static Node River() => Model.Build("River", m =>
    {
        var dice = new Dice(4);
        m.Tile(400, 500, Water).Glowing(0.3f);
        for (var i = 0; i < 110; i++)
            m.Tile(dice.Range(0.8f, 2.2f), 0.16f, Sky).At(dice.Range(-14f, 14), 0.03f, dice.Range(-25f, 60)).Glowing(0.6f);
        var buoy = m.Group().At(-9, 0, -7).Repeat(3, x: 7, z: 11);
        buoy.Cone(0.5f, 0.15f, 1.1f, Red).On(0, -0.1f);
        buoy.Ball(0.22f, White).At(0, 1.1f);
    }).Shadowless();

    /// <summary>Reaches along +x from its hinge.</summary>
    public static Node CarDoor(Color paint) => Model.Build("door", m =>
    {
        m.Box(1.1f, 0.62f, 0.1f, paint, round: 0.045f).At(0.55f, 0.76f).Glossy();
        m.Box(0.22f, 0.05f, 0.18f, Steel).At(0.88f, 0.92f);
    });

    public static Node Doorway() => Model.Build("Doorway", m => m.Box(0.06f, 0.56f, 1.02f, DarkWood));
}
