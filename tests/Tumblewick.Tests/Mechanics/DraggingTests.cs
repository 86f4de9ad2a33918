/*
 * Checks three ways of dragging: a prop held within limits, a prop that slides to a target and a
 * handle that moves a cover. Each test presses, drags and lets go at screen points, mostly worked
 * out from world positions.
 */
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class DraggingTests : MechanicsTest
{
    [Fact]
    public void APropKeepsItsGripAndItsLimitsAndWaitsForPlay()
    {
        var prop = AddBlock("Bottle", Vector3.Zero)
            .With(new CustomDragObjectScript { freezY = true, isXClamp = true, clampX = new(-1, 2) });
        // A press made before play starts must not take hold later, even if the finger stays down.
        DataManager.isLevelStarted = false;
        PressAt(OnScreen(Vector3.Zero));
        DataManager.isLevelStarted = true;
        DragTo(new(10, 10));
        LetGo();
        Assert.Equal((Vector3.Zero, false), (prop.Position, DataManager.isItemInHand));

        PressAt(OnScreen(new(0.3f, 0, 0)));
        Assert.True(DataManager.isItemInHand);
        // The grip is 0.3 off the middle: 1.3 gives 1, 2.6 gives 2.3, held at 2, and -2 gives
        // -2.3, held at -1.
        foreach (var (finger, expected) in new[] { (1.3f, 1f), (2.6f, 2), (-2, -1) })
        {
            DragTo(OnScreen(new(finger, 2, 0)));
            AssertNear(new(expected, 0, 0), prop.Position);
        }
    }

    [Fact]
    public void ASlidingPropShakesOnceAtItsTargetAndLosesItsOutlineWhenLeftThere()
    {
        var prop = AddBlock("Bottle", Vector3.Zero).With(new DragObject { fire = AddNode().At(2, 0, 0) });
        PressAt(OnScreen(Vector3.Zero));
        DragTo(OnScreen(new(1, 3, 0)));
        AssertNear(new(1, 0, 0), prop.Position);
        Assert.True(prop.IsOutlined);

        DragTo(OnScreen(new(2, 0, 0)));
        Step(5);
        Assert.InRange(prop.Position.DistanceTo(new(2, 0, 0)), 0.03f, 0.11f);
        Pass(1.3f);
        AssertNear(new(2, 0, 0), prop.Position);
        LetGo();
        Assert.False(prop.IsOutlined);
    }

    [Fact]
    public void TheHandleMovesTheCoverTheOtherWayAndReturnsOverIt()
    {
        var cover = AddNode().With(new Outline());
        var handle = Manager.canvas.Add("Handle").With(new Image { Size = new(100) }).With(new Drag { manHole = cover });
        handle.Position = Screen.Center;
        Step();
        // Here 100 pixels make one unit, with both signs turned round.
        DragBy(Screen.Center.XY, new(100, -50));
        AssertNear(new(-1, 0, 0.5f), cover.Position);
        AssertNear(new(OnScreen(cover.Position), 0), handle.Position);
        Assert.False(cover.IsOutlined);
    }
}
