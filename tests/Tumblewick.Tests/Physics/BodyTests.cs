/*
 * Checks rigid bodies in motion, at rest and through changes to the scene. Most tests build a few
 * nodes, let time run with Step or Pass, and compare places with values worked out by hand;
 * Witness components record the contacts as words. Where something has to fall asleep or land
 * first, the wait before the change is part of the test.
 */
namespace Tumblewick.Tests;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void AThrowFollowsItsParabolaAndIsDrawnEvenly()
    {
        var ball = AddBall(Vector3.Zero);
        ball.Get<Body>().Velocity = new(6, 5, 0);
        Step(2);
        for (var frame = 3; frame <= 60; frame++)
        {
            Step();
            // A body is drawn one physics step behind the time of the frame, which lets its motion
            // look even when frames and steps do not fall together.
            var time = frame * Clock.FrameTime - Clock.PhysicsStep;
            AssertNear(new Vector3(6, 5, 0) * time + Physics.Gravity * time * time / 2, ball.Position, 0.015f);
        }
    }

    [Fact]
    public void PushesScaleWithMassAndRespectFrozenAxesAndTheKinematicSwitch()
    {
        var crate = AddBlock("Crate", Vector3.Zero).WithBody(mass: 2, gravity: false, frozen: Axes.MoveZ | Axes.TurnX);
        var body = crate.Get<Body>();
        body.AddImpulse(new(4, 0, 4));
        body.AddForce(new(0, 100, 0));
        body.AddAcceleration(new(0, 50, 0));
        body.AddTorqueImpulse(new(1, 0, 1));
        // The impulse gives 4 / 2 = 2 along x, and its z is frozen. The force gives 100 / 2 = 50
        // of acceleration and the last push 50 more, which over a step of 0.02 seconds is 2 along
        // y.
        AssertNear(new(2, 2, 0), body.Velocity);
        // A unit cube of mass 2 has a moment of inertia of 2 * (1 + 1) / 12 = 1/3, so a torque
        // impulse of 1 makes a spin of 3. The turn about x is frozen.
        AssertNear(new(0, 0, 3), body.AngularVelocity);

        Pass(1);
        AssertNear(new(2, 2, 0), crate.Position, 0.07f);
        body.IsKinematic = true;
        var stopped = crate.Position;
        // A kinematic body must ignore this impulse and drop its old velocity too, or the crate
        // would drift once it is switched back.
        body.AddImpulse(new(9, 0, 0));
        Pass(0.5f);
        body.IsKinematic = false;
        Pass(0.5f);
        AssertNear(stopped, crate.Position);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(-120, 1000)]
    [InlineData(2000, 300)]
    public void ThingsComeToRestAndAreReportedOnceOnAnyFloor(float x, float floorSize)
    {
        // The floor's centre is a third of its size away, so the things land well off its middle
        // but still on it.
        AddFloor(new(x + floorSize / 3, 0, 0), floorSize);
        Node[] things =
        [
            AddBall(new(x, 3, 0)),
            AddBlock("Crate", new(x + 1, 3, 0), 0.5f).WithBody(),
            AddNode("Stretched").At(x + 2.5f, 3, 0).Scaled(1, 0.5f, 3).WithBoxCollider(Vector3.One).WithBody(),
        ];
        var witnesses = Array.ConvertAll(things, thing => thing.Add(new Witness()));
        // The ball's radius, half the crate and half the flattened box are all 0.25, so they come
        // to rest at the same height.
        var places = Array.ConvertAll(things, thing => thing.Position with { Y = 0.25f });
        Pass(4);
        for (var i = 0; i < things.Length; i++)
        {
            AssertNear(places[i], things[i].Position, 0.1f);
            Assert.Equal(["hit Floor"], witnesses[i].Heard);
            // Exactly zero, not merely slow: the bodies must have gone to sleep.
            Assert.Equal(Vector3.Zero, things[i].Get<Body>().Velocity);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    [InlineData(90)]
    public void ABallBouncesOffAThinWallAtAnySpeed(float speed)
    {
        // The near face is at 3.045, which the slowest ball reaches in about 0.74 seconds. At 90 a
        // ball covers 1.8 units in one physics step, far more than the wall and the ball are
        // thick.
        AddNode("Wall").At(3.07f, 0, 0).WithBoxCollider(new(0.05f, 9, 9));
        var ball = AddNode().WithSphereCollider(0.1f).WithBody(gravity: false, bounce: 0.5f);
        var witness = ball.Add(new Witness());
        ball.Get<Body>().Velocity = new(speed, 0, 0);
        Pass(1);
        Assert.Equal(["hit Wall"], witness.Heard);
        Assert.Equal(-speed / 2, ball.Get<Body>().Velocity.X, speed / 20);
    }

    [Fact]
    public void AGlancingBlowIsReportedAtAnySpeed()
    {
        AddNode("Wall").At(7.07f, 0, 0).WithBoxCollider(new(0.5f, 90, 90));
        for (var speed = 20; speed <= 240; speed += 10)
        {
            var ball = AddNode().WithSphereCollider(0.5f).WithBody(gravity: false);
            var witness = ball.Add(new Witness());
            ball.Get<Body>().Velocity = new Vector3(0.8f, 0.5f, 0.3f) * speed;
            // The slowest ball has 6.32 units to go at 16 along x, about 0.4 seconds, so each
            // speed has time to reach the wall.
            Pass(0.6f);
            Assert.Contains("hit Wall", witness.Heard);
            // Each ball is removed so that the next starts from a clear origin.
            ball.Destroy();
        }
    }

    [Fact]
    public void SettingTheNodeTeleportsAndHoldingItThereWindsUpNoSpeed()
    {
        var ball = AddBall(Vector3.Zero);
        for (var i = 0; i < 120; i++)
        {
            ball.Position = new(50, 9, 0);
            Step();
        }
        AssertNear(new(50, 9, 0), ball.Position, 0.01f);
        // Gravity adds about 0.2 in each physics step. Over 120 frames that must not pile up while
        // the ball is being put back.
        Assert.InRange(ball.Get<Body>().Velocity.Y, -0.5f, 0);
    }

    [Fact]
    public void ACarriedBodyStopsWhereItIsPutDownAndKeepsAPushGivenOnArrival()
    {
        var ball = AddNode().WithSphereCollider(0.2f).WithBody(gravity: false);
        ball.MoveXTo(5, 1).Linear();
        Pass(2);
        // The tween carries the ball at 5 units a second; in the second after it ends, that speed
        // must be gone.
        AssertNear(new(5, 0, 0), ball.Position, 0.01f);

        ball.MoveXTo(0, 1).Linear().Then(() => ball.Get<Body>().AddImpulse(new(3, 0, 0)));
        Pass(2);
        // The push comes as the carrying ends at 0, and a speed of 3 for the second that is left
        // takes the ball to 3.
        AssertNear(new(3, 0, 0), ball.Position, 0.15f);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("scaled to nothing")]
    [InlineData("made a trigger")]
    [InlineData("put on an ignored layer")]
    [InlineData("ignored")]
    public void ASleepingThingFallsWhenItsShelfIs(string change)
    {
        // This changes nothing until the shelf is put on layer 9, since the crate is on layer 0.
        Physics.IgnoreLayers(0, 9);
        var shelf = AddFloor(size: 2);
        var crate = AddBlock("Crate", new(0, 0.5f, 0)).WithBody();
        // The crate has to be asleep first, because the test is whether the change wakes it.
        Pass(3);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        switch (change)
        {
            case "switched off": shelf.Get<Collider>().Enabled = false; break;
            case "destroyed": shelf.Destroy(); break;
            case "moved": shelf.At(9, 0, 0); break;
            case "scaled to nothing": shelf.Scaled(0); break;
            case "made a trigger": shelf.Get<Collider>().IsTrigger = true; break;
            case "put on an ignored layer": shelf.Layer = 9; break;
            default: Physics.Ignore(shelf, crate); break;
        }
        Pass(1);
        // One second of free fall is about 4.9 units, which takes the crate from 0.5 to about
        // -4.4.
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void ACompoundRestsOnItsPartsAndLosesThoseThatAreTakenAway()
    {
        AddFloor();
        var table = AddBlock("Table", new(0, 2, 0), 0.4f).WithBody();
        // The leg has no body of its own, so it is part of the table's. Its underside is 1.5 below
        // the table's centre, hence the height of 1.5.
        var leg = table.Add("Leg").At(0, -1, 0).WithBoxCollider(Vector3.One);
        Pass(2);
        Assert.Equal(1.5f, table.Position.Y, 0.03f);

        leg.Detach();
        leg.At(5, 0.5f, 0);
        Pass(2);
        AssertNear(new(0, 0.2f, 0), table.Position, 0.05f);
        // Once detached, the leg has only a collider and stays where it is put.
        AssertNear(new(5, 0.5f, 0), leg.Position);
    }

    [Fact]
    public void ABodyThatGrowsFromNothingWaitsUntilItHasAShape()
    {
        AddFloor();
        var crate = AddBlock("Crate", new(0, 0.5f, 0)).WithBody().Scaled(0);
        crate.ScaleTo(1, 0.3f).Delay(1);
        // The crate has no size for the first second. Had it fallen in that time, it would be
        // under the floor before it grew.
        Pass(3);
        AssertNear(new(0, 0.5f, 0), crate.Position, 0.1f);
    }

    [Fact]
    public void ASceneLoadFreesTheBodiesAndForgetsIgnoredLayers()
    {
        // The ball is made in another method so that no local variable here keeps it alive through
        // the collection.
        var ball = BuildAndForget();
        Scene.Define(() =>
        {
            AddFloor(new(0, -5, 0));
            AddBall(Vector3.Zero);
        });
        Scene.Load(0);
        Pass(3);
        GC.Collect();
        Assert.False(ball.IsAlive);
        // The new ball, of radius 0.25, can only rest on the floor at -5 if layer 0 no longer
        // ignores itself.
        Assert.Equal(-4.75f, Scene.Find("Ball")!.Position.Y, 0.03f);
    }

    WeakReference BuildAndForget()
    {
        AddFloor(new(0, -1, 0));
        var ball = AddBall(Vector3.Zero).With(new Witness());
        Pass(1);
        Physics.IgnoreLayers(0, 0);
        return new(ball);
    }
}
