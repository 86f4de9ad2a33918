/*
 * Runs the vacuum sample through simulated keys and time, then checks it by reading GPU buffers,
 * node positions, effect values and rendered pixels. xUnit makes a new instance for each test, so
 * the constructor starts the scene afresh and keeps its player and head in the two fields. Ghosts
 * come from StillGhost, usually at a place given by Ahead, and Suck holds the key down while time
 * passes. Results are read after Pass or Step has moved the scene on, so the order of those calls
 * is part of each test.
 */
using Tumblewick.Vacuum;

namespace Tumblewick.Tests;

/// <summary>The whole sample, with ghosts placed by hand.</summary>
public class VacuumSceneTests : CardTest
{
    readonly PlayerController player;
    readonly VacuumHead head;

    public VacuumSceneTests()
    {
        VacuumScene.Start();
        Step();
        // With the spawner off, the ghosts in a test are the ones it places itself, which the
        // counts and distances below rely on.
        Scene.Find<GhostSpawner>()!.Enabled = false;
        Scene.Find("Clutter")!.Hide();
        (player, head) = (Scene.Find<PlayerController>()!, Scene.Find<VacuumHead>()!);
    }

    [Fact]
    public void DustIsTakenOnlyByTheLoweredHeadAndIsCountedOnce()
    {
        var dust = Scene.Find<DustManager>()!;
        var buffer = dust.dustCompute.Bound<GpuBuffer>(1, "particles");
        Suck(0.3f);
        var before = buffer.Read<DustManager.Particle>();
        // A still node replaces the mouth, so distances are taken from a known point and not from
        // a head that moves with the player.
        dust.vacuumMouth = AddNode().At(0, 0.08f, -4);
        Suck(1);
        // Holding the key raises the head, so a whole second of it must leave the number of taken
        // specks as it was.
        Assert.Equal(before.Count(IsConsumed), buffer.Read<DustManager.Particle>().Count(IsConsumed));

        Pass(2);
        var after = buffer.Read<DustManager.Particle>();
        // The 5% margin leaves out specks at the very rim, which may or may not be reached.
        var near = Enumerable.Range(0, after.Length).Where(i => Distance(before[i]) < dust.attractRadius * 0.95f).ToList();
        // The count keeps the check from passing on an empty list, for which All is true.
        Assert.True(near.Count > 300 && near.All(i => after[i].alpha == 0));
        // A changed speck must have begun near the placed mouth, or within 3 units of the head's
        // own mouth, which was at work before the swap.
        Assert.True(before.Zip(after).All(pair => Distance(pair.First) < dust.attractRadius
            || pair.First.position.DistanceTo(head.mouth.Position) < 3 || pair.First.Equals(pair.Second)));
        Assert.Equal(after.Count(IsConsumed), (int)dust.NumConsumed);

        // Specks that are still fading count as taken, not just those at zero.
        static bool IsConsumed(DustManager.Particle speck) => speck.alpha < 1;

        float Distance(DustManager.Particle speck) => speck.position.DistanceTo(dust.vacuumMouth.Position);
    }

    [Fact]
    public void AGhostsParticlesCloseInOnItAndAreDrawnThere()
    {
        var ghost = StillGhost(new(-2, 0.2f, 2));
        Pass(1);
        ghost.Node.Position = new(2, 0.2f, 2);
        Step(10);
        var face = ghost.ghostCompute.Bound<GpuBuffer>(0, "particles").Read<Ghost.Particle>()[^1];
        // The gap of 4 units shrinks exponentially: ten frames after the move from x = -2 to x =
        // 2, what is left of it is 4 * exp(-speed * time).
        AssertNear(new(2 - 4 * MathF.Exp(-ghost.moveToTargetSpeed * 10 * Clock.FrameTime), 0.2f, 2), face.position);

        Pass(2);
        using var picture = Renderer.Capture(Screen.Width, Screen.Height);
        // Screen heights count up from the bottom and picture rows down from the top, hence the
        // flip when the pixel is read.
        var brow = Camera.Main.WorldToScreen(ghost.Node.Position + new Vector3(0, 1.55f, 0.15f));
        Assert.True(picture.GetPixel((int)brow.X, Screen.Height - (int)brow.Y) is { Green: > 220, Blue: > 180 });
    }

    [Fact]
    public void OnlyAnUnbrokenSpellInTheConeEatsAGhost()
    {
        var (ahead, behind, far) = (StillGhost(Ahead(3)), StillGhost(Ahead(-3)), StillGhost(Ahead(7)));
        // Three spells of 0.8 add up to 2.4 shield durations, so the ghost survives only if the
        // pauses between them undo the progress.
        for (var i = 0; i < 3; i++)
        {
            Suck(ahead.shieldDuration * 0.8f);
            Pass(0.5f);
        }
        Assert.False(ahead.IsDestroyed);
        Suck(ahead.shieldDuration + 0.2f);
        Pass(1.1f);
        Assert.Equal((true, false, false), (ahead.IsDestroyed, behind.IsDestroyed, far.IsDestroyed));
    }

    [Fact]
    public void TheRaisedHeadDrawsInLooseThingsAndItsStreaksReturnToThePool()
    {
        var ball = AddNode().At(Ahead(4)).WithSphereCollider(0.2f).WithBody(mass: 2, gravity: false);
        var streaks = Scene.Find("Pool (SuckLine)")!.Children;
        Pass(0.5f);
        var distance = ball.Position.DistanceTo(player.Node.Position);

        Suck(0.7f);
        Assert.Contains(streaks, streak => streak.Active);
        // The ball has no gravity, so coming half a unit nearer is the work of the suction.
        Assert.True(ball.Position.DistanceTo(player.Node.Position) < distance - 0.5f);
        Pass(1);
        Assert.DoesNotContain(streaks, streak => streak.Active);
    }

    [Fact]
    public void BuffersDoNotPileUpAsGhostsComeAndGo()
    {
        var held = new List<int>();
        for (var round = 0; round < 4; round++)
        {
            Ghost[] ghosts = [StillGhost(Ahead(3)), StillGhost(Ahead(4))];
            Step(2);
            Renderer.Draw(90, 160);
            Suck(1.3f);
            Pass(1.1f);
            Renderer.Draw(90, 160);
            Assert.All(ghosts, ghost => Assert.True(ghost.IsDestroyed));
            held.Add(Renderer.Counts.LiveObjects);
        }
        // One distinct value over four rounds means that each round gives back what it took; a
        // buffer kept per ghost would make the numbers climb.
        Assert.Single(held.Distinct());
    }

    [Fact]
    public void HitsKnockHimBackInRedUntilTheThirdFellsHimInGrey()
    {
        var start = player.Node.Position;
        // Both keys stay down from here on, so the knock back has to win against a player who is
        // sucking and walking right.
        Stage.Input.Press(Key.Space);
        Stage.Input.Press(Key.Right);
        player.GhostHit(new(-5, 0, 0));
        Assert.Equal(0.5f, player.colEffect.red);
        Pass(1);
        Assert.InRange(start.X - player.Node.Position.X, 0.8f, 1.05f);
        Assert.Equal((0, 0), (player.colEffect.red, player.colEffect.greyScale));

        // Two hits with no time between them bring the total to three. The first has no direction
        // and still has to count.
        player.GhostHit(Vector3.Zero);
        player.GhostHit(new(-5, 0, 0));
        Pass(3);
        // An up vector this low means a tilt of more than 72 degrees, so he is lying down.
        Assert.True(player.Node.Up.Y < 0.3f);
        using var picture = Renderer.Capture(90, 160);
        Assert.All(picture.Pixels, pixel => Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue));
    }

    [Fact]
    public void ADashCarriesHimOnceUntilItHasCooledDown()
    {
        var start = player.Node.Position;
        for (var i = 0; i < 2; i++)
        {
            player.Dash();
            Pass(0.5f);
        }
        var dash = player.dashSpeed * player.dashDuration;
        // Two dashes would cover about twice the length of one, so an upper bound of 1.5 shows
        // that the second call was refused.
        Assert.InRange(start.DistanceTo(player.Node.Position), dash * 0.9f, dash * 1.5f);
    }

    static Ghost StillGhost(Vector3 place)
    {
        var ghost = Scene.Spawn(Swarms.GhostTemplate).At(place).Get<Ghost>();
        ghost.moveSpeed = 0;
        return ghost;
    }

    /// <summary>
    /// Measured in the player's own space at the time of the call, so it follows his facing; a
    /// negative distance lies behind him.
    /// </summary>
    Vector3 Ahead(float distance) => player.Node.ToWorld(new(0.4f, 0.5f, distance));

    void Suck(float seconds)
    {
        Stage.Input.Press(Key.Space);
        Pass(seconds);
        Stage.Input.Release(Key.Space);
    }
}
