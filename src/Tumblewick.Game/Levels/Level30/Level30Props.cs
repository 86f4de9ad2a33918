using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>The glass front of an office. All of it lies in the xy plane, with the door's hinge at the origin.</summary>
public static class Level30Props
{
    public const float DoorWidth = 1.5f;

    const float DoorHeight = 2.6f;
    const float PaneWidth = DoorWidth - 0.2f;
    const float PaneHeight = DoorHeight - 0.2f;

    static readonly Color Tinted = Water.Lighter(0.3f).WithAlpha(0.42f);

    public static Node Partition() => Model.Build("Partition", m =>
    {
        var clear = Sky.WithAlpha(0.1f);
        m.Box(0.1f, 8, 0.12f, White).On(0.05f, 0).Repeat(2, -DoorWidth - 0.1f);
        m.Box(DoorWidth, 0.1f, 0.12f, White).On(-DoorWidth / 2, DoorHeight);
        foreach (var x in new[] { 3.1f, -DoorWidth - 3.1f })
        {
            m.Box(6, 0.3f, 0.12f, White).On(x, 0);
            m.Quad(6, 8, clear).Turned(180).At(x, 4);
            m.Quad(0.12f, 0.12f, White).Turned(0, 180, 45).At(x - 2.8f, 0.6f, 0.01f).Repeat(20, 0.3f);
        }
    }).Shadowless();

    /// <summary>It reaches toward -x. Child: "glass".</summary>
    public static Node Door() => Model.Build("door", m =>
    {
        m.Box(0.1f, DoorHeight, 0.08f, Navy).On(-0.05f, 0).Repeat(2, 0.1f - DoorWidth);
        m.Box(DoorWidth, 0.1f, 0.08f, Navy).On(-DoorWidth / 2, 0).Repeat(2, y: DoorHeight - 0.1f);
        m.Box(0.22f, 0.4f, 0.1f, Navy).At(0.14f - DoorWidth, 1.1f);
        m.Ball(0.05f, Ink).At(0.14f - DoorWidth, 1.1f, 0.03f);
        var glass = m.Part("glass").At(-DoorWidth / 2, DoorHeight / 2);
        glass.Box(PaneWidth, PaneHeight, 0.02f, Tinted, 0);
        glass.Quad(0.12f, 0.9f, White.WithAlpha(0.6f)).Turned(0, 180, -35).At(0.15f, 0.6f, 0.02f);
        glass.Quad(0.05f, 0.6f, White.WithAlpha(0.6f)).Turned(0, 180, -35).At(0.02f, 0.45f, 0.02f);
    });

    /// <summary>The teeth that are left in the door's frame.</summary>
    public static Node BrokenPane() => Props.BrokenPane(PaneWidth, PaneHeight, bars: false);

    /// <summary>A fat lever on the +z side, which points to +x.</summary>
    public static Node Handle() => Model.Build("Handle", m =>
    {
        m.Glossy();
        m.Cylinder(0.12f, 0.05f, Orange).AlongZ();
        m.Tube([Vector3.Zero, new(0, 0, 0.13f), new(0.1f, 0, 0.17f), new(0.42f, 0, 0.17f)], 0.06f, Red);
    });

    /// <summary>Its keys are toward -z.</summary>
    public static Node Laptop() => Model.Build("Laptop", m =>
    {
        m.Box(0.62f, 0.035f, 0.42f, Steel).On(0, 0);
        m.Tile(0.52f, 0.22f, Charcoal).At(0, 0.037f);
        var lid = m.Group().At(0, 0.02f, 0.2f).Turned(22, 0, 0);
        lid.Box(0.62f, 0.4f, 0.03f, Charcoal).On(0, 0).Glossy();
        lid.Quad(0.54f, 0.32f, Sky).At(0, 0.2f, -0.017f).Glowing();
        lid.Extrude(Profile.Star(0.09f, 0.045f), 0.01f, Yellow, 0).At(0, 0.2f, 0.018f);
    });
}
