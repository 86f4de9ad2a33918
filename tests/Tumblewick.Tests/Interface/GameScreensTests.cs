/*
 * Drives the game scene's own interface in simulated time and reads the result from nodes, panels
 * and saved preferences. Apart from the small-effects test's spawned node, the tests reach the
 * game through Launch, which saves a level, starts the game with an empty node as that level and
 * waits out the loading scene. From there a test clicks nodes by name and passes time. The order
 * matters: a press on btnPlay begins a timed curtain, so the level counts as started only after
 * TransitionTime has run.
 */
using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>The game scene's own screens, clicked as a player would, with an empty node for a level.</summary>
public sealed class GameScreensTests : StageTest
{
    static gameManager Manager => DataManager.manager;

    /// <summary>
    /// Level 4 has three dots behind it, and the lit line is index 2, the one leading from the
    /// third dot to the fourth. Level 1 has no line leading to it, so FindIndex gives -1.
    /// </summary>
    [Theory]
    [InlineData(1, "playing notPlayed notPlayed notPlayed notPlayed", -1)]
    [InlineData(4, "finished finished finished playing notPlayed", 2)]
    public void The_progress_panel_marks_the_current_level(int level, string dots, int litLine)
    {
        Launch(level);
        Pass(2);
        var panel = Scene.Find<ProgressPanel>()!;
        var looks = panel.progressImages.Select(dot => dot.Get<Image>().Texture)
            .Select(look => look == panel.playing ? "playing" : look == panel.notPlayed ? "notPlayed" : "finished");
        Assert.Equal(dots, string.Join(' ', looks));
        Assert.Equal(litLine, Array.FindIndex(panel.lines, line => line.Get<Image>().Color == panel.playingColor));
        Assert.Equal("", panel.txtPercent.Text);
    }

    [Fact]
    public void A_progress_panel_shown_during_play_counts_up_to_its_percentage()
    {
        // Level 3 has two of the five dots behind it, and 2 / 5 is the 40% awaited below.
        Launch(level: 3);
        Click("btnPlay");
        var panel = Scene.Spawn(Manager.progressPrefab, Manager.canvas).Get<ProgressPanel>();
        Pass(3);
        Assert.Equal(("40%", false), (panel.txtPercent.Text, panel.tapToStart.Active));
    }

    [Fact]
    public void Once_the_shop_is_open_only_the_play_button_starts_the_level()
    {
        Launch(level: 1);
        Pass(3);
        Assert.Equal("btnTapToStart", Canvas.NodeAt(Screen.Center.XY)?.Name);
        Click("btnSkin");
        Assert.NotEqual("btnTapToStart", Canvas.NodeAt(Screen.Center.XY)?.Name);
        Assert.False(DataManager.isLevelStarted);
        Pass(2);
        Click("btnPlay");
        StartsUnderTheCurtain();
    }

    // The panel is swapped for the level while the screen is black, and a second tap then must not bring the curtain down
    // again.
    void StartsUnderTheCurtain()
    {
        Pass(gameManager.TransitionTime / 2);
        Assert.False(DataManager.isLevelStarted);
        Assert.True(Manager.transitionPanel.Active);
        // This press lands half way through the transition. Had it begun a new one, the panel
        // would still be active after the second half.
        Click("btnPlay");
        Pass(gameManager.TransitionTime / 2);
        Assert.True(DataManager.isLevelStarted);
        Assert.False(Manager.transitionPanel.Active);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void During_play_nothing_below_the_top_strip_takes_a_press(int height)
    {
        Stage.Screen.Fit(Screen.Width, height);
        Launch(level: 1);
        Click("btnPlay");
        Manager.ShowHintButton();
        Pass(3);
        // The limit is measured down from the top, so it moves with the window: 1075.3 at height
        // 1280 and 1355.3 at 1560.
        Assert.Equal(height - 204.7f, DataManager.restrictedYPos, 0.01f);
        for (var y = DataManager.restrictedYPos; y > 0; y -= 20)
            Assert.All(Enumerable.Range(0, 36), column => Assert.Null(Canvas.NodeAt(new(column * 20, y))));
    }

    [Theory]
    [InlineData("toggleMusic", "isMuteMusic")]
    [InlineData("toggleSound", "isMuteSound")]
    [InlineData("toggleVibration", "isVibrateOff")]
    public void A_switch_saves_at_once_and_ignores_a_click_while_it_moves(string name, string key)
    {
        Launch(level: 1);
        Click("btnPlay");
        Pass(gameManager.TransitionTime);
        Click("btnSettings");
        Click(name);
        // The second click comes before any time has passed. If it counted, the preference would
        // be back at 0.
        Click(name);
        Assert.Equal(1, Prefs.GetInt(key));
        Pass(0.2f);
        var toggle = Scene.Find(name)!.Get<ToggleButton>();
        Assert.Equal((false, true), (toggle.txtOn.Node.Active, toggle.txtOff.Node.Active));
        AssertNear(toggle.leftPos.Position, toggle.toggleImage.Position);

        Click(name);
        Assert.Equal(0, Prefs.GetInt(key));
    }

    [Fact]
    public void A_stopped_pulse_comes_to_rest_and_the_click_ring_hides_itself()
    {
        Launch(level: 1);
        var pulse = AddNode().Add(new Blink());
        pulse.StartBlink();
        Manager.ShowClickEffect(Screen.Center);
        Pass(0.25f);
        pulse.StopBlink();
        Assert.Equal((0.8f, true), (pulse.Node.LocalScale.X, Manager.clickEffect.Active));
        Pass(0.6f);
        Assert.Equal((0.66f, false), (pulse.Node.LocalScale.X, Manager.clickEffect.Active));
    }

    void Launch(int level)
    {
        // Progress is one less than the level, so the levels before it count as finished.
        Saved.Level.Write(level);
        Saved.Progress.Write(level - 1);
        GameSetup.Start(GameSettings.Shipped.WithSample("SoundsAndUpdateVersion") with { totalLevels = level });
        // The template's name comes from levelToLoad, so it is defined after Start, and before the
        // loading scene gives way at some point between 1.9 and 2.2 seconds.
        Scene.DefineTemplate($"Levels/Level {DataManager.levelToLoad[level - 1]}", () => new Node("Level"));
        Pass(1.9f);
        Assert.Equal(GameSetup.LoadingSceneIndex, Scene.Index);
        Pass(0.3f);
    }
}
