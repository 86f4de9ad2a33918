/*
 * Builds the two rides, a motorbike and an ice cream van, through Vehicle, which attaches the
 * rolling of the wheels to the finished model. The wheel radius given to Vehicle is the same
 * constant that sizes and lifts the wheels. Both face +z, whereas lettering and panels are drawn
 * facing -z, so these are turned to reach the front or the side. Named parts are what callers can
 * move afterwards.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>
    /// Used for the wheels' size, their height above the ground and the rolling radius, so the
    /// three change together.
    /// </summary>
    const float BikeWheel = 0.36f;

    /// <summary>
    /// Faces +z, with its origin under the back wheel so that it can rear up. The saddle is 0.8 high at z = 0.35, the grips are
    /// at (±0.32, 1.22, 0.95) and the foot pegs at (±0.27, 0.34, 0.55).
    /// </summary>
    public static Node Motorbike(Color? color = null) => Vehicle("Motorbike", BikeWheel, m =>
    {
        var paint = color ?? Red;
        // The part carries the position and the group inside it the squash along x, which narrows
        // the tyre and leaves the part itself unscaled.
        m.Part("Wheel back").At(0, BikeWheel).Group().Scaled(0.7f, 1, 1).Wheel(BikeWheel);
        m.Part("Wheel front").At(0, BikeWheel, 1.45f).Group().Scaled(0.55f, 1, 1).Wheel(BikeWheel);
        m.Box(0.3f, 0.34f, 0.5f, DarkSteel, round: 0.08f).At(0, 0.45f, 0.72f).Glossy();
        m.Box(0.38f, 0.03f, 0.34f, Steel, round: 0).At(0, 0.45f, 0.78f).Repeat(3, y: 0.07f);
        m.Box(0.3f, 0.12f, 0.7f, Ink, round: 0.06f).At(0, 0.75f, 0.3f);
        m.Ellipsoid(0.2f, 0.18f, 0.32f, paint).At(0, 0.85f, 0.86f).Glossy();
        m.Box(0.3f, 0.1f, 0.6f, paint, round: 0.05f).At(0, 0.83f, -0.2f).Turned(18, 0, 0).Glossy();
        m.Box(0.24f, 0.07f, 0.6f, paint, round: 0.035f).At(0, 0.8f, 1.5f).Turned(-6, 0, 0).Glossy();
        m.Box(0.36f, 0.38f, 0.1f, paint, round: 0.05f).At(0, 1.08f, 1.22f).Turned(-18, 0, 0).Glossy();
        m.Ellipsoid(0.12f, 0.12f, 0.07f, Lamplight).At(0, 1.08f, 1.29f).Glowing();
        // Described for the +x side and mirrored. The handlebar ends where the grip begins, at
        // (0.25, 1.22, 0.98), so move both rods together.
        var side = m.Group().MirrorX().Detail(0.6f).Glossy();
        side.Rod(new(0.14f, BikeWheel, 1.45f), new(0.12f, 1.2f, 1.1f), 0.035f, Gold);
        side.Rod(new(0, 1.18f, 1.1f), new(0.25f, 1.22f, 0.98f), 0.028f, Steel);
        side.Rod(new(0.25f, 1.22f, 0.98f), new(0.4f, 1.22f, 0.93f), 0.04f, Ink);
        side.Rod(new(0.15f, BikeWheel, 0), new(0.14f, 0.42f, 0.6f), 0.04f, paint);
        side.Rod(new(0.18f, 0.45f, 0.4f), new(0.22f, 0.62f, -0.35f), 0.04f, Steel, endRadius: 0.075f);
        side.Rod(new(0.1f, 0.32f, 0.55f), new(0.34f, 0.32f, 0.55f), 0.025f, Ink);
    });

    /// <summary>
    /// Faces +z: 2.1 wide and 5 long. Children: "Hinge", on the +x side, which a yaw of -90 opens; "Hinge/Door"; and "Cornet",
    /// the giant one on the roof.
    /// </summary>
    public static Node IceCreamVan() => Vehicle("IceCreamVan", CarWheel, m =>
    {
        var paint = Teal;
        m.Hull(2.1f, top: 1.3f, length: 5, paint);
        m.Cabin(1.9f, 1, 1.3f, White, windows: 1, rake: 0.2f).At(0, 1.25f, 1.55f);
        m.Box(2.1f, 1.7f, 3.8f, White, round: 0.14f).On(0, 1, -0.58f).Glossy();
        m.Box(2.2f, 0.2f, 3.9f, Pink.Lighter(0.35f), round: 0.09f).At(0, 2.68f, -0.58f);
        m.Lettering("ICE CREAM", 0.24f, Pink, maxWidth: 1.7f).At(0, 2.46f, 1.33f).Turned(180);
        m.Axle("front", 1.75f, width: 2.1f, CarWheel);
        m.Axle("back", -1.5f, width: 2.1f, CarWheel);

        // After this turn local x runs along the van's z and local -z points out of the +x side.
        // The doorway at x = 0.45 is therefore at z = 0.45, right behind the door.
        var flank = m.Group().At(1.06f, 0).Turned(-90);
        flank.Quad(1.3f, 1.9f, Ink).At(0.45f, 1.45f);
        flank.Glazing(1.5f, 0.8f).At(-1.35f, 1.8f);
        flank.Box(1.7f, 0.08f, 0.26f, Pink).At(-1.35f, 1.38f);
        flank.Awning(1.7f, Pink).At(-1.35f, 2.5f).Scaled(1, 0.55f, 0.35f);

        // The door is 1.4 long and centred 0.7 behind the hinge, so its front edge lies on the
        // hinge's axis and a yaw of -90 swings it outward.
        var door = m.Part("Hinge").At(1.12f, 0, 1.15f).Part("Door").At(0, 1.45f, -0.7f);
        door.Box(0.1f, 2, 1.4f, Pink, round: 0.05f).Glossy();
        var faces = door.Group().At(0.055f, 0).Turned(-90).Around(2);
        faces.Glazing(1.05f, 0.65f).At(0, 0.5f);
        faces.Cutout([(0, -0.85f), (0.17f, -0.35f), (-0.17f, -0.35f)], Yellow);
        faces.Disc(0.2f, White).AlongZ().At(0, -0.25f, -0.004f);
        door.Box(0.2f, 0.07f, 0.26f, Steel).At(0, -0.05f, -0.48f);

        // The part's origin is at the rim of the cone, whose tip reaches down to 2.75, just inside
        // the roof trim.
        var cornet = m.Part("Cornet").At(0, 3.75f, 0.3f);
        cornet.Cone(0.06f, 0.4f, 1, Wood).At(0, -0.5f);
        cornet.Torus(0.39f, 0.06f, Wood.Lighter(0.2f));
        cornet.Ball(0.42f, Pink.Lighter(0.35f)).At(0, 0.2f);
        cornet.Ball(0.3f, Cream).At(0, 0.58f);
        cornet.Ball(0.1f, Red).At(0, 0.93f).Glossy();
    });
}
