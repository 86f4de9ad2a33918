/*
 * Builds the rope coil, warning post, bone and spotted shorts of the dog's street from simple
 * shapes, and holds the hemp colour that the coils share with the cord and its debris.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level16Props
{
    public static readonly Color Hemp = Color.Hex(0xB0723C);

    public static Node Coil(float radius) => Model.Build("Coil", m =>
        m.Torus(radius, 0.055f, Hemp).At(0, -0.1f).Repeat(3, y: 0.1f));

    /// <summary>A post with a warning on it.</summary>
    public static Node Post() => Model.Build("Post", m =>
    {
        m.Cylinder(0.08f, 2, Charcoal).On(0, 0);
        m.Cylinder(0.2f, 0.12f, Charcoal).On(0, 0);
        m.Box(1.2f, 0.8f, 0.06f, Red).At(0.3f, 1.7f, -0.1f);
        // The white panel is 0.12 smaller each way than the red board and 0.01 thicker, so it
        // leaves a red rim 0.06 wide and stands 0.005 proud. Its front is at z = -0.135, just
        // behind the lettering at -0.14.
        m.Box(1.08f, 0.68f, 0.07f, White).At(0.3f, 1.7f, -0.1f);
        m.Lettering("DO NOT", 0.2f, Red).At(0.3f, 1.85f, -0.14f);
        m.Lettering("TEASE", 0.24f, Ink).At(0.3f, 1.56f, -0.14f);
    });

    public static Node Bone() => Model.Build("DogBone", m =>
    {
        m.Capsule(0.05f, 0.5f, White).AlongX().At(0, 0.07f);
        m.Ball(0.07f, White).At(0.24f, 0.07f, 0.05f).MirrorX().MirrorZ();
    });

    /// <summary>Spotted shorts, which hang from their waistband. Blue spots: red ones, in a dog's jaws, read as blood.</summary>
    public static Node Shorts() => Model.Build("Shorts", m =>
    {
        m.Box(0.7f, 0.1f, 0.12f, Blue);
        var leg = m.Group().At(0.18f, -0.25f).Turned(0, 0, 12).MirrorX();
        leg.Box(0.36f, 0.5f, 0.1f, White);
        leg.Ellipsoid(0.055f, 0.055f, 0.065f, Blue).At(-0.07f, 0.1f).Repeat(2, x: 0.14f, y: -0.1f).Repeat(2, y: -0.17f);
    });
}
