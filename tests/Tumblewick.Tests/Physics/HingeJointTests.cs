namespace Tumblewick.Tests;

public class HingeJointTests : PhysicsTest
{
    // A door hangs by its near edge from a post; a shove on its far edge swings it about that edge, never off it, until the
    // limit on that side stops it. Gravity pulls on it all the while.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ADoorSwingsAboutItsEdgeAsFarAsItsLimit(float push)
    {
        var post = AddNode("Post").WithBoxCollider(new(0.1f)).WithBody(kinematic: true);
        var door = AddNode("Door").At(0, 1, 0.75f).WithBoxCollider(new(0.1f, 2, 1.4f)).WithBody(mass: 2);
        door.Add(new HingeJoint { ConnectedTo = post.Get<Body>(), Anchor = new(0, 0, -0.75f), Limit = (-25, 25) });
        var (edge, along) = (door.ToWorld(new(0, 0, -0.75f)), door.Forward);
        var farthest = 0f;

        for (var i = 0; i < 120; i++)
        {
            if (i < 30)
                door.Get<Body>().AddImpulse(new(push * 0.4f, 0, 0), door.ToWorld(new(0, 0, 0.7f)));
            Step();
            AssertNear(edge, door.ToWorld(new(0, 0, -0.75f)), 0.05f);
            var turned = along.AngleTo(door.Forward, Vector3.UnitY) * Maths.Degrees * push;
            Assert.InRange(turned, -3, 28);
            farthest = MathF.Max(farthest, turned);
        }
        Assert.InRange(farthest, 22, 28);
        Assert.InRange(door.Up.Y, 0.99f, 1);
    }
}
