namespace Tumblewick.Art;

/// <summary>
/// The shape of every head. A place on it is a yaw (0 at the nose, 90 at the right ear) and a pitch (90 at the crown), in
/// degrees, and points are measured from its middle.
/// </summary>
static class Skull
{
    /// <summary>Its middle in the space of a figure at rest.</summary>
    /// <remarks>A little above the middle of the head's collider, so that a neck shows under the jaw.</remarks>
    public static readonly Vector3 Center = Anatomy.JointOf(Rig.Head) + Rig.HeadCenter + new Vector3(0, Lift, 0);

    /// <summary>How far the drawn head sits above the middle of the head's collider.</summary>
    public const float Lift = 0.04f;

    const float FacePitch = 3;

    // Taller than it is wide: a grown-up's head, not a ball.
    static readonly Vector3 Radii = new(0.265f, 0.28f, 0.28f);
    static readonly Skinning OnHead = SkinnedMeshBuilder.Rigid(Rig.Head);

    /// <summary>A mask just off the skin, which carries the expression.</summary>
    public static Mesh Face { get; } = BuildFace();

    /// <summary>
    /// How much of a turn of the head the painted face takes, against its own degrees. Drawn at its full width, a turned
    /// head showed its far eye on the very edge of its outline, a sticker standing off the skin; drawn a little narrower,
    /// the far eye stays on the head's cheek.
    /// </summary>
    public const float FaceSpread = 0.88f;

    /// <summary>How far the face stands off the skin: far enough never to be lost in it, and no further.</summary>
    const float FaceLift = 0.007f;

    public static Vector3 Point(float yaw, float pitch, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(pitch * Maths.Radians);
        var (x, z) = MathF.SinCos(yaw * Maths.Radians);
        var jaw = MathF.Exp(-MathF.Pow((pitch + 48) / 26, 2));
        var front = MathF.Max(z, 0);
        var back = MathF.Max(-z, 0);
        var girth = MathF.Pow(MathF.Max(cos, 0), 0.85f);
        // The lower face is long, and narrows into a chin that juts a little; the back of the skull ends higher, above
        // the neck. The jaw keeps the mouth in sight of a camera above.
        var height = 1 + 0.3f * jaw * front * front - 0.3f * jaw * back;
        var width = 1 - 0.14f * jaw * front;
        var depth = 1 + 0.12f * jaw * front;
        var temples = 1 + 0.04f * MathF.Exp(-MathF.Pow((pitch - 25) / 30, 2));
        return new Vector3(x * girth * width * temples, sin * height, z * girth * depth) * Radii
            + new Vector3(x * cos, sin, z * cos) * lift;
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
            Point((2 * u - 1) * FacePainter.HalfWidth * FaceSpread, FacePitch + float.Lerp(-FacePainter.Below, FacePainter.Above, v),
                FaceLift);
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
