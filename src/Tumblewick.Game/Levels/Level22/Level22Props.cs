/*
 * Builds the two models special to this level: the remote on the table and the picture that the
 * television shows. The picture stacks a flat meadow behind a horror scene, and
 * Level22Clips.Programme animates the named parts to switch from one to the other. The viewer is
 * on the -z side, so whatever has the lower z covers the rest, and the monster grows that way out
 * of the set.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level22Props
{
    /// <summary>Large and bright enough to be found from across the room.</summary>
    public static Node BigRemote() => Model.Build("Remote", m =>
    {
        m.Box(0.3f, 0.1f, 0.72f, Navy, 0.05f).On(0, 0).Glossy(0.5f);
        m.Cylinder(0.06f, 0.05f, Red).At(-0.055f, 0.1f, 0.26f).Glowing(0.4f);
        m.Cylinder(0.035f, 0.04f, Green).At(0.075f, 0.1f, 0.26f);
        m.Cylinder(0.085f, 0.04f, Yellow).At(0, 0.1f, 0.09f);
        // Nine keys: x runs from -0.08 to 0.08 and z from -0.08 to -0.26, standing on the body's
        // top at 0.1.
        m.Box(0.055f, 0.04f, 0.055f, White, 0).At(-0.08f, 0.1f, -0.08f).Repeat(3, 0.08f).Repeat(3, z: -0.09f);
    });

    /// <summary>
    /// A picture for a television's screen. Children: "Meadow" with its "Bunny", and "Horror", whose "Monster" and its
    /// "Jaw" are solid so that they can come out of the set.
    /// </summary>
    public static Node Programme() => Model.Build("Programme", m =>
    {
        var meadow = m.Part("Meadow").Glowing();
        meadow.Quad(1.36f, 0.78f, Sky);
        // The 0.003 step toward the viewer keeps the grass from lying in the same plane as the sky
        // and flickering.
        meadow.Quad(1.36f, 0.24f, Green).At(0, -0.27f, -0.003f);
        meadow.Ellipsoid(0.1f, 0.1f, 0.004f, Yellow).At(0.52f, 0.25f).Detail(2);
        meadow.Ellipsoid(0.04f, 0.04f, 0.008f, Pink).At(-0.55f, -0.28f).Repeat(4, 0.36f);
        // Squashing depth to 0.08 makes a round model nearly flat: its eyes, at z -0.15, end up at
        // -0.01 - 0.012 = -0.022, still behind the horror at -0.03.
        Bunny(meadow.Part("Bunny").At(-0.45f, -0.2f, -0.01f).Scaled(1, 1, 0.08f));

        var horror = m.Part("Horror").At(0, 0, -0.03f);
        horror.Quad(1.36f, 0.78f, Red).Glowing();
        // Stretched by 1.7, the star's 0.39 reach becomes 0.663, just inside the screen's half
        // width of 0.68.
        horror.Cutout(Profile.Star(0.39f, 0.24f, 12), Yellow).Scaled(1.7f, 1, 1).At(0, 0, -0.003f).Glowing();
        Monster(horror.Part("Monster"));
    });

    static void Bunny(Model m)
    {
        m.Ball(0.13f, White).At(0, 0.08f);
        m.Ball(0.11f, White).At(0.07f, 0.23f);
        m.Ball(0.05f, White).At(-0.13f, 0.04f);
        m.Ellipsoid(0.035f, 0.11f, 0.03f, White).At(0.02f, 0.39f).Repeat(2, 0.09f);
        m.Ellipsoid(0.015f, 0.07f, 0.03f, Pink).At(0.02f, 0.39f, -0.1f).Repeat(2, 0.09f);
        m.Ball(0.017f, Ink).At(0.04f, 0.25f, -0.15f).Repeat(2, 0.08f);
        m.Ball(0.018f, Pink).At(0.08f, 0.21f, -0.15f);
    }

    /// <summary>
    /// The body starts at the origin, on the screen, and runs to z -0.45, so scaling the part up
    /// from zero pushes it out of the set.
    /// </summary>
    static void Monster(Model m)
    {
        m.Glowing(0.2f);
        m.Tube([new(0, 0, 0), new(0, 0.03f, -0.25f), new(0, 0.2f, -0.45f)], 0.27f, Purple);
        var arm = m.Group().MirrorX();
        arm.Tube([new(0.25f, -0.1f, 0), new(0.62f, -0.1f, -0.3f), new(0.72f, 0.25f, -0.55f)], 0.08f, Purple);
        arm.Ball(0.14f, Purple).At(0.72f, 0.28f, -0.56f);
        arm.Cone(0.04f, 0, 0.2f, White).At(0.63f, 0.42f, -0.64f).Turned(-35, 0, 0).Repeat(3, 0.09f);

        var head = m.Group().At(0, 0.32f, -0.5f).Turned(18, 0, 0);
        head.Dome(0.5f, 0.46f, 0.46f, Purple);
        head.Ellipsoid(0.42f, 0.26f, 0.3f, Blood.Darker(0.5f)).At(0, -0.08f, 0.04f);
        var side = head.Group().MirrorX();
        side.Ball(0.14f, Yellow).At(0.19f, 0.24f, -0.31f).Glowing(0.7f);
        side.Ball(0.055f, Ink).At(0.17f, 0.23f, -0.42f).Glossy();
        side.Box(0.3f, 0.07f, 0.12f, Ink).At(0.19f, 0.36f, -0.37f).Turned(0, 0, 24);
        side.Cone(0.1f, 0, 0.36f, White).At(0.37f, 0.48f, -0.05f).Turned(0, 0, -28);
        Teeth(head, pitch: 180, y: -0.07f);

        // The part's origin is the hinge at the back of the mouth. Its contents sit in a group
        // 0.22 further forward, so turning "Jaw" swings them instead of spinning them in place.
        var jaw = head.Part("Jaw").At(0, -0.05f, 0.2f).Turned(-42, 0, 0).Group().At(0, 0, -0.22f);
        jaw.Dome(0.46f, 0.2f, 0.45f, Purple).Turned(180, 0, 0);
        jaw.Ellipsoid(0.38f, 0.02f, 0.37f, Blood.Darker(0.4f));
        jaw.Ellipsoid(0.17f, 0.05f, 0.3f, Pink).At(0, 0.03f, -0.05f);
        Teeth(jaw, pitch: 0, y: 0.07f);
    }

    /// <summary>
    /// Serves both jaws: pitch 180 turns the cones to hang from the head, and 0 leaves them
    /// standing on the jaw.
    /// </summary>
    static void Teeth(Model m, float pitch, float y)
    {
        foreach (var (x, z) in Profile.Arc(0.39f, 200, 340, steps: 5))
            m.Cone(0.06f, 0, 0.17f, White).At(x, y, z).Turned(pitch, 0, 0);
    }
}
