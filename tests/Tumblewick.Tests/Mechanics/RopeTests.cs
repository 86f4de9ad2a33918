/*
 * Checks the tube mesh that CylinderGenerator makes round a line of points, and the Rope that
 * keeps such a mesh on its joints. Two tests call the generator directly with awkward lines; the
 * last steps a Rope in the scene and reads the mesh from its holder.
 */
using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class RopeTests : StageTest
{
    /// <summary>
    /// Repeated points leave a stretch with no direction, and the fifth line doubles straight back;
    /// their rings must still be whole.
    /// </summary>
    public static TheoryData<Vector3[]> Lines =>
    [
        [Vector3.Zero, Vector3.Up],
        [Vector3.Zero, Vector3.Down, Vector3.Down * 2],
        [Vector3.Zero, Vector3.Zero, Vector3.Right, Vector3.Right, new(2, 0, 1)],
        [Vector3.One, Vector3.One],
        [Vector3.Zero, Vector3.Right, Vector3.Zero],
        [.. Enumerable.Range(0, 10).Select(i => new Vector3(MathF.Sin(i), i * 0.3f, MathF.Cos(i)))],
    ];

    [Theory]
    [MemberData(nameof(Lines))]
    public void EveryRingIsWholeWhateverTheLine(Vector3[] points)
    {
        Mesh? mesh = null;
        CylinderGenerator.CreateMesh(ref mesh, points, resolutionU: 5, thickness: 0.1f);
        // A point gets a ring of 5 vertices and a gap 5 quads of 2 triangles, so 3 points make 15
        // vertices and 20 triangles.
        Assert.Equal((points.Length * 5, (points.Length - 1) * 10), (mesh.Vertices.Length, mesh.TriangleCount));
        for (var i = 0; i < mesh.Vertices.Length; i++)
            Assert.Equal(0.1f, mesh.Vertices[i].Position.DistanceTo(points[i / 5]), 0.001f);

        // One point leaves no gap to span, so the mesh filled above must come back empty.
        CylinderGenerator.CreateMesh(ref mesh, points.AsSpan(0, 1), resolutionU: 5, thickness: 0.1f);
        Assert.Equal((0, 0), (mesh.Vertices.Length, mesh.TriangleCount));
    }

    [Fact]
    public void ALoopDoesNotTwistTheTube()
    {
        // The points go 5.75 radians round in the YZ plane, so X is square to the whole line and
        // an untwisted normal stays on it.
        var loop = Enumerable.Range(0, 24).Select(i => new Vector3(0, MathF.Cos(i / 4f), MathF.Sin(i / 4f))).ToArray();
        Assert.All(CylinderGenerator.CalcNormals(loop), frame => AssertNear(Vector3.Right, frame.normal));
    }

    [Fact]
    public void ARopeFollowsItsJointsInOneMeshThatFacesOutwardAndMakesNoGarbage()
    {
        // The holder stands off the origin, so a joint at world z 7 must become z 3 in its mesh.
        var (end, holder) = (AddNode().At(0, 0, 1), AddNode().At(4, 4, 4).Add(new MeshRenderer()));
        AddNode().Add(new Rope { points = [AddNode(), end], meshFilter = holder, meshThickness = 0.1f });
        Step(2);
        var mesh = holder.Mesh!;
        end.At(0, 0, 7);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(mesh, holder.Mesh);
        Assert.Equal(7, mesh.Bounds.Transformed(holder.Node.WorldMatrix).Max.Z, 0.001f);
        var (a, b, c) = (mesh.Vertices[mesh.Indices[0]], mesh.Vertices[mesh.Indices[1]], mesh.Vertices[mesh.Indices[2]]);
        Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > 0);
    }
}
