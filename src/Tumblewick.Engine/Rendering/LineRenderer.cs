using System.Runtime.InteropServices;

namespace Tumblewick.Engine;

/// <summary>
/// A round line through points in the world, whatever its own node does: a cord, a beam, or in dots the arc of a throw.
/// Change <see cref="Points"/> at any time. For a line that takes no shading, give it an unlit material.
/// </summary>
public sealed class LineRenderer : MeshRenderer
{
    const int Sides = 8;
    const int RingsInDot = 5;
    const int MostDots = 150;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Vector3> builtPoints = [];
    (Matrix4x4 World, float Width, float DotSpacing) builtFor;
    Matrix4x4 toLocal;

    public LineRenderer() : base(new()) => TakesOutline = false;

    public List<Vector3> Points { get; } = [];

    /// <summary>Nodes that it keeps running through. With these, <see cref="Points"/> is filled in each frame.</summary>
    public Node[]? Through { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The distance from one dot to the next; 0 for a solid line.</summary>
    public float DotSpacing { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void OnActivate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Through is not null)
        {
            Points.Clear();
            foreach (var node in Through)
                Points.Add(node.Position);
        }

        var points = CollectionsMarshal.AsSpan(Points);
        if (builtFor == (Node.WorldMatrix, Width, DotSpacing) && points.SequenceEqual(CollectionsMarshal.AsSpan(builtPoints)))
            return;
        builtFor = (Node.WorldMatrix, Width, DotSpacing);
        builtPoints.Clear();
        builtPoints.AddRange(points);
        Build(points);
    }

    void Build(ReadOnlySpan<Vector3> points)
    {
        vertices.Clear();
        indices.Clear();
        if (points.Length >= 2 && Matrix4x4.Invert(Node.WorldMatrix, out toLocal))
        {
            if (DotSpacing > 0)
                AddDots(points);
            else
                AddTube(points);
        }
        Mesh?.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    void AddTube(ReadOnlySpan<Vector3> points)
    {
        // Each ring turns as little as it can from the one before, so the tube never twists.
        var turn = Quaternion.Looking(points[1] - points[0]);
        AddRing(points[0], turn, latitude: -90, isFirst: true);
        for (var i = 0; i < points.Length; i++)
        {
            var heading = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            if (heading != Vector3.Zero)
                turn = Quaternion.Between(turn.Rotate(Vector3.UnitZ), heading) * turn;
            AddRing(points[i], turn, latitude: 0);
        }
        AddRing(points[^1], turn, latitude: 90);
    }

    void AddDots(ReadOnlySpan<Vector3> points)
    {
        var (along, dots) = (0f, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var length = points[i - 1].DistanceTo(points[i]);
            for (; along < length && dots < MostDots; along += DotSpacing, dots++)
            {
                var center = Vector3.Lerp(points[i - 1], points[i], along / length);
                for (var ring = 0; ring < RingsInDot; ring++)
                    AddRing(center, Quaternion.Identity, latitude: 180f * ring / (RingsInDot - 1) - 90, isFirst: ring == 0);
            }
            along -= length;
        }
    }

    // A circle of latitude, in degrees, on a ball as wide as the line whose poles lie along the turn's z axis.
    void AddRing(Vector3 center, Quaternion turn, float latitude, bool isFirst = false)
    {
        var (ahead, outward) = MathF.SinCos(latitude * Maths.Radians);
        var normalToLocal = Matrix4x4.Transpose(Node.WorldMatrix);
        var start = vertices.Count;
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var normal = turn.Rotate(new(cos * outward, sin * outward, ahead));
            var position = Vector3.Transform(center + normal * Width / 2, toLocal);
            vertices.Add(new(position, Vector3.TransformNormal(normal, normalToLocal), Color.White));
            var (here, next) = (start + side, start + (side + 1) % Sides);
            if (!isFirst)
                indices.AddRange(here - Sides, next - Sides, next, here - Sides, next, here);
        }
    }
}
