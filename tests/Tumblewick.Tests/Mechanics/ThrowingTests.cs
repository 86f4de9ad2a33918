/*
 * Plays the throwing and shooting controls by simulated presses, drags and keys, then checks the
 * velocity, the preview line and the contacts reported. AddThrower builds a kinematic ball whose
 * callbacks write words into the reports list; letting go of a drag makes the ball a moving body.
 * The last two tests drive a cannon and a body shot by dragging in the same way.
 */
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class ThrowingTests : MechanicsTest
{
    static readonly Vector2 Low = new(20, 300);

    readonly List<string> reports = [];

    /// <summary>
    /// Turned 45 degrees about x, the ball's up axis points up and along +z, and that is the way it
    /// is thrown. It bounces at half speed, so a plain floor is hit repeatedly.
    /// </summary>
    DrawProjection AddThrower(ThrowRules rules) =>
        AddNode("Ball").Turned(45, 0, 0).WithSphereCollider(0.2f).WithBody(kinematic: true, bounce: 0.5f).Add(new DrawProjection
        {
            Rules = rules,
            CollidableLayers = LayerSet.Of(8),
            OnHeadOrMiss = isHead => reports.Add(isHead ? "head" : "miss"),
            OnSea = () => reports.Add("sea"),
            OnWindow = () => reports.Add("window"),
        });

    /// <summary>
    /// Each row holds the rules, the pixels dragged and the speed expected. For Level10, 3 pixels
    /// give the least speed, 5 * 1.4 = 7, and 600 give 40 * 1.4 = 56.
    /// </summary>
    public static TheoryData<ThrowRules, float, float> Throws => new()
    {
        { ThrowRules.Level10, 3, 5 * 1.4f },
        { ThrowRules.Level10, 600, 40 * 1.4f },
        { ThrowRules.Level40, 600, 10 * 1.4f },
        { ThrowRules.Level49, 50, 10 * 2 },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void TheDragSetsTheSpeedAndTheBallFliesAlongTheArcShown(ThrowRules rules, float pixels, float speed)
    {
        var ball = AddThrower(rules).Node;
        PressAt(Low);
        DragTo(Low + new Vector2(pixels, 0));
        // Points is a live list, so the arc is copied before letting go.
        var arc = ball.Get<LineRenderer>().Points.ToArray();
        LetGo();
        AssertNear(ball.Up * speed, ball.Get<Body>().Velocity);
        Assert.False(ball.Get<LineRenderer>().Enabled);

        Pass(1);
        // Gravity leaves z alone, so z grows evenly from point to point. If it is 3.4 times that
        // of arc[1], the ball should be 0.4 of the way from arc[3] to arc[4].
        var along = ball.Position.Z / arc[1].Z;
        AssertNear(Vector3.Lerp(arc[(int)along], arc[(int)along + 1], along % 1), ball.Position, 0.05f);
    }

    [Fact]
    public void TheArcRunsToTheGroundAndPressesInTheStripOrOnTheMenuDoNotAim()
    {
        var ball = AddThrower(ThrowRules.Level10).Node;
        Step();
        var arc = ball.Get<LineRenderer>().Points;
        Assert.Equal(50, arc.Count);
        // At the least speed, 7, the ball is still one unit above this floor after 6.9 seconds, so
        // the arc has to grow from 50 points to 70 to reach it. The floor needs layer 8, the one
        // in CollidableLayers.
        AddFloor(Flight.At(Vector3.Zero, ball.Up * 7, 6.9f) + Vector3.Down).OnLayer(8);
        Step();
        Assert.Equal(70, arc.Count);

        DragBy(new(300, DataManager.restrictedYPos + 1), new(0, -300));
        Manager.menuPanel.Show();
        DragBy(Low, new(0, 300));
        // A throw would have made the body move freely, so this one check covers both presses.
        Assert.True(ball.Get<Body>().IsKinematic);
    }

    [Fact]
    public void TheHintThrowsAfterHalfASecondWithThePowerOfTheHandsWay()
    {
        var thrower = AddThrower(ThrowRules.Level10);
        thrower.PlayHint();
        Manager.hand.Position += new Vector3(75, 400, 0);
        // A drag made while the hint is waiting must not throw the ball early.
        DragBy(Low, new(0, 300));
        Step(26);
        Assert.True(thrower.Node.Get<Body>().IsKinematic);
        Step(3);
        // 125 / 15 * 1.4 is a speed of 11.67, and the 45 degree tilt puts about 8.25 of it along
        // z.
        Assert.Equal(125f / 15 * 1.4f * thrower.Node.Up.Z, thrower.Node.Get<Body>().Velocity.Z, 0.01f);
    }

    [Theory]
    [InlineData("Thing", "Head", "head")]
    [InlineData("Thing", "Sea", "sea")]
    [InlineData("windowGlass", "", "window window")]
    [InlineData("Thing", "", "miss miss")]
    public void EachContactIsReportedUntilAHeadIsHit(string name, string tag, string expected)
    {
        var ball = AddThrower(ThrowRules.Level10).Node;
        AddFloor(new(0, -1, 0)).Named(name).Tagged(tag);
        // A drag of no length still throws, at speed 7. The ball lands after about 1.15 seconds
        // and again at about 1.8, so two seconds hold two contacts and end before a third.
        DragBy(Low, Vector2.Zero);
        Pass(2);
        Assert.Equal(expected, string.Join(' ', reports));
        // Hitting the sea also takes the body off the ball.
        Assert.Equal(tag == "Sea", ball.Find<Body>() is null);
    }

    [Fact]
    public void TheCannonTurnsByKeysAndDragsAndItsShotShakesTheScreen()
    {
        var cannon = AddNode().WithBody(gravity: false);
        cannon.Add(new CannonController { ShotPoint = cannon });
        var shaken = AddNode().At(1, 2, 3).With(new Screenshake());
        Stage.Input.Press(Key.Right);
        Step(10);
        Stage.Input.Release(Key.Right);
        // Taking the difference of two screen points turns two world units of height into the
        // pixels to drag.
        DragBy(OnScreen(Vector3.Zero), OnScreen(new(0, 2, 0)) - OnScreen(Vector3.Zero));
        AssertNear(new(0, 10, 4), cannon.Euler, 0.01f);

        Stage.Input.Press(Key.Space);
        Step();
        AssertNear(cannon.Up * 5, cannon.Get<Body>().Velocity);
        // The shaken node must be 4.9 units from its own place, not from the origin.
        Assert.Equal(4.9f, shaken.Position.DistanceTo(new(1, 2, 3)), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADraggedBodyIsShotWithOrWithoutAPreviewLineAndCanBeShotAgain(bool hasLine)
    {
        var line = hasLine ? AddNode().Add(new LineRenderer()) : null;
        var ball = AddNode().WithSphereCollider(1).WithBody(mass: 2, gravity: false).With(new DrawTrajectory(line));
        ball.Add(new DragAndShoot { targetPos = AddNode() });
        PressAt(OnScreen(ball.Position));
        DragTo(Pointer.Position.XY + new Vector2(-50, 100));
        if (line is not null)
            AssertNear(Flight.At(Vector3.Zero, new(-1, 2, 2), 2 / 9.81f), line.Points[10]);
        LetGo();
        AssertNear(new(1, 2, 2), ball.Get<Body>().Velocity);

        // Nothing stops the ball after the first shot, so its place on the screen is worked out
        // afresh for the second press.
        DragBy(OnScreen(ball.Position), new(50, 0));
        AssertNear(new(2, 2, 2), ball.Get<Body>().Velocity);
    }
}
