/*
 * Builds a shark with five bones of its own and the swimming and biting clips that move them.
 * SharkBreed joins the bone list to ModelShark's mesh, and Shark spawns a node tree from it with
 * the shared SharkMoves. The hull bends smoothly from body to fluke through AlongShark, while
 * fins, head and jaw each follow a single bone. Clips address bones by name and the mesh addresses
 * them by number, so both must agree with the list.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Animals
{
    /// <summary>
    /// The values are indices into the bone list of SharkBreed, so the two must keep the same
    /// order. A parent must also come before its children, because Spawn looks up the parent's node
    /// as it goes.
    /// </summary>
    enum SharkBone { Body, Head, Jaw, Tail, Fluke }

    /// <summary>
    /// Pivots are given in the modelled pose and Spawn subtracts the parent's: the fluke sits at
    /// -1.15 - -0.4 = -0.75 from the tail.
    /// </summary>
    static Breed SharkBreed => field ??= new("Shark",
    [
        new("Body", -1, Vector3.Zero),
        new("Head", (int)SharkBone.Body, new(0, 0, 0.4f)),
        new("Jaw", (int)SharkBone.Head, new(0, -0.15f, 0.45f)),
        new("Tail", (int)SharkBone.Body, new(0, 0, -0.4f)),
        new("Fluke", (int)SharkBone.Tail, new(0, 0, -1.15f)),
    ], ModelShark);

    /// <summary>The controller that a shark comes with, to extend.</summary>
    public static Repertoire SharkMoves => field ??= MakeSharkMoves();

    /// <summary>
    /// 3.5 long, about the middle of its body, whose back is at y = 0.6 and fin tip at 1.25. It rests in "swim"; "up" and "down"
    /// swim higher and lower, and "attack" thrashes and snaps.
    /// </summary>
    public static Node Shark() => SharkBreed.Spawn(SharkMoves, mouth: new(0, -0.2f, 1.2f));

    static Repertoire MakeSharkMoves()
    {
        var swim = Swim(rise: 0, pitch: 0, gape: 14, seconds: 1.1f);
        // A negative pitch lifts the nose, so it goes with a positive rise. The longer fade
        // replaces the 0.6 that Swim sets.
        var up = Swim(rise: 0.4f, pitch: -14, gape: 28, seconds: 0.9f).FadingIn(0.8f);
        var down = Swim(rise: -0.5f, pitch: 5, gape: 6, seconds: 1.2f).FadingIn(0.8f);
        // The tail beats every 0.14 seconds, at 0, 0.14, 0.28 and 0.42, and the loop at 0.56
        // brings it back to its first side. The jaw keeps its own timing: it gapes to 58 at 0.28
        // and snaps shut by 0.38, speeding up as it closes.
        var attack = new KeyPoses("Attack")
            .At(0).Turn("Jaw").Turn("Head", 6, 10).Turn("Body", -8, 0, 8).Move("Body", z: 0.2f).Turn("Tail", y: 26)
            .Turn("Fluke", y: -15)
            .At(0.14f).Turn("Tail", y: -26).Turn("Fluke", y: 15)
            .At(0.28f).Turn("Jaw", 58).Turn("Head", -24, -8).Turn("Body", -16, 0, -8).Move("Body", z: -0.12f)
            .Turn("Tail", y: 26).Turn("Fluke", y: -15)
            .At(0.38f, Ease.InQuad).Turn("Jaw").Turn("Head", 8).Move("Body", z: 0.25f)
            .At(0.42f).Turn("Tail", y: -26).Turn("Fluke", y: 15)
            .Loop(0.56f);
        return new Repertoire(swim).On("swim", swim).On("up", up).On("down", down).On("attack", attack.FadingIn(0.1f));
    }

    // A wave that runs from the nose to the tail, a quarter of a beat behind at each bone.
    static Clip Swim(float rise, float pitch, float gape, float seconds)
    {
        var poses = new KeyPoses();
        // Eight keys cover the beat and the loop supplies the ninth, equal to the first. The
        // body's yaw peaks at key 0, the tail's at key 2 and the fluke's at key 4. The jaw swings
        // 4 either way about the gape, so a gape under 4 would push it past shut.
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            poses.At(i * seconds / 8).Move("Body", y: rise + sin * 0.03f).Turn("Body", pitch, cos * 5, sin * 3)
                .Turn("Head", y: cos * 4).Turn("Jaw", gape + sin * 4).Turn("Tail", y: sin * 20).Turn("Fluke", y: cos * -26);
        }
        return poses.Loop(seconds).FadingIn(0.6f);
    }

    /// <summary>
    /// Paint is chosen on the upright hull, where y runs towards the nose and +z is the belly:
    /// white reaches about 72 degrees to either side of it. Skinning works on the hull once laid
    /// down, with z along its length.
    /// </summary>
    static void ModelShark(Model m)
    {
        var back = Color.Hex(0x6488C4);
        var gums = Blood.Darker(0.3f);

        // Lathed upright and then laid down, which brings its +z side underneath.
        m.Lathe([(0, -1.55f), (0.11f, -1.45f), (0.17f, -1.15f), (0.3f, -0.8f), (0.45f, -0.4f), (0.56f, 0), (0.59f, 0.3f),
            (0.55f, 0.55f), (0.35f, 0.72f), (0, 0.75f)], back)
            .Painted(p => p.Y > 0.7f ? gums : p.Z > 0.3f * MathF.Sqrt(p.X * p.X + p.Z * p.Z) ? White : back)
            .Turned(90, 0, 0).Glossy(0.5f).Skinned(AlongShark);
        var body = m.Group().Bone((int)SharkBone.Body).Glossy(0.5f);
        body.Extrude([(0.35f, 0.45f), (0.05f, 1), (-0.45f, 1.3f), (-0.35f, 0.8f), (-0.5f, 0.35f)], 0.13f, back, 0.05f,
            round: 0.08f).Turned(-90);
        body.Ellipsoid(0.48f, 0.05f, 0.2f, back).At(0.75f, -0.3f, 0).Turned(0, 32, -25).MirrorX();
        body.Ellipsoid(0.02f, 0.17f, 0.02f, Navy).At(0.565f, 0.08f, 0.14f).Repeat(3, x: 0.006f, z: 0.1f).MirrorX();
        // The outline is drawn in x and y, and the quarter turn lays its x along z, so the fluke
        // runs from z = -1.3 to -2.05 and overlaps the hull's end at -1.55.
        m.Extrude([(-1.3f, 0), (-1.6f, 0.55f), (-2.05f, 0.85f), (-1.75f, 0.03f), (-1.95f, -0.55f), (-1.55f, -0.32f)], 0.12f, back,
            0.045f, 0.07f).Turned(-90).Bone((int)SharkBone.Fluke);

        var head = m.Group().Bone((int)SharkBone.Head).Glossy(0.5f);
        head.Dome(0.59f, 0.71f, 1.1f, back).At(0, -0.1f, 0.45f)
            .Warped(p => p with { Y = p.Y * (1 - MathF.Max(0, -p.Z) * 0.25f) });
        head.Ellipsoid(0.53f, 0.02f, 1, gums).At(0, -0.1f, 0.45f);
        // Flipping y makes teeth that are modelled pointing up hang from the upper gum.
        AddTeeth(head.Group().At(0, -0.1f, 0.45f).Scaled(1, -1, 1), width: 0.52f, length: 1);
        head.Ball(0.03f, Navy).At(0.11f, 0.14f, 1.45f).MirrorX();
        Breed.AddEyes(head, new(0.33f, 0.33f, 1), radius: 0.15f, yaw: 42, frown: 26, Navy);

        var jaw = m.Group().At(0, -0.19f, 0.45f).Bone((int)SharkBone.Jaw);
        // The warp sees the dome before its half turn, so its +z half becomes the back of the jaw,
        // cut from 0.92 to about 0.37.
        jaw.Dome(0.52f, 0.38f, 0.92f, White).Turned(180, 0, 0).Warped(p => p with { Z = p.Z > 0 ? p.Z * 0.4f : p.Z });
        jaw.Ellipsoid(0.45f, 0.02f, 0.6f, gums).At(0, 0, 0.24f);
        jaw.Ellipsoid(0.22f, 0.06f, 0.35f, Pink).At(0, 0.01f, 0.3f);
        AddTeeth(jaw, width: 0.44f, length: 0.82f);
    }

    static void AddTeeth(Model gum, float width, float length)
    {
        // Eleven teeth stand on an arc of 1.25 radians to each side of the front. The middle one
        // is at z = length, and the last ones at 0.95 of the width and 0.32 of the length.
        for (var i = -5; i <= 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 0.25f);
            gum.Lathe([(0.075f, 0), (0, 0.19f)], Color.White, sides: 6).At(sin * width, 0, cos * length).Glowing(0.4f);
        }
    }

    /// <summary>
    /// The weight is the second bone's share. Ahead of z = 0 the hull is all body, at -0.4 half
    /// tail, and at -0.8 all tail in both branches, so there is no crease where they meet. By -1.4
    /// it is all fluke.
    /// </summary>
    static BoneLink AlongShark(Vector3 point) => point.Z > -0.8f
        ? new((byte)SharkBone.Body, (byte)SharkBone.Tail, Maths.SmoothStep(0, 0.8f, -point.Z))
        : new((byte)SharkBone.Tail, (byte)SharkBone.Fluke, Maths.SmoothStep(0.8f, 1.4f, -point.Z));
}
