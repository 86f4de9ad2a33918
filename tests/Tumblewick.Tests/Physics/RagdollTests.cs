/*
 * Checks the jointed figure, whose bones follow its Animator until that is stopped and then move
 * as free bodies. AddFigure puts a figure in the scene, Free stops its animation and shoves the
 * hips, and WorstGap tells how far the joints have come apart. The tests then step the scene and
 * look at walls, limits, rest, joints to other things, repeatability and memory.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class RagdollTests : PhysicsTest
{
    static Rig AddFigure(Vector3 at = default, float scale = 1) => Scene.Add(Cast.Player(0).At(at).Scaled(scale)).Get<Rig>();

    /// <summary>
    /// The animator has to go first: an impulse given while it still drives the bones moves
    /// nothing.
    /// </summary>
    static void Free(Rig rig, Vector3 impulse = default)
    {
        rig.Node.Get<Animator>().Destroy();
        rig.Bones[Rig.Hips].Get<Body>().AddImpulse(impulse);
    }

    /// <summary>
    /// Compares local positions with the anatomy's own offsets, so the figure's place and scale
    /// don't enter into it. Bone 0 is left out.
    /// </summary>
    static float WorstGap(Rig rig) =>
        Enumerable.Range(1, Rig.BoneCount - 1).Max(bone => rig.Bones[bone].LocalPosition.DistanceTo(Anatomy.OffsetOf(bone)));

    [Theory]
    [InlineData(1, 0, 200, 200)]
    [InlineData(3, 0, 200, 200)]
    [InlineData(1, 0, -100, 10)]
    [InlineData(1, 200, 20, 0)]
    public void AHardBlowSendsItThroughNoWallAndTearsNothingOff(float scale, float x, float y, float z)
    {
        for (var run = 0; run < 8; run++)
        {
            var middle = new Vector3(-120, 0, 30);
            var room = AddNode().At(middle + Vector3.Up * 4 * scale);
            // The walls are 0.3 thick, as 40 - 39.7, and centred on this reach, so their inner
            // faces are 4 * scale from the middle and the lower one is level with the figure's
            // feet. At scale 1 that is a reach of 4.15 and a face at 4.
            var reach = 4 * scale + 0.15f;
            foreach (var side in new[] { Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
                room.WithBoxCollider(new Vector3(40) - Vector3.Abs(side) * 39.7f, side * reach);
            // Place and turn differ from run to run, so the same blow meets the walls in eight
            // ways.
            var rig = AddFigure(middle + new Vector3(0, 0, run * 0.37f), scale);
            rig.Node.Turned(run * 47);
            Step(2);
            Free(rig, new(x, y, z));
            for (var frame = 0; frame < 150; frame++)
            {
                Step();
                Assert.InRange(WorstGap(rig), 0, 0.1f);
            }
            // A bone may press into a wall as far as its middle plane, but no farther.
            Assert.All(
                rig.Bones, bone => Assert.True(Vector3.LessThanAll(Vector3.Abs(bone.Position - room.Position), new(reach))));
            room.Destroy();
            rig.Node.Destroy();
            Step();
        }
    }

    [Fact]
    public void BonesFollowTheAnimatorAndAreFreeInTheCallThatStopsIt()
    {
        AddFloor();
        var rig = AddFigure();
        var (hips, animator) = (rig.Bones[Rig.Hips].Get<Body>(), rig.Node.Get<Animator>());
        // The animator still holds the bones, so this shove must leave the hips where they are.
        hips.AddImpulse(new(50, 0, 0));
        Pass(0.5f);
        Assert.Equal(0, hips.Node.Position.X, 0.1f);

        animator.Enabled = false;
        // No step runs between stopping the animator and this shove, so the bones must be free at
        // once.
        hips.AddImpulse(new(50, 0, 0));
        Pass(2);
        Assert.True(hips.Node.Position is { X: > 0.5f, Y: < 0.4f });

        animator.Enabled = true;
        // With the animator back on, the fallen bones have to come along to the node's new height.
        rig.Node.At(0, 5, 0);
        Pass(1);
        Assert.True(hips.Node.Position.Y > 5);
    }

    [Fact]
    public void ItCollapsesInsideItsOwnCapsuleAndComesToRest()
    {
        AddFloor();
        var rig = AddFigure();
        // Makes sure the capsule is there, since the point is that the bones fall inside it
        // without being flung out; the speed limit below would show that.
        Assert.NotNull(rig.Node.Find<CapsuleCollider>());
        Free(rig, new(0, 0, 3));
        for (var frame = 0; frame < 480; frame++)
        {
            Step();
            Assert.All(rig.Bones, bone => Assert.InRange(bone.Get<Body>().Velocity.Length(), 0, 7));
        }
        Assert.InRange(rig.Bones[Rig.Head].Position.Y, 0, 0.8f);
        // Exactly zero, not merely slow: the bodies must have come to a full stop.
        Assert.All(rig.Bones, bone => Assert.Equal(Vector3.Zero, bone.Get<Body>().Velocity));
    }

    [Theory]
    [InlineData(true, 1, 100)]
    [InlineData(true, -1, 0)]
    [InlineData(false, 1, 70)]
    [InlineData(false, -1, -70)]
    public void LimitsCountFromTheBindPoseThoughItWasFreedBent(bool isHinge, float push, float stopsAt)
    {
        var thigh = AddNode().Turned(90).WithBody(kinematic: true);
        var shin = thigh.Add("Shin").Turned(60, 0, 0).WithCapsuleCollider(0.1f, 0.5f, new(0, -0.25f, 0)).WithBody(gravity: false);
        // The shin starts 60 degrees bent, but the limits count from the unbent pose. A hinge of 0
        // to 100 thus stops at 100; counted from the start it would stop at 160.
        shin.Add(new RagdollJoint { ConnectedTo = thigh.Get<Body>(), Swing = 70, Hinge = isHinge ? (0, 100) : null });
        for (var i = 0; i < 180; i++)
        {
            shin.Get<Body>().AddTorque(thigh.Right * push * 2);
            Step();
        }
        Assert.InRange(shin.LocalRotation.AngleTo(Quaternion.FromEuler(stopsAt, 0, 0)), 0, 4);
    }

    [Fact]
    public void AFixedJointHoldsItOnASpinningDiscUntilLetGo()
    {
        var rig = AddFigure();
        Free(rig);
        var chest = rig.Bones[Rig.Chest];
        var joint = AddNode("Disc").At(0, 0.5f, 0.5f).Add(new FixedJoint { ConnectedTo = chest.Get<Body>() });
        // Taken in the disc's own space, so it stays the same however far the disc has spun.
        var place = joint.Node.ToLocal(chest.Position);
        joint.Node.Spin(new(0, 0, 900), 3.5f).Linear();
        Pass(4);
        AssertNear(place, joint.Node.ToLocal(chest.Position), 0.05f);
        Assert.InRange(chest.Rotation.AngleTo(joint.Node.Rotation), 0, 3);
        Assert.InRange(WorstGap(rig), 0, 0.03f);

        // There is no floor here, so a chest that is let go falls.
        joint.ConnectedTo = null;
        Pass(1);
        Assert.True(chest.Position.Y < -3);
    }

    [Fact]
    public void ATweenedTrainReportsAnimatedBonesAndCarriesFreeOnes()
    {
        AddFloor(size: 200);
        var rig = AddFigure();
        // With the capsule gone, the train runs into the bones themselves.
        rig.Node.Get<CapsuleCollider>().Destroy();
        var train = AddNode("Train").At(-20, 1.5f, 0).WithBoxCollider(new(8, 3, 3)).WithBody(kinematic: true);
        // The first contact frees the bones while the train is still moving, so it goes on to
        // carry them.
        var witness = train.Add(new Witness { Reaction = _ => rig.Node.Get<Animator>().Enabled = false });
        train.MoveXTo(20, 1).Ease(Ease.InOutSine);
        Pass(1.1f);
        Assert.Contains("hit Head", witness.Heard);
        // The train stops at 20 and is 8 long, so its front ends at 24; hips beyond 23 were
        // carried there.
        Assert.True(rig.Bones[Rig.Hips].Position.X > 23);
    }

    [Fact]
    public void TheSameFallEndsInTheSamePlaceEveryTime()
    {
        Scene.Define(() =>
        {
            AddFloor();
            for (var i = 0; i < 6; i++)
                AddBlock("Crate", new(0, 0.25f + i * 0.5f, 3), 0.5f).WithBody();
            Free(AddFigure(), new(5, 60, 120));
        });
        var ends = new List<Vector3[]>();
        for (var run = 0; run < 2; run++)
        {
            // The runs wait a different number of steps before loading, so whatever carries over
            // from earlier time would show as a difference.
            Step(run + 1);
            Scene.Load(0);
            Pass(3);
            ends.Add([.. Scene.AllNodes().Select(node => node.Position)]);
        }
        // Compares the positions exactly, with no tolerance; the smallest drift fails.
        Assert.Equal(ends[0], ends[1]);
    }

    [Fact]
    public void ABusySceneMakesNoGarbage()
    {
        // Has contacts reported to a listener without the strings a Witness would make, which
        // would count as garbage here.
        AddFloor().Add(new Deaf());
        AddFigure().Node.MoveXTo(9, 9);
        var rig = AddFigure(new(0, 0, 4));
        Free(rig);
        AddNode("Disc").At(0, 1, 4).With(new FixedJoint { ConnectedTo = rig.Bones[Rig.Chest].Get<Body>() })
            .Spin(new(0, 0, 1800), 9);
        AddBall(new(0, 1, -3)).Get<Body>().Velocity = new(3, 0, 0);
        // Lets first-time allocations pass before counting starts. The move and the spin last 9
        // seconds, so they are still running while it counts.
        Pass(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 100);
    }

    sealed class Deaf : Component, IContactListener
    {
        public void OnContact(Contact contact) { }
    }
}
