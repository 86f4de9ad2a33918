/*
 * Splits a mesh's indices into patches of fixed size, each with a bounding box, so that drawing
 * and ray tests can pass over what lies elsewhere. Patches measures them again when the mesh's
 * version has changed, and Hit goes through the same property, so both work on current boxes. The
 * boxes for bones are measured separately, on first request, and then kept.
 */
namespace Tumblewick.Desktop;

/// <summary>A run of a mesh's indices, and the box around its triangles.</summary>
readonly record struct Patch(int Start, int Length, Bounds Bounds);

/// <summary>Where the parts of a mesh lie, so that a whole merged street need not be drawn to show one house.</summary>
sealed class MeshShape(Mesh mesh)
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between two patches.
    /// </summary>
    const int IndicesInPatch = 3 * 128;

    Patch[] patches = [];
    int patchCount;
    int measuredVersion = -1;

    public ReadOnlySpan<Patch> Patches
    {
        get
        {
            if (measuredVersion != mesh.Version)
                Measure();
            return patches.AsSpan(0, patchCount);
        }
    }

    /// <summary>For each bone, the box around the vertices that it moves, as they were modelled.</summary>
    public Bounds[] BoneBounds => field ??= MeasureBones();

    /// <summary>Looks for the front of a triangle nearer than <paramref name="distance"/>, in lengths of the direction.</summary>
    public bool Hit(Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var vertices = mesh.Vertices;
        var before = distance;
        foreach (ref readonly var patch in Patches)
        {
            // A direction component of zero gives infinities, or NaN where the origin lies on a
            // side. MinNumber and MaxNumber prefer the number to the NaN. If both are NaN, the
            // comparison below is false and the patch is tested after all.
            var (low, high) = ((patch.Bounds.Min - origin) / direction, (patch.Bounds.Max - origin) / direction);
            var (enter, leave) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
            var entry = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0));
            // The small margin keeps rounding from losing triangles on the edge of a box. As
            // distance shrinks with each hit, farther patches drop out here.
            if (entry > 1.001f * MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, distance)))
                continue;

            var indices = mesh.Indices.Slice(patch.Start, patch.Length);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var corner = vertices[indices[i]].Position;
                var (first, second) = (vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner);
                var front = Vector3.Cross(first, second);
                // Positive only when the ray runs against the front. It is also the common divisor
                // of u, v and the reach, so the edge tests can compare with it and leave the
                // division to likely hits.
                var facing = -Vector3.Dot(direction, front);
                var swept = Vector3.Cross(origin - corner, direction);
                var (u, v) = (Vector3.Dot(second, swept), -Vector3.Dot(first, swept));
                if (facing <= 0 || u < 0 || v < 0 || u + v > facing)
                    continue;
                // The normal handed back is not of unit length. Without a hit, both ref arguments
                // keep their values.
                if (Vector3.Dot(origin - corner, front) / facing is > 0 and var reach && reach < distance)
                    (distance, normal) = (reach, front);
            }
        }
        return distance < before;
    }

    void Measure()
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        // Rounds up: 900 indices make three patches, of 384, 384 and 132.
        patchCount = (indices.Length + IndicesInPatch - 1) / IndicesInPatch;
        // The array at least doubles and never shrinks, so entries past patchCount may be stale.
        if (patches.Length < patchCount)
            patches = new Patch[Math.Max(patchCount, patches.Length * 2)];
        for (var i = 0; i < patchCount; i++)
        {
            var start = i * IndicesInPatch;
            var length = Math.Min(IndicesInPatch, indices.Length - start);
            var bounds = Bounds.Empty;
            foreach (var index in indices.Slice(start, length))
                bounds = bounds.Including(vertices[index].Position);
            patches[i] = new(start, length, bounds);
        }
        measuredVersion = mesh.Version;
    }

    Bounds[] MeasureBones()
    {
        // Needs bind poses and a bone link for each vertex. A bone that moves no vertex keeps the
        // empty box.
        var bounds = new Bounds[mesh.BindPoses!.Length];
        Array.Fill(bounds, Bounds.Empty);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (link, position) = (mesh.BoneLinks![i], mesh.Vertices[i].Position);
            bounds[link.First] = bounds[link.First].Including(position);
            // With no blend the second bone has no pull, and counting it would stretch its box for
            // nothing.
            if (link.Blend > 0)
                bounds[link.Second] = bounds[link.Second].Including(position);
        }
        return bounds;
    }
}
