/*
 * Models the booth and the scenery of the building site, each method building one model from
 * simple shapes. Level27Scene places them and puts the booth together: the window and the roof are
 * models of their own that it hangs on the booth, sized from the same constants so that they fit.
 * The booth's measures also decide where the excavator stops and how the booth lies at the end, so
 * a change to them reaches beyond the model.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>What stands about on a building site. Fronts face -z.</summary>
static class Level27Props
{
    /// <summary>
    /// The booth is square. It has to pass between the jaws of the excavator's scoop, which stand
    /// 1.9 apart, centre to centre.
    /// </summary>
    public const float BoothWidth = 1.7f;
    public const float BoothHeight = 2.65f;
    /// <summary>
    /// Also the colour of the scene's ground, so the patches and ruts in Mud, which are darkened
    /// from it, stay darker than what they lie on.
    /// </summary>
    public static readonly Color Earth = Color.Hex(0xE6B983);

    /// <summary>Without its roof. Child: "Door", which a negative yaw swings outward.</summary>
    public static Node Booth() => Model.Build("Booth", m =>
    {
        const float half = BoothWidth / 2;
        m.Box(BoothWidth, 0.04f, BoothWidth, Charcoal, 0).On(0, 0);
        m.Box(0.16f, BoothHeight, 0.16f, White).On(half - 0.04f, 0, half - 0.04f).Around(4);
        // Each wall is modelled on the -z side and turned into place. Yaw 0 is left out, because
        // the door fills that side.
        foreach (var yaw in (int[])[90, 180, 270])
        {
            var wall = m.Group().Turned(yaw);
            // Set in by half its thickness, so that its outer face is flush with the booth's edge
            // and the ribs stand proud of it.
            wall.Box(BoothWidth, BoothHeight, 0.06f, Blue, 0).On(0, 0, 0.03f - half);
            wall.Box(0.14f, 1.7f, 0.05f, Blue.Lighter(0.15f)).On(-0.45f, 0.2f, -half).Repeat(4, x: 0.3f);
            wall.Box(1, 0.06f, 0.04f, Navy, 0).At(0, 2.15f, -half).Repeat(3, y: 0.13f);
        }
        // The part sits at the hinge, x = 0.75, and the inner group shifts back by the same 0.75.
        // The panel is thus centred in the doorway but swings about its edge. The scene looks the
        // part up by its name.
        var door = m.Part("Door").At(half - 0.1f, 0, -half).Group().At(0.1f - half, 0);
        door.Box(BoothWidth - 0.22f, BoothHeight - 0.08f, 0.07f, Blue.Lighter(0.12f)).On(0, 0.05f);
        door.Box(0.95f, 0.6f, 0.04f, White).At(0, 1.95f, -0.04f);
        // Just in front of the white plate, whose face is at -0.06.
        door.Lettering("WC", 0.4f, Navy).At(0, 1.95f, -0.07f);
        door.Ball(0.08f, Red).At(-0.55f, 1.15f, -0.08f);
        door.Box(0.9f, 0.06f, 0.04f, Navy, 0).At(0, 0.35f, -0.04f).Repeat(3, y: 0.13f);
    });

    public const float WindowHeight = 1.15f, WindowWidth = 1;

    /// <summary>A dark opening in a frame, facing -x, its middle at the origin.</summary>
    public static Node BoothWindow() => Model.Build("BoothWindow", m =>
    {
        const float bar = 0.09f, h = WindowHeight, w = WindowWidth;
        m.Box(0.05f, h, w, Charcoal, 0).At(0, 0);
        // The bars lie just outside the opening, at 0.62 above and below the middle. The 0.02
        // taken off their length stops each end 0.01 short of the outer face of the bar it meets,
        // so that no two faces share a plane and flicker.
        m.Box(bar, bar, w + 2 * bar - 0.02f, White).At(-0.02f, (h + bar) / 2).Repeat(2, y: -(h + bar));
        m.Box(bar, h + 2 * bar - 0.02f, bar, White).At(-0.02f, 0, (w + bar) / 2).Repeat(2, z: -(w + bar));
    });

    /// <summary>
    /// Apart from the booth because the scene gives it its own body and detaches it at the crash.
    /// </summary>
    public static Node BoothRoof() => Model.Build("toiletTop", m =>
    {
        m.Box(BoothWidth + 0.2f, 0.24f, BoothWidth + 0.2f, White, 0.11f).On(0, 0);
        m.Cylinder(0.09f, 0.3f, Charcoal).On(0.5f, 0.2f, 0.5f);
    });

    /// <summary>A house that has got as far as its first floor, behind scaffolding. 9 wide.</summary>
    public static Node Carcass() => Model.Build("Carcass", m =>
    {
        var dice = new Dice(5);
        m.Box(8.9f, 3.6f, 0.3f, Cream, 0).On(0, 0, 0.1f);
        for (var row = 0; row < 15; row++)
        {
            // Whole-number division steps the top of the wall: rows 0 to 10 have ten bricks, and
            // the last four have 8, 6, 5 and 3.
            for (var i = 0; i < Math.Min(10, 27 - row * 7 / 4); i++)
            {
                m.Box(0.84f, 0.35f, 0.5f, Brick.Lighter(dice.Range(0f, 0.18f)), 0)
                    .On(i * 0.9f - 4.25f + row % 2 * 0.45f, row * 0.4f);
            }
        }
        // Deeper than the bricks, so it covers them as a dark window and no hole has to be left in
        // the courses.
        m.Box(1.2f, 1.4f, 0.56f, Charcoal, 0).On(-2.8f, 1.1f).Repeat(3, x: 2.8f);
        m.Box(1.5f, 0.2f, 0.64f, Stone).On(-2.8f, 2.5f).Repeat(3, x: 2.8f);
        m.Box(0.1f, 6.2f, 0.1f, Steel, 0).On(-4.2f, 0, -1.2f).Repeat(4, x: 2.8f);
        m.Box(8.8f, 0.1f, 0.9f, Wood).On(0, 3, -0.75f).Repeat(2, y: 2.1f);
        m.Box(8.6f, 0.09f, 0.09f, Red, 0).On(0, 3.9f, -1.2f).Repeat(2, y: 2.1f);
        m.Rod(new(-4.2f, 3.1f, -1.2f), new(-1.4f, 5.1f, -1.2f), 0.04f, Steel).Repeat(3, x: 2.8f);
    });

    public static Node Crane() => Model.Build("Crane", m =>
    {
        m.Detail(0.3f);
        m.Box(0.16f, 11, 0.16f, Yellow, 0).On(0.5f, 0, 0.5f).Around(4);
        // At 42 degrees a brace 1.5 long spans the unit between the legs and climbs about 1.1, the
        // step at which it repeats, so the braces follow on up the mast.
        m.Box(0.09f, 1.5f, 0.09f, Yellow, 0).At(0, 0.55f, 0.5f).Turned(0, 0, 42).Repeat(10, y: 1.1f).MirrorZ();
        m.Box(13, 0.4f, 0.5f, Yellow, 0).At(3.5f, 11);
        m.Box(1.5f, 1.2f, 1.4f, Red).At(0, 10.2f);
        m.Box(1.4f, 1.1f, 1, Stone).At(-2.4f, 10.4f);
        m.Box(0.06f, 3, 0.06f, Ink, 0).At(7, 9.5f);
        m.Box(4, 0.35f, 0.35f, Red, 0).At(7, 7.9f).Turned(0, 20, 5);
    });

    public static Node Hoarding(int boards) => Model.Build("Hoarding", m =>
    {
        // Centres the row on the origin: three boards stand at -2, 0 and 2.
        m.Box(1.95f, 2.2f, 0.1f, Teal, 0).On(1 - boards, 0).Repeat(boards, x: 2);
        m.Box(boards * 2, 0.35f, 0.14f, White, 0).On(0, 1.5f);
        m.Box(0.5f, 0.35f, 0.16f, Red, 0).On(0.25f - boards, 1.5f).Repeat(boards * 2, x: 1);
    });

    public static Node Bricks() => Model.Build("Bricks", m =>
    {
        m.Box(1.3f, 0.12f, 1, Wood).On(0, 0);
        // The division leaves three bricks a side in the lower two rows and two in the top one.
        for (var row = 0; row < 3; row++)
            m.Box(0.37f, 0.2f, 0.42f, Brick.Lighter(row * 0.06f)).On(-0.4f, 0.13f + row * 0.21f, 0.22f)
                .Repeat(3 - row / 2, x: 0.4f).MirrorZ();
    });

    public static Node Pipes() => Model.Build("Pipes", m =>
    {
        // The lower pipes rest on the ground, and the third lies in the dip between them, about
        // 0.82 from each centre where touching would be 0.8. The profile ends where it began,
        // which leaves the bore open.
        foreach (var (x, y) in new[] { (-0.42f, 0.4f), (0.42f, 0.4f), (0, 1.1f) })
            m.Lathe([(0.3f, -1), (0.4f, -1), (0.4f, 1), (0.3f, 1), (0.3f, -1)], Stone).AlongZ().At(x, y);
    });

    public static Node SandHeap() => Model.Build("SandHeap", m =>
    {
        m.Lathe([(0, 0), (1.4f, 0), (0.25f, 1.1f), (0, 1.1f)], Sand, round: 0.25f);
        // The handle starts inside the heap, so that the spade looks stuck in.
        m.Rod(new(0.4f, 0.6f, -0.3f), new(0.75f, 1.8f, -0.5f), 0.04f, DarkWood);
        m.Box(0.34f, 0.4f, 0.04f, Steel).At(0.45f, 0.8f, -0.36f).Turned(-10, 0, -16);
    });

    /// <summary>Damp patches, stones and the ruts of tracks.</summary>
    public static Node Mud() => Model.Build("Mud", m =>
    {
        var dice = new Dice(8);
        for (var i = 0; i < 130; i++)
        {
            // Lifted a little so as not to flicker against the ground; the ruts lie higher still,
            // at 0.01, and show over the patches.
            var spot = new Vector3(dice.Range(-8f, 14), 0.004f, dice.Range(-8f, 8));
            if (i % 3 == 0)
                m.Disc(dice.Range(0.5f, 1.2f), Earth.Darker(0.06f)).At(spot).Scaled(1.4f, 1, 1).Detail(0.3f);
            else
                m.Dome(0.11f, 0.07f, 0.08f, i % 2 == 0 ? Stone : Terracotta).At(spot).Turned(i * 50).Detail(0.3f);
        }
        m.Group().At(0, 0.01f, -3).Turned(20).Tile(0.16f, 0.5f, Earth.Darker(0.16f))
            .At(-6, 0, 0.8f).Repeat(40, x: 0.36f).MirrorZ();
    }).Shadowless();
}
