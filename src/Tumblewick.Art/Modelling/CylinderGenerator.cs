using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Tumblewick.Art;

/// <summary>
/// Builds an open tube around a line of points, cheaply enough to do so every frame. It does not twist as it bends.
/// </summary>
public static class CylinderGenerator
{
    const float NextToNothing = 1e-10f;

    /// <summary>The line's direction at a point, and the direction across it from which the ring there is measured.</summary>
    public readonly record struct PathVertex(Vector3 tangent, Vector3 normal);

    /// <summary>Refills a mesh, or makes one. Fewer than two points leave it empty.</summary>
    /// <param name="resolutionU">Vertices in each ring.</param>
    /// <param name="thickness">The radius.</param>
    public static void CreateMesh([NotNull] ref Mesh? mesh, ReadOnlySpan<Vector3> points, int resolutionU, float thickness)
    {
        mesh ??= new();
        if (points.Length < 2 || resolutionU < 1)
        {
            mesh.Set([], []);
            return;
        }

        var vertexCount = points.Length * resolutionU;
        var frames = ArrayPool<PathVertex>.Shared.Rent(points.Length);
        var vertices = ArrayPool<Vertex>.Shared.Rent(vertexCount);
        var indices = ArrayPool<int>.Shared.Rent(vertexCount * 6);
        FillFrames(points, frames);
        for (var i = 0; i < points.Length; i++)
            FillRing(vertices.AsSpan(i * resolutionU, resolutionU), points[i], frames[i], thickness);

        var joined = vertexCount - resolutionU;
        for (var here = 0; here < joined; here++)
        {
            var beside = here - here % resolutionU + (here + 1) % resolutionU;
            ReadOnlySpan<int> quad = [here, beside, here + resolutionU, beside, beside + resolutionU, here + resolutionU];
            quad.CopyTo(indices.AsSpan(here * 6));
        }

        mesh.Set(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, joined * 6));
        ArrayPool<PathVertex>.Shared.Return(frames);
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
    }

    /// <summary>One frame for each point, each turned as little as it can be from the one before.</summary>
    public static PathVertex[] CalcNormals(ReadOnlySpan<Vector3> localPoints)
    {
        var frames = new PathVertex[localPoints.Length];
        FillFrames(localPoints, frames);
        return frames;
    }

    static void FillFrames(ReadOnlySpan<Vector3> points, Span<PathVertex> frames)
    {
        // Up serves as the reference unless the line starts steeply upward, or hangs straight down.
        var tangent = FirstDirection(points);
        var reference = tangent.Y is > 0.5f or < -0.99f ? Vector3.Back : Vector3.Up;
        for (var i = 0; i < points.Length; i++)
        {
            if (i > 0)
            {
                var (step, before) = (points[i] - points[i - 1], tangent);
                var ahead = i + 1 < points.Length ? points[i + 1] - points[i] : Vector3.Zero;
                if ((step.Normalized() + ahead.Normalized()).Normalized() is var direction && direction != Vector3.Zero)
                    tangent = direction;

                // Two reflections carry the reference along: one across the step, one that lines the tangents up.
                reference = Reflect(Reflect(reference, step), tangent - Reflect(before, step));
            }
            frames[i] = new(tangent, Vector3.Cross(reference, tangent).Normalized());
        }
    }

    static void FillRing(Span<Vertex> ring, Vector3 center, PathVertex frame, float radius)
    {
        var binormal = Vector3.Cross(frame.normal, frame.tangent).Normalized();
        for (var i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / ring.Length);
            var outward = frame.normal * sin + binormal * cos;
            ring[i] = new(center + outward * radius, outward, Color.White);
        }
    }

    static Vector3 FirstDirection(ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
        {
            if ((point - points[0]).Normalized() is var direction && direction != Vector3.Zero)
                return direction;
        }
        return Vector3.Forward;
    }

    static Vector3 Reflect(Vector3 vector, Vector3 across) =>
        across.LengthSquared() is > NextToNothing and var size
            ? vector - 2 / size * Vector3.Dot(across, vector) * across
            : vector;
}
