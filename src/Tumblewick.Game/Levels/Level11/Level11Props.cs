using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level11Props
{
    public const float WheelRadius = 0.4f;

    /// <summary>About its hub, with the axle along x.</summary>
    public static Node Wheel(string name) => Sets.Group(name, Props.Tyre().At(0, -WheelRadius));

    /// <summary>The brake disc and studs that show where a wheel is off. The axle is along x.</summary>
    public static Node BareHub() => Model.Build("BareHub", m =>
    {
        var hub = m.Group().AlongX();
        hub.Cylinder(0.22f, 0.22f, Steel).Glossy();
        hub.Cylinder(0.025f, 0.34f, Gold).At(0.11f, 0).Around(5);
    });

    /// <summary>A little trolley, along x.</summary>
    public static Node JackBase() => Model.Build("JackBase", m =>
    {
        m.Box(0.8f, 0.16f, 0.5f, Orange, 0.05f).On(0, 0.04f).Glossy();
        m.Cylinder(0.08f, 0.58f, Ink).AlongZ().At(0.27f, 0.08f).MirrorX();
    });

    /// <summary>The scissors that hold the car's floor at that height.</summary>
    public static Node JackScissors(float height) => Model.Build("JackScissors", m =>
    {
        var (foot, top) = (0.2f, height - 0.06f);
        var waist = (foot + top) / 2;
        m.Rod(new(0.08f, foot, 0), new(0.08f, waist, 0.27f), 0.05f, Orange).MirrorX().MirrorZ().Glossy();
        m.Rod(new(0.08f, top, 0), new(0.08f, waist, 0.27f), 0.05f, Orange).MirrorX().MirrorZ().Glossy();
        m.Cylinder(0.03f, 0.75f, Steel).AlongZ().At(0, waist).Glossy();
        m.Box(0.3f, 0.1f, 0.2f, Charcoal).At(0, top);
    });

    /// <summary>The same scissors folded flat on the trolley, as they lie once the jack has given way.</summary>
    public static Node JackFolded() => Model.Build("JackFolded", m =>
    {
        var (foot, top, waist) = (0.2f, 0.3f, 0.25f);
        m.Rod(new(0.08f, foot, 0), new(0.08f, waist, 0.36f), 0.05f, Orange).MirrorX().MirrorZ().Glossy();
        m.Rod(new(0.08f, top, 0), new(0.08f, waist, 0.36f), 0.05f, Orange).MirrorX().MirrorZ().Glossy();
        m.Cylinder(0.03f, 0.95f, Steel).AlongZ().At(0, waist).Glossy();
        m.Box(0.3f, 0.1f, 0.2f, Charcoal).At(0, top + 0.04f);
    });

    /// <summary>1.1 long and upright, about its middle.</summary>
    public static Node JackLever() => Model.Build("JackyLever", m =>
    {
        m.Capsule(0.045f, 1.1f, White).Glossy();
        m.Capsule(0.09f, 0.5f, Red).At(0, 0.32f).Glossy();
        m.Ball(0.1f, Charcoal).At(0, -0.5f);
    });

    /// <summary>Painted lines round a bay along x, and the oil that has dripped in it.</summary>
    public static Node Bay() => Model.Build("Bay", m =>
    {
        m.Tile(6.4f, 3.8f, Steel).At(0, 0.004f);
        m.Tile(6.4f, 0.16f, Yellow).At(0, 0.008f, 1.9f).MirrorZ();
        m.Tile(0.3f, 3.96f, Yellow).At(3.2f, 0.008f);
        m.Tile(0.3f, 0.24f, Ink).At(3.2f, 0.012f, -1.75f).Repeat(8, z: 0.5f);
        m.Disc(0.3f, Road).At(2.2f, 0.008f, -1.1f).Scaled(1.4f, 1, 1);
        m.Disc(0.11f, Road).At(2.7f, 0.008f, -0.75f);
    });
}
