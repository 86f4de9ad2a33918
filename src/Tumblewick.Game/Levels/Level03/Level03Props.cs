/*
 * Builds the newspaper and the sign for the cafe terrace, each a thin box with its print laid just
 * in front of the -z face. The falling-paper clip finds the paper by the name "Newspaper", so the
 * two must agree.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level03Props
{
    /// <summary>Open, about its middle, with its front page toward -z.</summary>
    public static Node Newspaper() => Model.Build("Newspaper", m =>
    {
        m.Box(0.84f, 0.5f, 0.015f, White, round: 0);
        m.Lettering("ALL IS WELL", 0.11f, Ink, maxWidth: 0.76f).At(0, 0.16f, -0.012f);
        m.Quad(0.3f, 0.26f, Blue).At(-0.22f, -0.07f, -0.012f);
        m.Quad(0.4f, 0.025f, DarkSteel).At(0.17f, 0.04f, -0.012f).Repeat(5, y: -0.056f);
    });

    /// <summary>A pavement sign.</summary>
    public static Node MenuBoard() => Model.Build("MenuBoard", m =>
    {
        // Half a board, 0.575, tilted 12 degrees reaches 0.56 down, which puts its foot on the
        // ground.
        m.Box(0.8f, 1.15f, 0.06f, Wood).At(0, 0.56f, 0.14f).Turned(-12, 0, 0);
        var front = m.Group().At(0, 0.56f, -0.14f).Turned(12, 0, 0);
        front.Box(0.8f, 1.15f, 0.06f, Wood);
        front.Quad(0.66f, 0.95f, Ink).At(0, 0, -0.035f);
        front.Lettering("DROP", 0.19f, White, maxWidth: 0.58f).At(0, 0.24f, -0.045f);
        front.Lettering("IN!", 0.26f, Yellow).At(0, -0.1f, -0.045f);
    });
}
