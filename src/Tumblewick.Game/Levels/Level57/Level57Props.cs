using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level57Props
{
    /// <summary>
    /// A fluffy slipper, closed to the heel so that it hides any shoe that is in it, with its toe toward -z and its sole on
    /// y = 0.
    /// </summary>
    public static Node HouseSlipper(Color color) => Model.Build("Slipper", m =>
    {
        m.Cylinder(0.115f, 0.04f, White).Scaled(1, 1, 2).On(0, 0);
        m.Ellipsoid(0.118f, 0.105f, 0.205f, color).At(0, 0.05f, -0.01f).Detail(1.2f);
        m.Torus(0.078f, 0.03f, White).At(0, 0.135f, 0.085f).Turned(-8, 0, 0).Detail(0.8f);
        m.Ball(0.05f, White).At(0, 0.13f, -0.12f);
    });
}
