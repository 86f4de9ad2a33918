namespace Tumblewick.Art;

/// <summary>
/// Things to furnish a scene with; each call makes a new loose node.
/// <list type="bullet">
/// <item>The origin is on the floor under the middle. For things that hang it is on the wall or at the ceiling.</item>
/// <item>The front faces -z, and sizes suit a figure two units tall. Things held in the hand are a little larger than
/// life.</item>
/// <item>What can move is a named child whose origin is its pivot; each prop's summary lists them.</item>
/// <item>None has a collider until asked: <c>.WithBoxCollider()</c> for one box, <c>.Solid()</c> to follow its form.</item>
/// </list>
/// A prop whose parameters all have defaults shows up in the gallery by itself.
/// </summary>
public static partial class Props
{
    public const float SeatHeight = 0.45f;
    public const float TableHeight = 0.8f;
    public const float CounterHeight = 0.9f;
    public const float MattressHeight = 0.55f;
    public const float DoorHeight = 2.5f;
    public const float DoorWidth = 1.2f;

    /// <summary>Four bars around an opening of that size, standing in the xy plane.</summary>
    static Model Frame(Model m, float width, float height, float bar, float depth, Color color)
    {
        var frame = m.Group();
        frame.Box(width + 2 * bar, bar, depth, color, 0.02f).At(0, (height + bar) / 2).MirrorY();
        frame.Box(bar, height + bar, depth * 0.96f, color, 0.02f).At((width + bar) / 2, 0).MirrorX();
        return frame;
    }

    /// <summary>Four tapering legs at (±x, ±z).</summary>
    static void Legs(Model m, float x, float z, float height, float radius, Color color) =>
        m.Cone(radius * 0.7f, radius, height, color, round: 0).On(x, 0, z).MirrorX().MirrorZ().Solid();

    /// <summary>A drawer or a cupboard door with its knob, facing the front.</summary>
    static Model Front(Model m, float width, float height, Color color, Color knob, float knobX = 0, float knobY = 0)
    {
        var front = m.Group();
        front.Box(width, height, 0.05f, color, 0.02f);
        if (height > 0.4f)
            front.Box(width - 0.16f, height - 0.16f, 0.04f, color.Lighter(0.14f), 0.02f).At(0, 0, -0.02f);
        front.Ball(0.035f, knob).At(knobX, knobY, -0.06f).Glossy();
        return front;
    }

    /// <summary>An arched tap that reaches toward the front, with a hot and a cold knob.</summary>
    static Model Tap(Model m)
    {
        var tap = m.Group().Glossy();
        tap.Tube([new(0, 0, 0), new(0, 0.24f, 0), new(0, 0.33f, -0.1f), new(0, 0.24f, -0.21f)], 0.032f, Palette.Steel);
        tap.Box(0.32f, 0.05f, 0.09f, Palette.Steel).On(0, 0);
        tap.Ball(0.045f, Palette.Red).At(-0.12f, 0.08f);
        tap.Ball(0.045f, Palette.Blue).At(0.12f, 0.08f);
        return tap;
    }
}
