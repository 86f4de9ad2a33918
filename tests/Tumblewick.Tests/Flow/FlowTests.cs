/*
 * Starts the whole game with chosen settings and drives its managers directly, then checks panels,
 * saved values, sounds and the camera. Launch starts the game and lets it run for a while;
 * TemplateFor saves a level number, loads the game scene again and reads back which level was
 * picked for it. Saved values that matter at the start are written before Launch.
 */
using QuillfenCorp.Trellkit;
using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>The parts of the flow that no script can see or bring about with the pointer.</summary>
public sealed class FlowTests : StageTest
{
    static gameManager Manager => DataManager.manager;

    [Theory]
    [InlineData(Outcome.Win)]
    [InlineData(Outcome.Lose)]
    public void TheFirstOutcomeStandsThoughTheSecondWaitsLess(Outcome first)
    {
        Launch(GameSettings.Shipped);

        // Both are started before the next step, the first with a delay of 2 seconds and the
        // second with 0.5. The second comes due earlier, so only the order of the calls can make
        // the first one stand.
        Manager.Run(first == Outcome.Win ? Manager.levelComplete(2) : Manager.gameOver(2));
        Manager.Run(first == Outcome.Win ? Manager.gameOver(0.5f) : Manager.levelComplete(0.5f));
        Pass(3);

        Assert.Equal(first == Outcome.Win, Manager.levelCompletePanel.Active);
        Assert.Equal(first == Outcome.Lose, Manager.gameOverPanel.Active);
        // A win moves the saved level on to 2; a loss leaves it at 1.
        Assert.Equal(first == Outcome.Win ? 2 : 1, Saved.Level.Read());
    }

    // The shower of the win keeps to the top of the screen, above where he lies: all thirty coins burst out from the banner
    // and fly to the counter over it, and the confetti flutters round the banner, in a close-up as in a wide shot.
    [Theory]
    [InlineData(50)]
    [InlineData(18)]
    public void TheWinsCoinsAndConfettiKeepToTheTopOfTheScreen(float fieldOfView)
    {
        Launch(GameSettings.Shipped);
        var camera = Camera.Main;
        Manager.Run(Manager.levelComplete(0));
        // A set counts each coin once, however many frames it is seen in, and keeps hold of it so
        // that its destruction can be checked at the end.
        HashSet<Node> coins = [];
        var (lowestCoin, lowestPaper) = (float.MaxValue, float.MaxValue);
        for (var frame = 0; frame < 180; frame++)
        {
            // Set again before each step, so that a change the game made to the view in the last
            // one does not carry over.
            camera.FieldOfView = fieldOfView;
            Step();
            foreach (var coin in Manager.canvas.Children.Where(child => child.Name == "Coin(Clone)"))
            {
                coins.Add(coin);
                lowestCoin = MathF.Min(lowestCoin, coin.Position.Y);
            }
            // The inverse of the camera's matrix takes world points into its own space. Each
            // emitter's mesh bounds are boxed there, and a bottom corner of that box goes back
            // through the world to the screen to give the lowest height.
            Matrix4x4.Invert(camera.Node.WorldMatrix, out var worldToEye);
            foreach (var paper in camera.Node.FindAll<ParticleEmitter>().Where(emitter => emitter.Count > 0))
            {
                var seen = paper.Mesh!.Bounds.Transformed(paper.Node.WorldMatrix * worldToEye);
                lowestPaper = MathF.Min(lowestPaper, camera.WorldToScreen(camera.Node.ToWorld(seen.Min with { Z = seen.Max.Z })).Y);
            }
        }

        Assert.Equal(30, coins.Count);
        Assert.All(coins, coin => Assert.True(coin.IsDestroyed));
        var bannerFoot = Manager.winBanner.Position.Y - 75;
        Assert.True(lowestCoin > bannerFoot, $"A coin came down to {lowestCoin}, under the banner's foot at {bannerFoot}.");
        Assert.True(lowestPaper > Screen.Height * 0.6f, $"The confetti came down to {lowestPaper} of {Screen.Height}.");
    }

    [Fact]
    public void PastTheLastLevelEachNumberKeepsItsPickAndLeavesTheDiceAlone()
    {
        // With only two levels, the numbers 3 to 14 tried below are all past the last.
        Launch(GameSettings.Shipped with { totalLevels = 2 });
        var dice = Dice.Game.State;

        int[] picks = [.. Enumerable.Range(3, 12).Select(TemplateFor)];

        // Asking again for the same numbers loads each scene anew, and must give the same picks.
        Assert.Equal(picks, Enumerable.Range(3, 12).Select(TemplateFor));
        Assert.Equal([1, 4], picks.Distinct().Order());
        // An unchanged state shows that the picks draw nothing from the game's shared dice.
        Assert.Equal(dice, Dice.Game.State);
    }

    [Theory]
    [InlineData("SoundsAndUpdateVersion", 0, true, true)]
    [InlineData("SoundsAndUpdateVersion", 1, false, false)]
    [InlineData("UpdateVersion", 0, false, true)]
    public void OnlyOneSampleHearsEffectsAndMusicButAllHearLoops(string sample, int mute, bool hearsEffect, bool hearsLoop)
    {
        // Muting silences the effect and the loop, but the music still counts as playing: the last
        // assertion goes by the sample alone.
        Saved.MuteSound.Write(mute);
        Launch(GameSettings.Shipped.WithSample(sample));
        var sound = SoundManager.instance;

        sound.PlaySound(Sounds.Thud);
        sound.PlaySoundLoop(Sounds.Fire);

        Assert.Equal((hearsEffect, hearsLoop), (sound.audioSourceSound1.IsPlaying, sound.audioSourceSound3.IsPlaying));
        Assert.Equal(sample == "SoundsAndUpdateVersion", sound.IsMusicPlaying());
    }

    [Theory]
    [InlineData("SoundsAndUpdateVersion")]
    [InlineData("UpdateVersion")]
    public void TheBackKeyLeavesTheLevelsLoopBehind(string sample)
    {
        Launch(GameSettings.Shipped.WithSample(sample));
        var loop = SoundManager.instance.audioSourceSound3;
        SoundManager.instance.PlaySoundLoop(Sounds.Fire);
        // A changed count proves that the key really led to a new scene, without which a silent
        // loop would say little.
        var loads = Scene.LoadCount;

        Stage.Input.Press(Key.Escape);
        Step();
        Stage.Input.Release(Key.Escape);
        Pass(2);

        Assert.NotEqual(loads, Scene.LoadCount);
        Assert.False(loop.IsPlaying);
        Assert.Equal(sample == "SoundsAndUpdateVersion", SoundManager.instance.IsMusicPlaying());
    }

    [Fact]
    public void ATallScreenSeesTenDegreesMore()
    {
        Launch(GameSettings.Shipped);
        var usual = Camera.Main.FieldOfView;

        Stage.Screen.Fit(1080, 2340);
        // Called only for the scene load it brings; the view is read from the camera after it.
        TemplateFor(1);

        Assert.Equal(usual + 10, Camera.Main.FieldOfView, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void ALevelCountOutsideThePlayOrderIsRefused(int count)
    {
        var file = Path.GetTempFileName();
        // With two dollar signs, single braces are plain JSON and only the doubled ones are filled
        // in.
        File.WriteAllText(file, $$"""{ "totalLevels": {{count}} }""");

        var refusal = Assert.Throws<SettingsException>(() => GameSettings.Load(file));

        File.Delete(file);
        Assert.Contains("totalLevels", refusal.Message);
    }

    void Launch(GameSettings settings)
    {
        GameSetup.Start(settings);
        Pass(2.5f);
    }

    /// <summary>
    /// The saved number and the result can differ: past the last level, DataManager.level holds the
    /// level picked to stand in for that number.
    /// </summary>
    int TemplateFor(int level)
    {
        Saved.Level.Write(level);
        Scene.Load(GameSetup.GameSceneIndex);
        Step(2);
        return DataManager.level;
    }
}
