/*
 * Checks the parts of single levels: the gym floor's effects, the mirror's camera and the ball
 * thrown in level 10. The tests build a small scene or spawn the level, let physics run for a set
 * time and then look at positions, effects or the outcome. AddGymFloor supplies the floor for two
 * of them and the list that its effects are collected in.
 */
using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class GymComponentTests : MechanicsTest
{
    [Theory]
    [InlineData("Disc", "Plate", 0.5f)]
    [InlineData("Ball", "", null)]
    public void TheGymFloorShowsItsEffectWhereAPlateLands(string name, string tag, float? scale)
    {
        var effects = AddGymFloor();
        AddNode(name).Tagged(tag).At(2, 1, 3).WithSphereCollider(0.2f).WithBody();
        Pass(0.6f);

        // A null scale means that no effect was made, and SingleOrDefault also fails if one
        // landing makes two.
        Assert.Equal(scale, effects.SingleOrDefault()?.LocalScale.X);
        Assert.All(effects, effect => Assert.True(effect.IsActiveInScene));
        Assert.All(effects, effect => AssertNear(new(2, 0, 3), effect.Position, 0.15f));
    }

    [Fact]
    public void AFallenCharacterRaisesADoubleEffectWhereHisBackLandsAndNowhereElse()
    {
        var effects = AddGymFloor();
        var standing = Scene.Add(GameScene.Character()).At(2, 0.5f, 3).Turned(-90, 0, 0);
        Step();
        var player = Manager.CreateRagdoll(standing, Vector3.Zero, faceMaterial: null, blood: null, isDeletePlayer: true);
        var back = player.Get<BodyParts>().parts[Rig.Chest];
        Pass(1.5f);

        Assert.NotEmpty(effects);
        // The factory makes effects at scale 0.5, so 1 is the doubled size.
        Assert.All(effects, effect => Assert.Equal(1, effect.LocalScale.X));
        Assert.All(effects, effect => Assert.True(effect.IsActiveInScene));
        Assert.All(effects, effect => AssertNear(back.Position with { Y = 0 }, effect.Position, 0.35f));
    }

    List<Node> AddGymFloor()
    {
        var effects = new List<Node>();
        AddFloor(Vector3.Zero).Add(new GymFloor
        {
            vfx = () =>
            {
                // Effects are made hidden, so one that is active in the scene was shown by the
                // floor. The list fills only while frames are played.
                effects.Add(Art.Effects.Dust().Scaled(0.5f).Hidden());
                return effects[^1];
            },
        });
        return effects;
    }

    /// <summary>
    /// From the glass, a viewer at (3, 3) stands at yaw 45. The glass is turned by 30, which leaves
    /// 15, and the mirrored camera takes -15. A viewer at the glass itself has no direction and
    /// counts as yaw 0, which gives 30.
    /// </summary>
    [Theory]
    [InlineData(3, 3, -15)]
    [InlineData(0, 0, 30)]
    public void TheMirrorTurnsItsCameraAgainstTheViewer(float x, float z, float yaw)
    {
        var glass = AddNode().Turned(30);
        var camera = glass.Add("Camera");
        glass.Add(new Mirror { mirrorCam = camera, playerCam = AddNode().At(x, 0, z) });
        Step(2);
        AssertNear(Quaternion.FromEuler(0, yaw, 0).Rotate(Vector3.UnitZ), camera.LocalRotation.Rotate(Vector3.UnitZ));
    }

    /// <summary>
    /// A solid collider tagged Head wins. Anything else loses, even a trigger with that tag.
    /// </summary>
    [Theory]
    [InlineData("Head", false, Outcome.Win)]
    [InlineData("", false, Outcome.Lose)]
    [InlineData("Head", true, Outcome.Lose)]
    public void APressLobsTheBallOnceAndWhatItMeetsDecides(string tag, bool isTrigger, Outcome outcome)
    {
        var level = Scene.Spawn(Level10Scene.Build).Get<LevelCtrl10>();
        level.power = new Slider { Max = 100, Value = 50 };
        var ball = AddNode("Lob").At(0, 2, -3).WithSphereCollider(0.3f).WithBody(gravity: false);
        ball.Add(new ThrowBallController { level10 = level });
        Step(2);
        for (var press = 0; press < 2; press++)
            Click(Camera.Main.WorldToScreen(ball.Position).XY);
        // The ball starts at (0, 2, -3), so this is the way from it to the player with 6 added
        // upward. The second press must not change it.
        var way = level.player.Position + new Vector3(0, 4, 3);
        AssertNear(way, ball.Get<Body>().Velocity, 0.05f);

        // Without gravity the ball flies straight and covers a third of its way in a third of a
        // second, within the 0.4 seconds played.
        AddNode().Tagged(tag).At(ball.Position + way / 3).Add(new BoxCollider { IsTrigger = isTrigger });
        Pass(0.4f);
        Assert.Equal(outcome, Manager.Outcome);
    }

    [Fact]
    public void AMissThatReboundsOntoHisHeadDoesNotStrandTheRetryButton()
    {
        var level = Scene.Spawn(Level10Scene.Build).Get<LevelCtrl10>();
        Step(2);
        level.ballCollide(isHitHead: false);
        Pass(1.51f);
        // The hit comes when the loss is already under way, so it must neither remove the player
        // nor keep the retry button from growing to full size.
        level.ballCollide(isHitHead: true);
        Pass(2);
        Assert.False(level.player.IsDestroyed);
        AssertNear(Vector3.One, Manager.btnRetry.LocalScale);
    }
}
