/*
 * Plays the bonus game by clicking on the screen where a chosen bone of the man on the wheel is
 * drawn, then checks where knives stick, what is paid and whether he holds together. The
 * constructor saves a known balance, starts the game and steps until the bonus manager exists, so
 * each test begins with its bones at hand. Tests that need a sure aim call HoldTheWheelUpright
 * before ThrowAt.
 */
using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>Throws that need aiming at a limb, which a script cannot do.</summary>
public sealed class BonusGameTests : StageTest
{
    const int Balance = 40;

    readonly BonusGameManager game;
    readonly Node[] bones;

    public BonusGameTests()
    {
        Saved.Coins.Write(Balance);
        GameSetup.Start(GameSettings.Shipped);
        DataManager.isBonusGameLoading = true;
        while (Scene.Find<BonusGameManager>() is null)
            Step();
        Pass(1);
        game = Scene.Find<BonusGameManager>()!;
        bones = game.face!.FindAbove<BodyParts>()!.parts;
    }

    [Theory]
    [InlineData(Rig.Head, "Head", 100)]
    [InlineData(Rig.LeftForearm, "Hand", 200)]
    [InlineData(Rig.RightShin, "Leg", 150)]
    [InlineData(Rig.Chest, "Body", 50)]
    public void AKnifeSticksInThePartItWasAimedAtAndPaysForIt(int bone, string name, int points)
    {
        HoldTheWheelUpright();

        ThrowAt(bone);
        Pass(0.5f);
        Click("btnClose");

        Assert.Equal(name, Scene.Find<Knife>()!.Node.Parent!.Name);
        Assert.Equal(Balance + points, Saved.Coins.Read());
    }

    [Fact]
    public void TenHandsPayTwoThousandOnceWithTheLastKnifeStillInTheAir()
    {
        HoldTheWheelUpright();
        int[] arms = [Rig.LeftForearm, Rig.RightForearm];
        for (var i = 0; i < 10; i++)
        {
            Pass(8);
            // Integer division gives each pair of throws, left and right, the same place: 0.19,
            // 0.105, 0.02, -0.065 and -0.15. The five knives in one forearm are thus spread along
            // it.
            ThrowAt(arms[i % 2], along: 0.19f - i / 2 * 0.085f);
        }
        // Nine hits at 200 are paid; the tenth knife has only just been thrown.
        Assert.Equal(Balance + 1800, Saved.Coins.Read());

        Pass(1);
        Assert.Equal(Balance + 2000, Saved.Coins.Read());
        // Skipping and moving on after the full payment must not pay again.
        game.Skip();
        game.PlayNext();
        game.Skip();
        Pass(1);

        Assert.Equal(Balance + 2000, Saved.Coins.Read());
        Assert.Null(Scene.Find<BonusGameManager>());
    }

    [Fact]
    public void HeStaysInOnePieceOnTheWheelThroughAVolley()
    {
        var hub = game.target.Position;
        // Kept in the wheel's own space, so that it can be compared after the wheel has turned.
        var chest = game.target.ToLocal(bones[Rig.Chest].Position);
        for (var frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            // Eight throws, at frames 5, 10 and so on up to 40, each at another bone number; the
            // remaining frames watch for drift.
            if (frame is < 45 and not 0 && frame % 5 == 0)
                ThrowAt(frame % Rig.BoneCount);
            Step();
            for (var bone = 1; bone < Rig.BoneCount; bone++)
                AssertNear(Anatomy.OffsetOf(bone), bones[bone].LocalPosition, tolerance: 0.08f);
        }

        AssertNear(hub, game.target.Position);
        AssertNear(game.target.ToWorld(chest), bones[Rig.Chest].Position, tolerance: 0.03f);
    }

    void HoldTheWheelUpright()
    {
        // An upward part of 0.998 means within about 3.6 degrees of upright.
        while (game.target.Up.Y < 0.998f)
            Step();
        game.target.Get<Target>().Stop();
        Pass(8);
    }

    /// <summary>
    /// Aims at the middle of the bone's collider, moved against the bone's up direction by the
    /// given distance, and clicks where the camera shows that point.
    /// </summary>
    void ThrowAt(int bone, float along = 0) =>
        Click(Camera.Main.WorldToScreen(bones[bone].Get<Collider>().Bounds.Center - bones[bone].Up * along).XY);
}
