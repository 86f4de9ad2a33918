/*
 * Builds a bull from simple solids on the skeleton and clips that four-legged animals share. The
 * proportions in BullFrame feed the bone pivots, the places of legs, ears, tail and jaw, and the
 * leg length that scales the clips. Bull spawns a node tree over one cached mesh, which ModelBull
 * describes group by group, binding each group to a bone by number.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Animals
{
    /// <summary>
    /// Leg length is the shoulder's height, 0.85, and the hind legs mirror the front ones to z =
    /// -0.58. Changing a point here moves pivots and attached parts together, but not the body and
    /// head solids, whose places are written out below.
    /// </summary>
    static Quadruped BullFrame => new(
        Shoulder: new(0.38f, 0.85f, 0.58f), Neck: new(0, 1.35f, 0.85f), Hinge: new(0, 1.08f, 1.25f),
        Ear: new(0.42f, 1.55f, 1.12f), Rump: new(0, 1.35f, -0.95f));

    static Breed BullBreed => field ??= new("Bull", BullFrame.Bones(), ModelBull);

    /// <summary>The controller that a bull comes with, to extend.</summary>
    public static Repertoire BullMoves => field ??= new QuadrupedClips(BullFrame.LegLength).All();

    /// <summary>2.2 high at the horns. Its nose is 1.85 ahead of the origin and its rump 1 behind.</summary>
    public static Node Bull() => BullBreed.Spawn(BullMoves, mouth: new(0, 1.08f, 1.75f));

    static void ModelBull(Model m)
    {
        var hide = Color.Hex(0x8A4A3A);
        var mane = Color.Hex(0x4E2F33);
        var frame = BullFrame;
        // Body and head groups are not placed, so their solids are measured from the origin. Tail,
        // jaw, ear and hoof groups start at their own points: a tooth at z = 0.48 in the jaw ends
        // up at 1.25 + 0.48 = 1.73.
        var body = m.Group().Bone(Quadruped.Body).Detail(0.55f);
        body.Ellipsoid(0.55f, 0.52f, 0.85f, hide).At(0, 1.08f, -0.2f);
        body.Ellipsoid(0.7f, 0.74f, 0.68f, hide).At(0, 1.27f, 0.38f);
        body.Ellipsoid(0.17f, 0.16f, 0.22f, mane).At(0, 1.9f, 0.62f).Repeat(3, y: 0.025f, z: -0.24f);
        frame.AddLegs(m, thigh: 0.26f, ankle: 0.12f, hide,
            hoof => hoof.Cone(0.19f, 0.145f, 0.2f, Ink, round: 0.03f).On(0, 0, 0.02f));
        frame.AddEars(m, ear =>
        {
            ear.Ellipsoid(0.2f, 0.1f, 0.06f, hide).At(0.15f, -0.03f).Turned(0, 0, -15);
            ear.Ellipsoid(0.13f, 0.06f, 0.04f, Rose).At(0.17f, -0.035f, 0.03f).Turned(0, 0, -15);
        });

        var tail = m.Group().At(frame.Rump).Bone(Quadruped.Tail).Detail(0.7f);
        tail.Tube([new(0, -0.05f, 0.1f), new(0, 0.1f, -0.15f), new(0, 0.38f, -0.22f), new(0, 0.45f, -0.4f)], 0.045f, hide);
        tail.Ellipsoid(0.1f, 0.1f, 0.18f, mane).At(0, 0.41f, -0.52f).Turned(-25, 0, 0);

        var head = m.Group().Bone(Quadruped.Head).Detail(0.7f);
        head.Ellipsoid(0.46f, 0.46f, 0.45f, hide.Lighter(0.06f)).At(0, 1.45f, 1.15f);
        head.Ellipsoid(0.42f, 0.25f, 0.32f, Peach).At(0, 1.22f, 1.53f);
        head.Ellipsoid(0.07f, 0.085f, 0.04f, mane).At(0.17f, 1.3f, 1.79f).Turned(-20, 22, -20).MirrorX();
        head.Arc(0.13f, 0.028f, 120, 420, Gold).At(0, 1.14f, 1.85f).Glossy();
        head.Ball(0.13f, mane).At(-0.14f, 1.86f, 1.28f).Repeat(3, x: 0.14f);
        head.Tube([new(0.3f, 1.72f, 1.15f), new(0.66f, 1.78f, 1.2f), new(0.8f, 2, 1.36f), new(0.7f, 2.22f, 1.58f)], 0.13f, White,
            0.02f).MirrorX().Glossy();
        Breed.AddEyes(head, new(0.18f, 1.58f, 1.5f), radius: 0.125f, yaw: 20, frown: 28, Ink);

        var jaw = m.Group().At(frame.Hinge).Bone(Quadruped.Jaw).Detail(0.7f);
        // The half turn about x makes the dome hang below the hinge, leaving its flat side up for
        // the mouth lining and teeth.
        jaw.Dome(0.32f, 0.17f, 0.32f, Peach.Darker(0.08f)).Turned(180, 0, 0).At(0, -0.02f, 0.22f);
        jaw.Ellipsoid(0.26f, 0.02f, 0.26f, Blood.Darker(0.4f)).At(0, -0.02f, 0.22f);
        jaw.Box(0.09f, 0.08f, 0.04f, Color.White, round: 0.015f).At(-0.1f, 0.01f, 0.48f).Repeat(3, x: 0.1f);
    }
}
