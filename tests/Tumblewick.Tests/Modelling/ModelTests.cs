/*
 * Checks the meshes that Model builds, the reuse of meshes between equal props, and the pivots of
 * named parts. The shape test takes each entry of Shapes by name, builds it and sums a signed
 * volume over its triangles, which is then compared with the volume listed. The other two build
 * whole nodes and read their meshes through MeshOf.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class ModelTests : StageTest
{
    static readonly Color Paint = Palette.Red;

    // Each closed shape with its true volume.
    static readonly Dictionary<string, (Func<Model, Shape> Add, float Volume)> Shapes = new()
    {
        ["sharp box"] = (m => m.Box(1, 2, 3, Paint, round: 0), 6),
        ["rounded box"] = (m => m.Box(1, 2, 3, Paint, round: 0.1f), 5.95f),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 0.5f, 2, Paint), 4.19f),
        ["dome"] = (m => m.Dome(1, 1, 1, Paint), 2.09f),
        ["cone"] = (m => m.Cone(1, 0, 3, Paint), 3.14f),
        ["capsule"] = (m => m.Capsule(0.5f, 2, Paint), 1.31f),
        ["torus"] = (m => m.Torus(2, 0.5f, Paint), 9.87f),
        ["lathe listed from the top"] = (m => m.Lathe([(0, 1), (1, 1), (1, 0), (0, 0)], Paint), 3.14f),
        ["concave clockwise outline"] = (m => m.Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1, Paint), 3),
        ["mirrored and stretched"] = (m => m.Ball(1, Paint).Scaled(1, 2, 0.5f).Turned(20, 30, 40).At(3, 0).MirrorX(), 8.38f),
    };

    /// <summary>
    /// The theory gets names, not the delegates themselves, and looks each one up in Shapes.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutward(string name)
    {
        var model = new Model();
        Shapes[name].Add(model);
        var mesh = model.ToMesh();

        // Measured from a point well outside, the volume comes out right only if no face is missing or inside out.
        var (volume, outside) = (0f, new Vector3(5, 7, -6));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The triangle and the outside point span a tetrahedron with this signed volume. Faces
            // turned away from the point add and faces turned toward it subtract, which leaves the
            // solid between them.
            volume += Vector3.Dot(a.Position - outside, front) / 6;
            // The vertex normals must also agree with the side the winding shows.
            Assert.True(Vector3.Dot(front, a.Normal + b.Normal + c.Normal) > 0);
        }
        // Flat facets cut the corners of a curved surface, so a round shape may fall up to 5%
        // short. The mirrored ball, for one, is 4.19 * 1 * 2 * 0.5 for each of two copies, 8.38 in
        // all.
        Assert.InRange(volume / Shapes[name].Volume, 0.95f, 1.02f);
    }

    [Fact]
    public void APropIsModelledOnceForEachSetOfArguments()
    {
        // Equal arguments must share one mesh object; a different colour or number of seats must
        // not.
        Assert.Same(MeshOf(Props.Sofa(Palette.Red)), MeshOf(Props.Sofa(Palette.Red)));
        Assert.NotSame(MeshOf(Props.Sofa(Palette.Red)), MeshOf(Props.Sofa(Palette.Blue)));
        Assert.NotSame(MeshOf(Props.Sofa(Palette.Red)), MeshOf(Props.Sofa(Palette.Red, seats: 2)));

        // A list can change behind the cache's back, so a lambda that holds one is run each time.
        List<float> widths = [1];
        Action<Model> describe = m => m.Box(widths[0], 1, 1, Paint);
        Model.Build("Box", describe);
        widths[0] = 2;
        // A mesh kept from the first build would still be 1 wide.
        Assert.Equal(2, MeshOf(Model.Build("Box", describe)).Bounds.Size.X, precision: 3);
    }

    [Fact]
    public void PartsKeepTheirPivotsThroughGroupsAndMirrors()
    {
        // The group's (0, 1) and the part's (2, 0) put the wing's pivot at (2, 1). The box lies
        // 0.5 nearer the middle, at 1.5, and the mirror gives -2 and -1.5.
        var gate = Model.Build("Gate", m => m.Group().At(0, 1).Part("Wing").At(2, 0).MirrorX().Box(1, 1, 1, Paint).At(-0.5f, 0));

        foreach (var (wing, side) in gate.Children.Zip([1, -1]))
        {
            AssertNear(new(2 * side, 1, 0), wing.Position);
            AssertNear(new(1.5f * side, 1, 0), wing.ToWorld(MeshOf(wing).Bounds.Center));
            // The mirror has to be in the mesh itself, not in a negative scale on the node.
            AssertNear(Vector3.One, wing.LocalScale);
        }
        // Zip stops at the shorter list, so a third child would pass through the loop unseen.
        Assert.Equal(2, gate.Children.Count);
    }

    static Mesh MeshOf(Node node) => node.Get<MeshRenderer>().Mesh!;
}
