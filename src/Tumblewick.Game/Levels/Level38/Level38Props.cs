using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level38Props
{
    /// <summary>
    /// A little pocket knife with a fat, glossy red handle and a short, round-ended blade: laid out as a table knife is, the
    /// handle toward -x and the blade toward +x.
    /// </summary>
    public static Node Penknife() => Model.Build("Penknife", m =>
    {
        m.Box(0.21f, 0.065f, 0.08f, Red, round: 0.032f).On(-0.15f, -0.01f, 0.025f).Glossy();
        m.Ball(0.013f, Gold).At(-0.21f, 0.047f, 0.025f).Repeat(2, 0.11f);
        m.Extrude([(-0.05f, 0.04f), (-0.05f, -0.035f), (0.07f, -0.035f), (0.13f, -0.01f), (0.15f, 0.02f), (0.135f, 0.04f)],
            0.016f, Steel.Lighter(0.35f), 0.007f).Turned(90, 0, 0).At(0, 0.022f).Glossy();
    });
}
