using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level43Props
{
    /// <summary>On a kerbed island of its own.</summary>
    public static Node Pump(Color color) => Model.Build("Pump", m =>
    {
        m.Box(1.5f, 0.16f, 1.1f, Stone, 0.07f).On(0, 0);
        m.Box(0.95f, 1.9f, 0.6f, color, 0.14f).On(0, 0.14f).Glossy(0.6f).Solid();
        m.Box(0.7f, 0.55f, 0.05f, White).At(0, 1.58f, -0.3f);
        m.Lettering("48.20", 0.22f, Ink, 0.6f).At(0, 1.6f, -0.33f);
        m.Box(0.96f, 0.14f, 0.62f, White).At(0, 1.05f);
        m.Ellipsoid(0.3f, 0.3f, 0.14f, Lamplight).At(0, 2.3f).Glowing(0.5f);
        m.Ellipsoid(0.1f, 0.14f, 0.03f, Red).At(0, 2.28f, -0.13f);
    });

    /// <summary>Held at its origin; its spout points along +z.</summary>
    public static Node Nozzle() => Model.Build("pumpHead", m =>
    {
        m.Box(0.13f, 0.16f, 0.34f, Green, 0.05f).Glossy();
        m.Tube([new(0, 0.03f, 0.15f), new(0, 0.04f, 0.32f), new(0, -0.06f, 0.48f)], 0.035f, Steel).Glossy();
    });

    /// <summary>The open filler on a car's left side, for the nozzle to go into: the hole, and its flap swung forward.</summary>
    public static Node Filler(Color paint) => Model.Build("Filler", m =>
    {
        m.Cylinder(0.12f, 0.05f, Ink).AlongX();
        m.Cylinder(0.075f, 0.06f, Charcoal).AlongX().At(-0.01f, 0);
        m.Box(0.03f, 0.22f, 0.22f, paint, 0.02f).At(-0.1f, 0, 0.2f).Turned(0, -60, 0).Glossy(0.5f);
    });

    public static Node Hose(params Vector3[] path) => Model.Build("Hose", m => m.Tube(path, 0.06f, Charcoal).Glossy());

    /// <summary>
    /// A matchbox seen from -z, its tray pushed half out of the sleeve and full of matches. A ready one has a match stood up
    /// in the tray to be struck, whose head is the child "Head".
    /// </summary>
    public static Node Matches(string name, bool ready) => Model.Build(name, m =>
    {
        m.Box(0.5f, 0.2f, 0.46f, Red).On(-0.16f, 0).Glossy(0.4f);
        m.Box(0.52f, 0.13f, 0.02f, Soil, 0.01f).On(-0.16f, 0.035f, -0.23f).MirrorZ();
        m.Tile(0.36f, 0.32f, Yellow).At(-0.16f, 0.203f);
        m.Ellipsoid(0.07f, 0.012f, 0.11f, Orange).At(-0.16f, 0.21f, 0.02f);
        m.Ellipsoid(0.035f, 0.014f, 0.06f, Red).At(-0.16f, 0.212f, -0.01f);
        m.Box(0.4f, 0.16f, 0.42f, White, 0.02f).On(0.26f, 0);
        m.Rod(new(0.08f, 0.17f, -0.15f), new(0.42f, 0.17f, -0.15f), 0.022f, Sand).Repeat(5, z: 0.075f);
        m.Ball(0.036f, Red).At(0.44f, 0.175f, -0.15f).Repeat(5, z: 0.075f);
        if (!ready)
            return;
        m.Rod(new(0.26f, 0.12f, 0), new(0.3f, 0.72f, 0), 0.03f, Sand);
        m.Ellipsoid(0.055f, 0.075f, 0.055f, Red).At(0.303f, 0.75f);
        m.Part("Head").At(0.305f, 0.77f);
    });

    /// <summary>A struck match, standing on its foot; its head is the child "Head".</summary>
    public static Node StruckMatch() => Model.Build("StruckMatch", m =>
    {
        m.Rod(Vector3.Zero, new(0.04f, 0.6f, 0), 0.03f, Sand);
        m.Ellipsoid(0.055f, 0.075f, 0.055f, Charcoal).At(0.043f, 0.63f);
        m.Part("Head").At(0.045f, 0.65f);
    });

    /// <summary>A painted bay on a concrete apron.</summary>
    public static Node Forecourt() => Model.Build("Forecourt", m =>
    {
        m.Tile(30, 12, Floor).At(0, 0.008f, 3);
        m.Box(30, 0.16f, 0.25f, White, 0.05f).At(0, 0.02f, -3);
        m.Tile(0.1f, 7, Yellow).At(0.55f, 0.016f, 1).Repeat(2, 2.8f);
        m.Tile(30, 0.04f, DarkFloor).At(0, 0.012f, -1).Repeat(5, z: 2.2f);
    });
}
