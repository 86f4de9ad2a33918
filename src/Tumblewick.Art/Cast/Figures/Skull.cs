namespace Tumblewick.Art;

/// <summary>
/// The shape of every head. A place on it is a yaw (0 at the nose, 90 at the right ear) and a pitch (90 at the crown), in
/// degrees, and points are measured from its middle.
/// </summary>
static class Skull
{
    /// <summary>Its middle in the space of a figure at rest.</summary>
    public static readonly Vector3 Center = Anatomy.JointOf(Rig.Head) + Rig.HeadCenter;

    const float FacePitch = 3;

    static readonly Vector3 Radii = new(0.33f, 0.3f, 0.3f);
    static readonly Skinning OnHead = SkinnedMeshBuilder.Rigid(Rig.Head);

    /// <summary>A mask just off the skin, which carries the expression.</summary>
    public static Mesh Face { get; } = BuildFace();

    public static Vector3 Point(float yaw, float pitch, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(pitch * Maths.Radians);
        var (x, z) = MathF.SinCos(yaw * Maths.Radians);
        var jowls = MathF.Exp(-MathF.Pow((pitch + 42) / 30, 2));
        var girth = MathF.Pow(MathF.Max(cos, 0), 0.85f) * (1 + 0.09f * jowls);
        // The jaw juts, which keeps the mouth in sight of a camera above.
        var jaw = 1 + 0.18f * jowls * MathF.Max(z, 0);
        return new Vector3(x * girth, sin, z * girth * jaw) * Radii + new Vector3(x * cos, sin, z * cos) * lift;
    }

    public static void AddSkin(SkinnedMeshBuilder mesh, Color skin) => mesh.AddGrid(25, 16, (column, row) =>
        VertexAt(column / 24f, row / 15f, (u, v) => Point(u * 360, v * 180 - 90), skin, gloss: 0.1f), OnHead);

    /// <summary>
    /// A thick layer, such as hair, a cap or a beard, with rounded edges. It lies between two yaws, and at each yaw between
    /// two pitches. An upper pitch of 90 closes it over the crown.
    /// </summary>
    public static void AddLayer(
        SkinnedMeshBuilder mesh, (float From, float To) yaws, Func<float, (float From, float To)> pitchesAt, float thickness,
        Color color, float gloss)
    {
        float[] rows = [0, 0.025f, 0.1f, 0.22f, 0.35f, 0.48f, 0.61f, 0.74f, 0.87f, 0.965f, 1];
        var columns = 1 + (int)((yaws.To - yaws.From) / 15);
        mesh.AddGrid(columns, rows.Length, (column, row) =>
            VertexAt(column / (columns - 1f), rows[row], Surface, color, gloss), OnHead);

        Vector3 Surface(float u, float v)
        {
            var yaw = float.Lerp(yaws.From, yaws.To, u);
            var (from, to) = pitchesAt(yaw);
            var swell = Swell(v) * (to < 90 ? Swell(1 - v) : 1) * (yaws.To - yaws.From < 360 ? Swell(u) * Swell(1 - u) : 1);
            return Point(yaw, float.Lerp(from, to, v), (thickness + 0.008f) * swell - 0.008f);
        }

        static float Swell(float fromEdge) => MathF.Sqrt(1 - MathF.Pow(1 - Maths.Clamp01(fromEdge / 0.16f), 2));
    }

    static Mesh BuildFace()
    {
        const int cells = 14;
        var mesh = new SkinnedMeshBuilder();
        mesh.AddGrid(cells + 1, cells + 1, (column, row) =>
        {
            var (u, v) = (column / (float)cells, row / (float)cells);
            return VertexAt(u, v, Surface, Color.White, gloss: 0) with { Uv = new(1 - u, 1 - v), Glow = 0.25f };
        }, OnHead);
        return mesh.ToMesh();

        static Vector3 Surface(float u, float v) =>
            Point((2 * u - 1) * FacePainter.HalfWidth, FacePitch + float.Lerp(-FacePainter.Below, FacePainter.Above, v), 0.005f);
    }

    static Vertex VertexAt(float u, float v, Func<float, float, Vector3> surface, Color color, float gloss)
    {
        // The slope is taken a little inside the edge, since at a pole every column meets in one point.
        const float step = 0.012f;
        var inner = Math.Clamp(v, step, 1 - step);
        var around = (surface(u + step, inner) - surface(u - step, inner)).Normalized();
        var upward = (surface(u, inner + step) - surface(u, inner - step)).Normalized();
        return new(Center + surface(u, v), Vector3.Cross(around, upward).Normalized(), color, Gloss: gloss);
    }
}
