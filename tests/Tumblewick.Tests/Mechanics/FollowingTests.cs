/*
 * Checks that camFollow eases towards its target and, after init, plays a push-in before keeping
 * its distance.
 */
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class FollowingTests : StageTest
{
    [Fact]
    public void AFollowerWaitsForATargetAndEasesOntoIt()
    {
        // This speed covers half the remaining way each frame, so two frames take 8 to 4 to 2.
        var follower = AddNode().At(8, 0, 0).Add(new camFollow { speed = Clock.FramesPerSecond / 2f });
        Step(2);
        AssertNear(new(8, 0, 0), follower.Node.Position);

        follower.target = AddNode();
        Step(2);
        AssertNear(new(2, 0, 0), follower.Node.Position);
    }

    [Fact]
    public void ItPushesInSettlesBackAndThenKeepsItsDistanceWithoutOvershooting()
    {
        var (target, follower) = (AddNode(), AddNode().At(0, 3, -5));
        follower.Add(new camFollow { speed = 1000 }).init(target);
        Pass(0.5f);
        AssertNear(new(0, 3, -4), follower.Position, tolerance: 0.1f);

        Pass(0.6f);
        target.At(2, 0, 10);
        Step();
        // The lasting offset is (0, 3, -5.25), and the huge speed must not carry it past that.
        AssertNear(new(2, 3, 4.75f), follower.Position);
    }
}
