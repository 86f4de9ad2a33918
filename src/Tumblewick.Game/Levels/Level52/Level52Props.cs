/*
 * Models the cinema front, the paint roller and the potted tree that the ladder level's scene puts
 * in place. Each method gives Model.Build a name and a callback that adds the parts. The cinema's
 * visible side looks toward -z, so a part has to have a smaller z than the surface behind it to be
 * seen.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level52Props
{
    /// <summary>A cinema's front at z = 0, half way through being painted pink. The middle is kept bare for the ladder.</summary>
    public static Node Cinema() => Model.Build("Cinema", m =>
    {
        m.Box(16, 10, 5, Teal, round: 0).On(0, 0, 2.5f);
        m.Quad(7, 9.4f, Pink).At(4.5f, 5.3f, -0.01f);
        // Each stroke is 0.3 wide and 0.3 further toward -x than the last, so they touch. The
        // centre rises by half of what the height loses, which keeps the tops at y = 5 while the
        // bottoms climb from 1.6 to 3.8.
        for (var stroke = 0; stroke < 5; stroke++)
            m.Quad(0.3f, 3.4f - stroke * 0.55f, Pink).At(0.85f - stroke * 0.3f, 3.3f + stroke * 0.275f, -0.01f);
        m.Box(16, 0.6f, 0.12f, Navy).On(0, 0);

        var sign = m.Group().At(-1.7f, 4, -0.1f);
        sign.Box(2.2f, 0.9f, 0.3f, Navy, round: 0.1f);
        sign.Lettering("CINEMA", 0.42f, Yellow, maxWidth: 1.9f).At(0, 0, -0.17f).Glowing();
        // Seven bulbs at steps of 0.32 run from x = -0.96 to 0.96.
        sign.Ball(0.05f, Lamplight).At(-0.96f, 0.36f, -0.17f).Detail(0.5f).Glowing().Repeat(7, x: 0.32f).MirrorY();

        var poster = m.Group().At(-1.7f, 2.2f, -0.05f);
        poster.Box(1.5f, 2.1f, 0.1f, Gold);
        poster.Quad(1.3f, 1.9f, Ink).At(0, 0, -0.06f);
        poster.Cutout(Profile.Star(0.5f, 0.22f), Yellow).At(0, 0.35f, -0.07f).Turned(0, 0, 15).Glowing(0.6f);
        poster.Lettering("THE BIG", 0.2f, White, maxWidth: 1.1f).At(0, -0.35f, -0.07f).Glowing(0.6f);
        poster.Lettering("DROP", 0.32f, Red, maxWidth: 1.1f).At(0, -0.68f, -0.07f).Glowing(0.6f);

        var booth = m.Group().At(2.3f, 0, -0.1f);
        booth.Box(1.7f, 2.5f, 0.2f, White).On(0, 0);
        booth.Quad(1.4f, 1, Lamplight).At(0, 1.6f, -0.11f).Glowing();
        booth.Box(1.8f, 0.1f, 0.5f, Red).At(0, 1.05f, -0.15f);
        booth.Lettering("TICKETS", 0.24f, Red, maxWidth: 1.3f).At(0, 0.7f, -0.11f);
        booth.Awning(1.9f, Red).At(0, 2.85f).Scaled(1, 0.8f, 0.6f);
        m.Window(Navy).At(-5.1f, 5.7f).Repeat(4, x: 3.4f);
    });

    /// <summary>Hangs from the hand that holds it, along -y.</summary>
    public static Node Roller() => Model.Build("Roller", m =>
    {
        m.Rod(new(0, 0.06f, 0), new(0, -0.16f, 0), 0.035f, Yellow);
        m.Rod(new(0, -0.16f, 0), new(0, -0.4f, 0), 0.015f, Steel);
        m.Cylinder(0.085f, 0.4f, Pink, round: 0.03f).AlongX().At(0, -0.42f);
    });

    /// <summary>A bay tree in a pot that is small enough for the manhole.</summary>
    public static Node PottedTree() => Model.Build("PottedTree", m =>
    {
        // The scene's WayOut looks for trees by the name "PottedTree", so the two must stay the
        // same.
        m.Cone(0.2f, 0.28f, 0.42f, Terracotta).On(0, 0);
        m.Cylinder(0.04f, 0.6f, DarkWood).On(0, 0.4f);
        m.Foliage(0.38f, Leaf).At(0, 1.15f);
    });
}
