/*
 * Builds the station shell, the train and a few props, sharing constants with the scene that
 * places things round them. The platform, track and walls are modelled in station coordinates, so
 * the scene adds them where they are; the train, lamps and luggage have their own origins and are
 * moved into place. The train's door leaves are named parts that the scene looks up and Level48
 * slides, and its kinematic body gives the Train component its contacts.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>The station and its train. The platform's top is at y = 0, and the track runs along z on its +x side.</summary>
public static class Level48Props
{
    /// <summary>
    /// The train's side lies HalfWidth from here, at 2.35 - 1.35 = 1, so it clears the platform's
    /// Edge by 0.15. The door leaves stick out to 0.93 and still pass.
    /// </summary>
    public const float TrackX = 2.35f;
    public const float Edge = 0.85f;
    public const float FarWall = 4;
    public const float NearWall = -4.6f;
    public const float TunnelZ = 19;
    public const float TrainLength = 14;

    /// <summary>
    /// Level48 stands him at this same height after his fall, so the top of the track bed has to
    /// stay level with it.
    /// </summary>
    const float Pit = Level48.TrackLevel;
    const float Length = 60;
    /// <summary>
    /// Centres the long pieces so that they end at the tunnel wall: 19 - 30 = -11, which spans z
    /// from -41 to 19.
    /// </summary>
    const float Middle = TunnelZ - Length / 2;
    const float HalfWidth = 1.35f;

    /// <summary>How far behind the nose each doorway is.</summary>
    public static readonly float[] Doorways = [2, 5.3f, 8.6f, 11.9f];

    public static Node Platform() => Model.Build("Platform", m =>
    {
        m.Box(Edge - NearWall, 3, Length, DarkSteel.Lighter(0.15f), 0).At((Edge + NearWall) / 2, -1.5f, Middle).Solid();
        // This grid and the next start one unit apart in x and z and step by two, which makes a
        // chequerboard.
        m.Tile(1, 1, Steel).At(-4.1f, 0.004f, -40).Repeat(2, x: 2).Repeat(30, z: 2);
        m.Tile(1, 1, Steel).At(-3.1f, 0.004f, -39).Repeat(2, x: 2).Repeat(29, z: 2);
        m.Tile(0.3f, Length, Yellow).At(-0.45f, 0.008f, Middle);
        m.Box(0.3f, 0.12f, Length, White, 0).At(Edge - 0.12f, -0.05f, Middle);
        m.Cutout([(-0.15f, -0.1f), (0.15f, 0.1f), (0.15f, 0.3f), (-0.15f, 0.1f)], Ink).Turned(90, 0, 0)
            .At(-0.45f, 0.012f, -20).Repeat(76, z: 0.5f);
    }).Solid();

    public static Node Track() => Model.Build("Track", m =>
    {
        m.Box(4, 2, Length, Road, 0).At(TrackX, Pit - 1, Middle).Solid();
        var track = m.Group().At(TrackX, Pit);
        track.Box(2.3f, 0.06f, 0.32f, DarkWood.Lighter(0.15f), 0).On(0, 0, -40).Repeat(66, z: 0.9f);
        track.Box(0.12f, 0.14f, Length, Steel.Lighter(0.3f), 0).On(0.8f, 0, Middle).MirrorX().Glossy();
    }).Solid();

    public static Node Walls() => Model.Build("Walls", m =>
    {
        // Each x is the middle of a wall one unit thick, which puts the inner faces at FarWall and
        // NearWall. The later layers are wider, so they stand out from the face: the tiles by
        // 0.02, the lamps by 0.15.
        foreach (var x in new[] { FarWall + 0.5f, NearWall - 0.5f })
        {
            m.Box(1, 30, Length, Cream, 0).At(x, 13, Middle).Glowing(0.25f).Solid();
            m.Box(1.04f, 0.46f, 0.96f, Teal, 0).At(x, -0.2f, -40).Repeat(59, z: 1).Repeat(3, y: 0.5f);
            m.Box(1.06f, 1, Length, Charcoal, 0).At(x, -0.95f, Middle);
            m.Box(1.08f, 0.25f, Length, Navy, 0).At(x, 3.9f, Middle);
            m.Box(1.2f, 30, 0.5f, Navy.Lighter(0.2f), 0).At(x, 13, -37.5f).Repeat(9, z: 7);
            m.Box(1.3f, 0.16f, 2.4f, Lamplight, 0).At(x, 4.5f, -34).Repeat(8, z: 7).Glowing();
        }
        m.Box(12, 30, 1, Cream, 0).At(0, 13, TunnelZ + 0.5f).Glowing(0.25f);
        m.Box(5.4f, 1.1f, 0.1f, Teal, 0).On(-2, 0, TunnelZ);
        // The opening reaches down to 2.4 - 3.9 = -1.5, just below the track bed, so no wall shows
        // under it.
        m.Cutout([(-1.6f, -3.9f), (1.6f, -3.9f), .. Profile.Arc(1.6f, 0, 180)], Ink).At(TrackX, 2.4f, TunnelZ - 0.06f);
        m.Arc(1.7f, 0.2f, 0, 180, Brick).At(TrackX, 2.4f, TunnelZ - 0.05f);
    }).Solid().Shadowless();

    /// <summary>
    /// Its origin is under its nose, at the height of its floor, and it faces -z. Children: "Left0" and "Right0" upward.
    /// </summary>
    public static Node Metro() => Model.Build("Train", m =>
    {
        const float half = TrainLength / 2;
        m.Box(2.7f, 0.7f, TrainLength, Red, 0.1f).At(0, -0.35f, half);
        m.Box(2.2f, 0.5f, TrainLength - 0.6f, Charcoal).At(0, -0.9f, half);
        // The wheels' undersides are 0.48 - 0.35 = 0.13 above the bed, just meeting rails 0.14
        // high.
        m.Cylinder(0.35f, 1.8f, Ink).AlongX().At(0, Pit + 0.48f, 1).Repeat(4, z: 4);
        // Set toward +x, it leaves a space behind the platform-side doors, where the scene stands
        // the passenger.
        m.Box(1.8f, 2.4f, TrainLength - 0.4f, Lamplight, 0).On(0.44f, 0, half).Glowing(0.5f);
        m.Box(2.74f, 0.6f, TrainLength, White, 0.25f).At(0, 2.55f, half).Glossy(0.4f);
        m.Box(1.3f, 0.2f, 1.6f, Steel, 0.08f).At(0, 2.9f, 2).Repeat(4, z: 3.3f);
        Cab(m);
        for (var i = 0; i < Doorways.Length; i++)
        {
            // Walls fill the gaps between doorways one unit wide: 2.5 to 4.8 after the first. The
            // last runs from 12.4 to 14, the train's tail.
            var length = i + 1 < Doorways.Length ? 2.3f : 1.6f;
            var wall = m.Group().At(0, 0, Doorways[i] + 0.5f + length / 2);
            wall.Box(2.7f, 2.4f, length, Red, 0).On(0, 0);
            wall.Box(2.72f, 0.2f, length, White, 0).At(0, 0.6f);
            wall.Box(2.74f, 0.9f, length - 0.7f, Masonry.Pane).At(0, 1.55f).Glossy();
            // The extra 0.04 holds the leaves outside the wall, so that they can slide across it.
            Leaf(m.Part($"Left{i}").At(-HalfWidth - 0.04f, 0, Doorways[i] + 0.25f));
            Leaf(m.Part($"Right{i}").At(-HalfWidth - 0.04f, 0, Doorways[i] - 0.25f));
        }
    }).WithBoxCollider(new(2 * HalfWidth, 4.2f, TrainLength), center: new(0, 0.7f, TrainLength / 2)).WithBody(kinematic: true);

    /// <summary>Lit green discs, to lie over the headlamps.</summary>
    public static Node GoLamps() => Model.Build("GoLamps", m =>
        m.Ellipsoid(0.29f, 0.29f, 0.13f, Color.Hex(0x4CFF6A)).At(0.85f, 0.2f).MirrorX().Glowing());

    /// <summary>Two suitcases, one on the other, 0.6 high.</summary>
    public static Node Luggage() => Model.Build("Luggage", m =>
    {
        m.Box(0.95f, 0.32f, 0.65f, Navy, 0.07f).On(0, 0);
        m.Box(0.07f, 0.33f, 0.67f, Gold).On(0.25f, 0).MirrorX();
        // The scene rests the ball at 0.32 + 0.28 = 0.6, so a change in either case's height must
        // be matched there.
        var top = m.Group().At(0, 0.32f).Turned(20);
        top.Box(0.75f, 0.28f, 0.52f, Purple, 0.07f).On(0, 0);
        top.Torus(0.1f, 0.025f, Ink).At(0, 0.14f, -0.27f);
    });

    static void Cab(Model m)
    {
        m.Box(2.7f, 3.1f, 1.55f, Red, 0.16f).On(0, -0.6f, 0.74f).Glossy(0.4f);
        m.Box(2.3f, 1.3f, 0.08f, Ink, 0.04f).At(0, 1.5f, -0.02f);
        m.Add(Model.Cached(glass => glass.Glazing(2.14f, 1.14f))).At(0, 1.5f, -0.08f);
        m.Box(2.72f, 0.2f, 1.5f, White).At(0, 0.66f, 0.7f);
        m.Box(1.3f, 0.34f, 0.1f, Ink).At(0, 2.45f, -0.03f);
        m.Lettering("METRO", 0.22f, Yellow).At(0, 2.45f, -0.09f).Glowing();
        // GoLamps repeats this 0.85 and 0.2 to cover the headlamps, so they move together.
        m.Cylinder(0.3f, 0.1f, Steel).AlongZ().At(0.85f, 0.2f, -0.02f).MirrorX();
        m.Ellipsoid(0.23f, 0.23f, 0.1f, Lamplight).At(0.85f, 0.2f, -0.02f).MirrorX().Glowing();
        m.Box(2.6f, 0.26f, 0.2f, Yellow, 0.08f).At(0, -0.5f, -0.02f);
    }

    static void Leaf(Model leaf)
    {
        leaf.Box(0.06f, 2.25f, 0.49f, Yellow, 0.02f).On(0, 0);
        // Thicker than the leaf by 0.02, the pane shows on both faces.
        leaf.Box(0.08f, 0.85f, 0.3f, Masonry.Pane, 0.02f).At(0, 1.55f);
    }
}
