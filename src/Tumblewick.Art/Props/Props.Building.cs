using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Doors, windows and stairs. Doors and windows have their origin in the plane of the wall.
public static partial class Props
{
    /// <summary>
    /// Children: "Leaf", hinged on the left, which a positive yaw swings toward the front, and "Leaf/Handle". Behind the leaf
    /// is a dim passage, so that it opens on a solid wall too; leave that out for a door in a real opening.
    /// </summary>
    public static Node Door(Color? color = null, bool passage = true) => Model.Build("Door", m =>
    {
        var paint = color ?? Red;
        var leaf = DoorFrame(m, White, passage);
        leaf.Box(DoorWidth, DoorHeight - 0.02f, 0.08f, paint, 0.02f).On(DoorWidth / 2, 0.01f).Solid();
        foreach (var (y, height) in new[] { (0.55f, 0.7f), (1.72f, 1.1f) })
            leaf.Box(0.36f, height, 0.12f, paint.Lighter(0.16f)).At(0.36f, y).Repeat(2, 0.47f);
        DoorHandle(leaf, Gold);
    });

    /// <summary>Like <see cref="Door"/>, with a child "Leaf/Pane".</summary>
    public static Node GlassDoor(Color? color = null, bool passage = true) => Model.Build("GlassDoor", m =>
    {
        var leaf = DoorFrame(m, White, passage);
        Frame(leaf, DoorWidth - 0.24f, DoorHeight - 0.26f, 0.12f, 0.08f, color ?? Navy).At(DoorWidth / 2, DoorHeight / 2);
        Pane(leaf, DoorWidth - 0.22f, DoorHeight - 0.24f).At(DoorWidth / 2, DoorHeight / 2);
        DoorHandle(leaf, Steel);
    });

    /// <summary>
    /// Its origin is at its centre. With <paramref name="view"/> it shows painted sky and hills and needs no hole in the wall.
    /// Child: "Pane".
    /// </summary>
    public static Node Window(float width = 1.3f, float height = 1.4f, Color? curtains = null, bool view = true,
        bool night = false) =>
        Model.Build("Window", m =>
        {
            Frame(m, width, height, 0.09f, 0.12f, White).At(0, 0, -0.04f);
            m.Box(width + 0.36f, 0.07f, 0.24f, White).At(0, -height / 2 - 0.09f, -0.1f);
            m.Box(0.05f, height, 0.05f, White, 0).At(0, 0, -0.06f);
            m.Box(width, 0.05f, 0.046f, White, 0).At(0, 0, -0.06f);
            if (view)
                WindowView(m.Part("Pane").At(0, 0, -0.02f).Glowing(0.85f), width, height, night);
            else
                Pane(m, width, height);
            if (curtains is { } cloth)
                Curtains(m, width, height, cloth);
        });

    /// <summary>
    /// A flight that climbs toward +z, with its origin on the floor at the middle of the first step's front. Children: "Step0"
    /// upward, each with its origin at the middle of its tread, and "Banister", on the +x side unless that side is -1 (0 for
    /// none).
    /// </summary>
    public static Node Stairs(int steps = 9, float width = 1.5f, float rise = 0.26f, float run = 0.4f, Color? carpet = null,
        int banisterSide = 1) => Model.Build("Stairs", m =>
    {
        for (var i = 0; i < steps; i++)
        {
            var (top, z) = ((i + 1) * rise, (i + 0.5f) * run);
            if (i > 0)
                m.Box(width - 0.04f, top - rise, run, Cream, 0).On(0, 0, z).Solid();
            var step = m.Part($"Step{i}").At(0, top, z);
            step.Box(width - 0.04f, rise - 0.01f, run, White, 0).On(0, -rise).Solid();
            step.Box(width + 0.04f, 0.07f, run + 0.05f, Wood).At(0, -0.04f, -0.025f);
            step.Box(width * 0.6f, rise, run + 0.06f, carpet ?? Red).At(0, -rise / 2, -0.03f);
        }
        if (banisterSide == 0)
            return;
        var banister = m.Part("Banister").At(banisterSide * (width / 2 - 0.07f), rise, run / 2);
        Balusters(banister, new(0, (steps - 1) * rise, (steps - 1) * run), steps);
    });

    /// <summary>A level banister along x.</summary>
    public static Node Banister(float length = 2.4f) => Model.Build("Banister", m =>
        Balusters(m.Group().At(-length / 2, 0), new(length, 0, 0), (int)MathF.Round(length / 0.35f) + 1));

    /// <summary>An upper floor for stairs to lead to, solid down to the ground.</summary>
    public static Node Landing(float width = 3, float depth = 1.6f, float height = 2.34f, Color? color = null) =>
        Model.Build("Landing", m =>
        {
            m.Box(width, height - 0.05f, depth, color ?? Cream, 0).On(0, 0).Solid();
            m.Box(width + 0.08f, 0.1f, depth + 0.08f, Wood).At(0, height - 0.05f).Solid();
            m.Box(width + 0.05f, 0.16f, depth + 0.05f, White).On(0, 0);
        });

    /// <summary>Hangs on a wall, with its origin at the floor.</summary>
    public static Node Radiator(int fins = 8) => Model.Build("Radiator", m =>
    {
        var half = (fins - 1) * 0.065f;
        m.Box(0.1f, 0.68f, 0.14f, White, 0.035f).On(-half, 0.2f, -0.12f).Repeat(fins, 0.13f).Glossy(0.5f);
        m.Capsule(0.03f, half * 2 + 0.3f, Steel).AlongX().At(0, 0.3f, -0.12f).Repeat(2, y: 0.48f);
        m.Cylinder(0.025f, 0.3f, Steel).On(half + 0.12f, 0, -0.12f).MirrorX();
        m.Cylinder(0.055f, 0.07f, Red).AlongX().At(half + 0.15f, 0.78f, -0.12f);
    });

    static Model DoorFrame(Model m, Color color, bool passage)
    {
        m.Box(0.13f, DoorHeight + 0.04f, 0.22f, color).On(DoorWidth / 2 + 0.065f, 0, -0.03f).MirrorX();
        m.Box(DoorWidth + 0.36f, 0.16f, 0.26f, color).On(0, DoorHeight, -0.03f);
        if (passage)
            m.Quad(DoorWidth, DoorHeight, Ink).On(0, 0, -0.035f).Painted(p => p.Y < 0 ? Road : Ink);
        return m.Part("Leaf").At(-DoorWidth / 2, 0, -0.09f);
    }

    static void DoorHandle(Model leaf, Color metal)
    {
        var handle = leaf.Part("Handle").At(DoorWidth - 0.11f, 1.05f).Glossy();
        handle.Cylinder(0.075f, 0.14f, metal).AlongZ();
        handle.Tube([new(0, 0, -0.05f), new(-0.02f, 0, -0.13f), new(-0.22f, 0, -0.14f)], 0.034f, metal).MirrorZ();
    }

    /// <summary>
    /// The teeth of glass that a smashed pane of this size keeps in its frame, with the hole between them; with
    /// <paramref name="bars"/>, those of a <see cref="Window"/> of the same size, whose bars keep teeth too. Its origin is the
    /// pane's centre.
    /// </summary>
    public static Node BrokenPane(float width = 1.3f, float height = 1.4f, bool bars = true) => Model.Build("BrokenPane", m =>
    {
        var glass = m.Group().Glossy();
        var tint = Water.Lighter(0.15f).WithAlpha(0.75f);
        foreach (var (x, y) in new[] { (1, 1), (-1, -1), (1, -1), (-1, 1) })
        {
            var (frameTeeth, barTeeth) = x == y ? (ToothRing, BarTeeth) : (ToothRingB, BarTeethB);
            foreach (var outline in bars ? [frameTeeth, barTeeth] : new[] { frameTeeth })
                glass.Extrude([.. outline.Select(p => (x * p.X * width / 2, y * p.Y * height / 2))], 0.02f, tint, 0.006f)
                    .At(0, 0, -0.01f);
        }
        glass.Box(0.03f, height * 0.3f, 0.025f, White.WithAlpha(0.7f), 0).Turned(0, 0, -35).At(width * 0.36f, height * 0.38f);
    });

    // Teeth along the frame and along the bars of a quarter of a pane, from the crossing of the bars (0, 0) to the frame's
    // corner (1, 1). Two sets, so that the quarters do not all match.
    static readonly (float X, float Y)[] ToothRing = [(0, 1), (1, 1), (1, 0), (0.82f, 0), (0.9f, 0.18f), (0.7f, 0.3f),
        (0.85f, 0.45f), (0.55f, 0.62f), (0.78f, 0.72f), (0.5f, 0.8f), (0.42f, 0.55f), (0.3f, 0.84f), (0.15f, 0.7f),
        (0.08f, 0.88f), (0, 0.85f)];
    static readonly (float X, float Y)[] BarTeeth = [(0, 0), (0.6f, 0), (0.45f, 0.08f), (0.3f, 0.2f), (0.22f, 0.07f),
        (0.12f, 0.32f), (0.07f, 0.5f), (0, 0.62f)];
    static readonly (float X, float Y)[] ToothRingB = [(0, 1), (1, 1), (1, 0), (0.9f, 0), (0.72f, 0.22f), (0.88f, 0.3f),
        (0.62f, 0.5f), (0.9f, 0.6f), (0.66f, 0.7f), (0.35f, 0.62f), (0.4f, 0.8f), (0.1f, 0.72f), (0, 0.9f)];
    static readonly (float X, float Y)[] BarTeethB = [(0, 0), (0.35f, 0), (0.18f, 0.15f), (0.1f, 0.45f), (0, 0.5f)];

    /// <summary>Broken glass lying flat on its origin, spread over about a <paramref name="spread"/> square.</summary>
    public static Node GlassBits(float spread = 1, int count = 9) => Model.Build("GlassBits", m =>
    {
        var bits = m.Group().Glossy();
        for (var i = 0; i < count; i++)
        {
            var (angle, reach) = (i * 137.5f, spread / 2 * MathF.Sqrt((i + 0.5f) / count));
            var size = 0.06f + i % 3 * 0.03f;
            bits.Extrude([(0, size * 1.3f), (size, -size * 0.6f), (-size * 0.8f, -size * 0.5f)], 0.015f,
                    Water.Lighter(0.3f + i % 2 * 0.2f).WithAlpha(0.85f), 0.004f)
                .Turned(90, angle * 2.3f, 0)
                .At(reach * MathF.Cos(angle * MathF.PI / 180), 0.012f, reach * MathF.Sin(angle * MathF.PI / 180));
        }
    });

    static Model Pane(Model m, float width, float height)
    {
        var pane = m.Part("Pane");
        var gleam = White.WithAlpha(0.55f);
        pane.Box(width, height, 0.02f, Glass, 0).Glossy();
        pane.Box(0.09f, width * 0.55f, 0.03f, gleam, 0).Turned(0, 0, -35).At(-width * 0.16f, height * 0.22f);
        pane.Box(0.04f, width * 0.4f, 0.03f, gleam, 0).Turned(0, 0, -35).At(0, height * 0.19f);
        return pane;
    }

    static void WindowView(Model m, float width, float height, bool night)
    {
        var (high, low, land) = night ? (Ink, Navy, Charcoal) : (Water.Lighter(0.25f), Sky.Lighter(0.4f), Grass);
        m.Quad(width, height, high).Painted(p => p.Y > 0 ? high : low);
        m.Dome(width * 0.32f, height * 0.24f, 0.004f, land.Darker(0.12f)).At(width * 0.2f, -height / 2);
        m.Dome(width * 0.38f, height * 0.17f, 0.012f, land).At(-width * 0.14f, -height / 2);
        m.Ellipsoid(0.13f, 0.13f, 0.005f, night ? Lamplight : Yellow).At(width * 0.27f, height * 0.3f).Detail(2);
        if (night)
        {
            m.Extrude(Profile.Star(0.05f, 0.02f), 0.01f, White, 0).At(-width * 0.35f, height * 0.36f)
                .Repeat(3, width * 0.24f, -height * 0.22f);
            return;
        }
        m.Ellipsoid(0.21f, 0.07f, 0.005f, White).At(-width * 0.24f, height * 0.18f).Detail(2);
        m.Ellipsoid(0.11f, 0.1f, 0.005f, White).At(-width * 0.25f, height * 0.18f + 0.05f).Detail(2);
    }

    static void Curtains(Model m, float width, float height, Color cloth)
    {
        var top = height / 2 + 0.2f;
        m.Capsule(0.032f, width + 0.8f, DarkWood).AlongX().At(0, top, -0.2f);
        m.Ball(0.06f, DarkWood).At(width / 2 + 0.42f, top, -0.2f).MirrorX();
        var curtain = m.Group().At(width / 2 + 0.3f, top, -0.2f).MirrorX();
        var (drop, tie) = (height + 0.35f, -height * 0.72f);
        for (var fold = 0; fold < 4; fold++)
        {
            Vector3[] path = [new(-fold * 0.125f, -0.05f, 0), new(-fold * 0.105f, tie * 0.55f, 0), new(-fold * 0.05f, tie, 0),
                new(-fold * 0.08f, -drop, 0)];
            curtain.Tube(path, 0.07f, cloth.Darker(fold % 2 * 0.1f)).Detail(0.6f);
        }
        curtain.Box(0.33f, 0.07f, 0.17f, White).At(-0.08f, tie);
    }

    static void Balusters(Model m, Vector3 end, int count)
    {
        var (step, rail) = (end / Math.Max(1, count - 1), Vector3.UnitY * 0.85f);
        m.Cylinder(0.032f, rail.Y, White).On(0, 0).Repeat(count, step.X, step.Y, step.Z);
        m.Rod(rail, end + rail, 0.055f, DarkWood).Glossy(0.4f);
        m.Box(0.13f, 0.98f, 0.13f, DarkWood).On(0, 0).Repeat(2, end.X, end.Y, end.Z);
        m.Ball(0.095f, DarkWood).At(0, 1.05f).Repeat(2, end.X, end.Y, end.Z).Glossy(0.4f);
    }
}
