/*
 * Checks raycasts and overlap queries against colliders placed in known spots. Most questions go
 * through FirstAhead, which casts one fixed ray from the origin along z and names the node it
 * meets first. No test here steps the scene, so the queries must answer from the nodes as they
 * stand at the call.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class QueryTests : PhysicsTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Null means that nothing was hit within reach.
    /// </summary>
    static string? FirstAhead(LayerSet? layers = null, bool hitTriggers = true, float reach = 99) =>
        Physics.Raycast(Ahead, out var hit, reach, layers, hitTriggers) ? hit.Node.Name : null;

    [Fact]
    public void RaysPickByLayerTriggerAndReachAndSkipWhatTheyStartIn()
    {
        AddBlock("Box around", Vector3.Zero);
        AddNode("Sphere around").WithSphereCollider(1);
        AddNode("Trigger").At(0, 0, 3).WithTrigger(Vector3.One);
        // The collider is on the Wheel while the body is on the Cart; the hit names the collider's
        // node, and it is the Wheel's layer that counts.
        AddNode("Cart").At(0, 0, 5).WithBody().Add("Wheel").OnLayer(8).WithSphereCollider(0.5f);
        AddBlock("Wall", new(0, 0, 9));

        Assert.Equal("Trigger", FirstAhead());
        Assert.Equal("Wheel", FirstAhead(hitTriggers: false));
        Assert.Equal("Wall", FirstAhead(LayerSet.Of(0), hitTriggers: false));
        // The trigger's near face is at z = 2.5, just out of reach.
        Assert.Null(FirstAhead(reach: 2));
    }

    [Fact]
    public void RaysAreRightStraightAfterAnyChange()
    {
        var shelf = AddNode();
        var block = shelf.Add("Block").At(0, 0, 5).WithBoxCollider(Vector3.One);
        Assert.Equal("Block", FirstAhead());
        // The block now spans x from 1.5 to 2.5, so the ray at x = 0 misses it; five times as
        // wide, it spans -0.5 to 4.5 and is hit again.
        shelf.At(2, 0, 0);
        Assert.Null(FirstAhead());
        block.Scaled(5, 1, 1);
        Assert.Equal("Block", FirstAhead());
        block.Scaled(0);
        Assert.Null(FirstAhead());
        // The centre's -2 cancels the shelf's 2 and brings the box back onto the ray.
        block.Scaled(1).Get<BoxCollider>().Center = new(-2, 0, 0);
        Assert.Equal("Block", FirstAhead());
        shelf.Hide();
        Assert.Null(FirstAhead());
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void EveryFittedShapeIsWhereItsModelIs(string kind)
    {
        // The ball sits 1 along local z; doubled and turned by 90 degrees, that is 2 along x, so
        // its centre is at (-118, 0, 30) with radius 1 and its top at y = 1.
        var thing = AddNode().At(-120, 0, 30).Turned(90).Scaled(2);
        thing.Add(Model.Build("Ball", m => m.Ball(0.5f, Color.White))).At(0, 0, 1);
        _ = kind switch
        {
            "box" => thing.WithBoxCollider(),
            "sphere" => thing.WithSphereCollider(),
            "capsule" => thing.WithCapsuleCollider(),
            "hull" => thing.WithHullCollider(),
            _ => thing.WithMeshCollider(),
        };
        var (above, top) = (new Vector3(-118, 9, 30.01f), new Vector3(-118, 1, 30));

        Assert.True(Physics.Raycast(new(above, Vector3.Down), out var hit));
        AssertNear(top, hit.Point, 0.03f);
        AssertNear(Vector3.Up, hit.Normal, 0.4f);
        AssertNear(top, hit.Collider.ClosestPoint(above), 0.03f);
        // From y = 9 down to the top at y = 1 is 8, so the two radii lie just either side of
        // touching.
        Assert.True(Physics.OverlapSphere(above, 8.05f));
        Assert.False(Physics.OverlapSphere(above, 7.95f));
    }
}
