/*
 * Moves, turns, scales and shakes nodes with tweens, lets set times pass and compares where they
 * stand. The constructor adds the main node to a fresh stage for each test. Callbacks add to a
 * counter, 100 for those that must stay silent, so a single wrong call shows in the total.
 */
namespace Tumblewick.Tests;

public sealed class TweenTests : StageTest
{
    readonly Node node;
    int calls;

    public TweenTests() => node = AddNode();

    [Fact]
    public void TheStartIsReadAfterTheDelayAndOneAxisLeavesTheOthersAlone()
    {
        node.MoveXTo(6, 1).Delay(1);
        node.MoveYTo(4, 2).Linear();
        Pass(0.5f);
        node.Position = node.Position with { X = 2 };

        // X starts from the 2 set during the delay: half a second in, the default easing has
        // covered 0.75 of the way to 6, which gives 5. A start read at the call would give 4.5.
        Pass(1);

        AssertNear(new(5, 3, 0), node.Position);
    }

    [Fact]
    public void TheLaterTweenWritesLastAndTurnsTheShortWay()
    {
        node.Turned(350);
        node.TurnTo(180, 1);
        node.TurnTo(30, 1).Linear().OnStart(() => node.Turned(350));

        // From 350 to 30 the short way is 40 degrees, so halfway is 370, or 10.
        Pass(0.5f);

        Assert.Equal(10, node.Euler.Y, 0.1f);
    }

    [Fact]
    public void KilledAndOrphanedTweensCallNothing()
    {
        var doomed = AddNode();
        doomed.ScaleTo(2, 0.2f).Then(() => calls += 100);
        Tween.Sequence().Append(node.ScaleTo(2, 0.1f)).Append(doomed.MoveYTo(1, 0.1f)).Then(() => calls += 100);
        doomed.Destroy();
        // KillAll ends the move below but not the rest of this chain, which starts the move that
        // counts.
        node.MoveXTo(1, 0.5f).Then(Tween.KillAll).Then(() => node.MoveZTo(1, 0.1f).Then(() => calls++));
        node.MoveYTo(1, 0.5f).Then(() => calls += 100);

        Pass(1);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ASpeedBasedMoveIsPausedAndResumedByItsId()
    {
        node.MoveTo(new Vector3(0, 0, 9), 3).SpeedBased().Linear().Id("walk");
        Pass(1);
        Tween.Pause("walk");
        Pass(5);
        Tween.Resume("walk");
        Pass(1);

        AssertNear(new(0, 0, 6), node.Position);
    }

    [Fact]
    public void SequencesAndLoopsKeepTheirTimes()
    {
        Tween.Sequence()
            .Append(node.MoveXTo(2, 1).Linear()).Join(node.MoveYTo(1, 0.25f).Linear().Loop(LoopKind.BackAndForth, 2))
            .AppendCall(() => calls++).AppendWait(1).Loop();

        // A lap lasts 2 s, so this is two laps, with calls at 1 and 3 s, and a quarter second of
        // the third: X at 0.5 and Y at the top of its bounce.
        Pass(4.25f);

        Assert.Equal(2, calls);
        AssertNear(new(0.5f, 1, 0), node.Position);
    }

    [Fact]
    public void ShakesEndWhereTheyBeganEvenWhenOverlappedOrKilled()
    {
        node.At(1, 2, 3).Punch(Vector3.One, 0.1f);
        Step(2);
        node.Shake(60, new Vector3(0.6f, 0, 1), randomness: 0).Id("bell");
        node.ShakeRotation(0.5f, 50);
        Step(40);
        Assert.True(node.Position.DistanceTo(new(1, 2, 3)) > 0.01f);

        Tween.Kill("bell");

        // The shake began while the punch had the node displaced, so it must return to the place
        // before both.
        AssertNear(new(1, 2, 3), node.Position);
        AssertNear(Vector3.Forward, node.Forward);
    }

    [Fact]
    public void AShakeDuringAMoveAlongOneAxisLeavesTheOthersWhereTheyWere()
    {
        node.At(1, 2, 3).Shake(0.2f, 0.2f);
        node.MoveZTo(5, 0.5f);
        Pass(0.6f);

        AssertNear(new(1, 2, 5), node.Position);
    }
}
