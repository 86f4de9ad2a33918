using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level44Props
{
    /// <summary>Hangs from its origin, 0.6 down, with banknotes caught in its lid.</summary>
    public static Node Briefcase() => Model.Build("Briefcase", m =>
    {
        m.Arc(0.1f, 0.025f, 0, 180, Ink).At(0, -0.1f);
        m.Box(0.72f, 0.5f, 0.2f, Red.Darker(0.15f), round: 0.05f).At(0, -0.35f).Glossy();
        m.Box(0.07f, 0.51f, 0.21f, DarkWood).At(0.24f, -0.35f).MirrorX();
        m.Box(0.09f, 0.07f, 0.23f, Gold).At(0.24f, -0.17f).MirrorX().Glossy();
        m.Box(0.22f, 0.13f, 0.02f, Green, round: 0).At(0.4f, -0.24f).Turned(0, 0, 25).Repeat(2, x: -0.02f, y: -0.17f);
        m.Lettering("$", 0.32f, Yellow).At(0, -0.35f, -0.105f).Around(2);
    });

    /// <summary>
    /// A comic-book "BANG!" for the shot: a yellow burst with red lettering, in the xy-plane and read from -z, about 0.9 across.
    /// </summary>
    public static Node Bang() => Model.Build("Bang", m =>
    {
        m.Extrude(Profile.Star(0.5f, 0.3f, points: 11), 0.04f, Ink).At(0, 0, 0.02f);
        m.Extrude(Profile.Star(0.45f, 0.26f, points: 11), 0.04f, Yellow).At(0, 0, -0.01f);
        m.Lettering("BANG!", 0.2f, Red, maxWidth: 0.62f).At(0, -0.02f, -0.04f);
    });

    /// <summary>The cartoon streak that a flying bullet draws behind it, along -z from its nose at the origin.</summary>
    public static Node Streak() => Model.Build("Streak", m =>
    {
        m.Rod(new(0, 0, -1.3f), new(0, 0, -0.08f), 0.004f, White, endRadius: 0.07f);
        m.Rod(new(0, 0.09f, -0.8f), new(0, 0.06f, -0.12f), 0.003f, Yellow, endRadius: 0.03f);
        m.Rod(new(0, -0.09f, -0.8f), new(0, -0.06f, -0.12f), 0.003f, Yellow, endRadius: 0.03f);
    });

    /// <summary>A temple front, to stand against a <see cref="Sets.Facade"/>.</summary>
    public static Node BankFront() => Model.Build("BankFront", m =>
    {
        m.Box(5.1f, 6.6f, 1.3f, Cream).On(0, 0, -0.45f);
        m.Box(1.5f, 2.7f, 0.1f, Navy).On(0, 0, -1.1f);
        m.Box(0.06f, 0.6f, 0.08f, Gold).At(0.12f, 1.25f, -1.17f).MirrorX();
        var columns = m.Group().At(1.15f, 0, -1.4f).Repeat(2, x: 0.95f).MirrorX();
        columns.Cylinder(0.22f, 3.1f, White).On(0, 0);
        columns.Box(0.6f, 0.2f, 0.6f, Stone).On(0, 0).Repeat(2, y: 2.9f);
        m.Box(5.1f, 0.7f, 0.8f, White).On(0, 3.1f, -1.35f);
        m.Lettering("BANK", 0.52f, Navy).At(0, 3.45f, -1.76f);
        m.Extrude([(-2.7f, 0), (2.7f, 0), (0, 1.4f)], 0.9f, Stone).At(0, 3.8f, -1.35f);
        m.Cylinder(0.44f, 0.1f, Gold).AlongZ().At(0, 4.35f, -1.82f).Glossy();
        m.Lettering("$", 0.6f, White).At(0, 4.35f, -1.88f);
        m.Tile(1.5f, 1.4f, Red).At(0, 0.01f, -1.85f);
    });

    /// <summary>The thief's likeness, on a post.</summary>
    public static Node WantedPoster() => Model.Build("WantedPoster", m =>
    {
        m.Cylinder(0.05f, 2.4f, Charcoal).On(0, 0, 0.08f);
        m.Box(1.05f, 1.25f, 0.06f, Cream).At(0, 2.5f);
        m.Picture(0.85f, 0.85f, Extras.Thief.Portrait, transparent: true).At(0, 2.37f, -0.04f);
        m.Lettering("WANTED", 0.2f, Red, maxWidth: 0.92f).At(0, 2.95f, -0.04f);
    });
}
