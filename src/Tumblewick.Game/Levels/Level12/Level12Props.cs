using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level12Props
{
    /// <summary>The height of the middle of <see cref="CableReel"/>, where its socket goes.</summary>
    public const float ReelHeight = 0.52f;

    /// <summary>An extension lead on its drum, with its origin at the middle of its face.</summary>
    public static Node CableReel() => Model.Build("CableReel", m =>
    {
        m.Glossy().Detail(1.5f);
        m.Cylinder(0.38f, 0.05f, Red, 0.02f).AlongZ().At(0, 0, 0.03f).Repeat(2, z: 0.3f);
        m.Torus(0.27f, 0.045f, Charcoal).AlongZ().At(0, 0, 0.1f).Repeat(3, z: 0.08f);
        m.Tube([new(0.34f, 0.04f - ReelHeight, -0.04f), new(0.3f, 0.04f - ReelHeight, 0.38f), new(0, 0.1f, 0.39f)], 0.035f, Steel,
            smooth: false).MirrorX();
        m.Tube([new(0, 0, 0.39f), new(0, 0.5f, 0.39f), new(0, 0.5f, 0.1f)], 0.035f, Steel, smooth: false);
        m.Capsule(0.055f, 0.3f, Ink).AlongZ().At(0, 0.5f, 0.2f);
    });

    public static Node Popcorn() => Model.Build("Popcorn", m =>
    {
        m.Cone(0.13f, 0.19f, 0.36f, White).On(0, 0);
        m.Rod(new(0.12f, 0.03f, 0), new(0.175f, 0.34f, 0), 0.024f, Red).Around(9);
        m.Ball(0.06f, Cream).At(0.12f, 0.38f).Around(7);
        m.Ball(0.065f, Lamplight).At(0.05f, 0.45f).Around(3);
    });
}
