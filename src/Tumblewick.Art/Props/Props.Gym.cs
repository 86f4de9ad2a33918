/*
 * Equips a gym with weights, benches, racks, machines and lockers. Public methods return nodes,
 * mostly by filling a model in Model.Build. Plates and dumbbells come from the cached PlateModel
 * and DumbbellModel, which the loose weights share with the barbell and the dumbbell rack.
 * Measures are tied across methods: a bar's radius of 0.035 has to suit both the hole in a plate
 * and the cup of BarbellRack.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// The gym. Bars lie along x.
public static partial class Props
{
    /// <summary>
    /// 2.2 long, resting on its plates. Children: "Bar", at the height of its axis, with "LeftPlate" and "RightPlate" in it.
    /// </summary>
    public static Node Barbell(Color? color = null) => Model.Build("Barbell", m =>
    {
        // The height equals the radius of a plate, so the plates touch the ground. The plates are
        // children of this part and rise with the bar.
        var bar = m.Part("Bar").At(0, 0.33f);
        bar.Capsule(0.035f, 2.2f, Steel).AlongX().Glossy();
        bar.Cylinder(0.042f, 0.26f, Charcoal).AlongX().At(0.3f, 0).MirrorX();
        bar.Cylinder(0.075f, 0.06f, DarkSteel).AlongX().At(0.64f, 0).MirrorX();
        // PlateModel lies flat, and AlongX stands it up on the bar. Its inner face is at 0.73 -
        // 0.06 = 0.67, where the collar ends (0.64 + 0.03).
        bar.Part("LeftPlate").At(-0.73f, 0).Add(PlateModel(color ?? Red)).AlongX();
        bar.Part("RightPlate").At(0.73f, 0).Add(PlateModel(color ?? Red)).AlongX();
    });

    /// <summary>Lies flat, 0.66 across and 0.12 thick.</summary>
    public static Node WeightPlate(Color? color = null) =>
        Model.Build("WeightPlate", m => m.Add(PlateModel(color ?? Blue)).At(0, 0.06f));

    public static Node Dumbbell(Color? color = null) => DumbbellModel(color ?? Orange).ToNode("Dumbbell");

    public static Node Kettlebell(Color? color = null) => Model.Build("Kettlebell", m =>
    {
        // At 145 degrees the dome is more than a half ball but not a whole one, which leaves a
        // flat foot to stand on.
        m.Dome(0.19f, 0.19f, 0.19f, color ?? Purple, degrees: 145).On(0, 0).Glossy();
        m.Arc(0.12f, 0.032f, -35, 215, Charcoal).At(0, 0.38f).Glossy();
        m.Ellipsoid(0.07f, 0.07f, 0.02f, White).At(0, 0.16f, -0.178f);
    });

    /// <summary>1.7 long, along z, and seat high.</summary>
    public static Node WeightBench(Color? color = null) => Model.Build("WeightBench", m =>
    {
        m.Box(0.55f, 0.13f, 1.7f, color ?? Red, 0.06f).At(0, SeatHeight - 0.065f).Glossy(0.4f).Solid();
        m.Box(0.12f, 0.08f, 1.4f, Steel).At(0, 0.29f);
        m.Box(0.1f, 0.3f, 0.1f, Steel).On(0, 0.02f, 0.6f).MirrorZ().Solid();
        m.Capsule(0.05f, 0.66f, Charcoal).AlongX().At(0, 0.05f, 0.6f).MirrorZ();
    });

    /// <summary>One upright of a pair; a bar's axis rests at <paramref name="height"/>.</summary>
    public static Node BarbellRack(float height = 1.3f, Color? color = null) => Model.Build("BarbellRack", m =>
    {
        m.Box(0.36f, 0.08f, 0.7f, Charcoal).On(0, 0);
        m.Box(0.12f, height - 0.12f, 0.12f, color ?? Yellow).On(0, 0.04f).Glossy(0.5f);
        // Holes at 0.4, 0.53, 0.66 and 0.79 of the height, so they stay on the post when it is
        // made taller or shorter.
        m.Disc(0.02f, Ink).AlongZ().At(0, height * 0.4f, -0.062f).Repeat(4, y: height * 0.13f);
        // The cup is open at the top. Its inside bottom is at height + 0.03 - 0.1 + 0.035 = height
        // - 0.035, so a bar of radius 0.035 has its axis exactly at height.
        m.Arc(0.1f, 0.035f, 165, 375, Charcoal).Turned(90).At(0, height + 0.03f);
    });

    public static Node DumbbellRack() => Model.Build("DumbbellRack", m =>
    {
        // The side profile is drawn in x and y, then turned so that its x runs along z. The mirror
        // adds the second side.
        m.Extrude([(-0.35f, 0), (0.3f, 0), (0.3f, 0.85f), (0.05f, 0.85f)], 0.07f, Charcoal, round: 0.05f).Turned(-90).At(0.8f, 0)
            .MirrorX();
        for (var tier = 0; tier < 2; tier++)
        {
            // The upper shelf is higher and set further back: y 0.3 and z -0.12, then y 0.75 and z
            // 0.1.
            var (y, z) = (0.3f + tier * 0.45f, tier * 0.22f - 0.12f);
            m.Box(1.6f, 0.05f, 0.36f, Steel).At(0, y, z).Solid();
            // Four dumbbells per shelf, at x -0.555, -0.185, 0.185 and 0.555, turned to point
            // along z. The second tier uses colours 4 to 7 and a scale of 0.75 instead of 0.9.
            for (var i = 0; i < 4; i++)
                m.Add(DumbbellModel(Bright(i + tier * 4))).Turned(90).At(i * 0.37f - 0.555f, y + 0.025f, z)
                    .Scaled(0.9f - tier * 0.15f);
        }
    });

    public static Node ExerciseMat(Color? color = null, float width = 1.2f, float length = 2.4f) =>
        Model.Build("ExerciseMat", m =>
        {
            m.Box(width, 0.016f, length, color ?? Blue, 0).On(0, 0);
            m.Tile(width - 0.2f, 0.05f, White).At(0, 0.018f, length / 2 - 0.18f).MirrorZ();
            // Two points at the same height sweep out a flat ring, 0.002 above the mat's surface.
            m.Lathe([(0.24f, 0.018f), (0.19f, 0.018f)], White);
        });

    /// <summary>A striped ball. Unlike other props its origin is at its centre, so that it rolls true.</summary>
    public static Node Ball(float radius = 0.22f, Color? color = null) => Model.Build("Ball", m =>
    {
        // The stripes are made for a ball of radius 1 and scaled here, so one profile serves for
        // any size. The turn tilts the white band.
        var ball = m.Group().Turned(25, 0, 25).Scaled(radius).Glossy();
        // Covers 15 to 90 degrees, and the mirror the same below. The white band fills -15 to 15,
        // so the edges must change together.
        ball.Lathe(Profile.Arc(1, 15, 90, steps: 5), color ?? Red).MirrorY();
        ball.Lathe(Profile.Arc(1, -15, 15, steps: 2), White);
    });

    /// <summary>On a stand of its own, 2.4 high. Child: "Bag", which swings from its hook.</summary>
    public static Node PunchBag(Color? color = null) => Model.Build("PunchBag", m =>
    {
        m.Cylinder(0.42f, 0.08f, Charcoal, 0.03f).On(0, 0, 0.3f);
        m.Tube([new(0, 0, 0.45f), new(0, 1.8f, 0.45f), new(0, 2.3f, 0.35f), new(0, 2.4f, -0.15f)], 0.05f, Steel).Glossy();
        // The pivot is just under the end of the steel tube at y 2.4. The cords start here and the
        // bag hangs below, so turning the part swings the lot.
        var bag = m.Part("Bag").At(0, 2.36f, -0.15f);
        bag.Rod(Vector3.Zero, new(0.2f, -0.4f, 0), 0.012f, Charcoal).Around(3);
        bag.Cylinder(0.28f, 1.2f, color ?? Red, 0.14f).At(0, -0.96f).Glossy(0.6f);
        // Slightly wider than the bag, 0.285 against 0.28, or the bands would be lost in its
        // surface.
        bag.Cylinder(0.285f, 0.1f, White, 0).At(0, -0.62f).Repeat(2, y: -0.68f);
    });

    /// <summary>2 long, with its console at +z.</summary>
    public static Node Treadmill(Color? color = null) => Model.Build("Treadmill", m =>
    {
        m.Box(0.95f, 0.18f, 2, Steel, 0.06f).On(0, 0).Solid();
        m.Box(0.7f, 0.04f, 1.7f, Ink).At(0, 0.18f, -0.1f);
        m.Tile(0.66f, 0.03f, Road).At(0, 0.202f, -0.8f).Repeat(6, z: 0.27f);
        m.Box(0.95f, 0.3f, 0.36f, color ?? Orange, 0.1f).On(0, 0, 0.85f).Glossy();
        m.Rod(new(0.42f, 0.2f, 0.85f), new(0.42f, 1.25f, 0.7f), 0.045f, White).MirrorX();
        m.Rod(new(0.42f, 1.1f, 0.72f), new(0.42f, 1.05f, 0.1f), 0.04f, Charcoal).MirrorX();
        // Screen and buttons are placed on an upright panel, and the group then tilts them as one.
        var console = m.Group().At(0, 1.35f, 0.72f).Turned(35, 0, 0);
        console.Box(0.95f, 0.42f, 0.1f, color ?? Orange, 0.05f).Glossy();
        console.Quad(0.46f, 0.24f, Mint).At(0, 0, -0.052f).Glowing();
        console.Ball(0.04f, White).At(0.35f, 0, -0.045f).MirrorX();
    });

    /// <summary>Stands against a wall, 2.7 high.</summary>
    public static Node WallBars() => Model.Build("WallBars", m =>
    {
        m.Box(0.08f, 2.7f, 0.18f, Wood).On(0.55f, 0, -0.09f).MirrorX();
        m.Cylinder(0.032f, 1.1f, Wood.Lighter(0.25f)).AlongX().At(0, 0.25f, -0.12f).Repeat(10, y: 0.255f);
    });

    /// <summary>0.52 wide for each, and 2 high.</summary>
    public static Node Lockers(int count = 3, Color? color = null) => Model.Build("Lockers", m =>
    {
        var paint = color ?? Blue;
        m.Box(count * 0.52f + 0.06f, 2, 0.5f, paint.Darker(0.2f)).On(0, 0).Solid();
        // Centres the row: three lockers start at (1 - 3) * 0.26 = -0.52 and step by 0.52.
        // Repeating the group copies the vents, label and handle with the door.
        var door = m.Group().At((1 - count) * 0.26f, 1.03f, -0.25f).Repeat(count, 0.52f);
        door.Box(0.47f, 1.8f, 0.05f, paint).Glossy(0.5f);
        door.Quad(0.28f, 0.03f, Ink).At(0, 0.72f, -0.027f).Repeat(3, y: -0.08f);
        door.Quad(0.16f, 0.1f, White).At(0, 0.35f, -0.027f);
        door.Capsule(0.022f, 0.2f, Yellow).At(0.15f, 0, -0.04f);
    });

    public static Node Trophy() => Model.Build("Trophy", m =>
    {
        m.Box(0.22f, 0.09f, 0.2f, DarkWood).On(0, 0);
        m.Lathe([(0.08f, 0.09f), (0.025f, 0.13f), (0.025f, 0.2f), (0.12f, 0.28f), (0.14f, 0.45f), (0, 0.38f)], Yellow, 0.02f)
            .Glossy();
        m.Arc(0.065f, 0.015f, -110, 100, Yellow).At(0.14f, 0.35f).MirrorX().Glossy();
    });

    /// <summary>
    /// A plate lying flat about its middle, 0.06 to either side, which is why WeightPlate lifts it
    /// by 0.06.
    /// </summary>
    static Model PlateModel(Color color) => Model.Cached(m =>
    {
        m.Lathe([(0.33f, 0), (0.33f, 0.06f), (0.26f, 0.06f), (0.24f, 0.03f), (0.08f, 0.03f)], color, round: 0.015f).MirrorY()
            .Glossy(0.6f);
        // The first point is repeated at the end to close the ring. Its hole of 0.04 lets the bar
        // of 0.035 through, and it covers the inner edge of the plate at 0.08.
        m.Lathe([(0.04f, -0.055f), (0.09f, -0.055f), (0.09f, 0.055f), (0.04f, 0.055f), (0.04f, -0.055f)], Steel).Glossy();
    });

    static Model DumbbellModel(Color color) => Model.Cached(m =>
    {
        // The axis is as high as the weights' radius, 0.13, so the dumbbell rests at y = 0 on a
        // floor or a shelf.
        m.Cylinder(0.03f, 0.3f, Steel).AlongX().At(0, 0.13f).Glossy();
        m.Cylinder(0.13f, 0.15f, color, 0.035f).AlongX().At(0.19f, 0.13f).MirrorX().Glossy(0.6f);
    });
}
