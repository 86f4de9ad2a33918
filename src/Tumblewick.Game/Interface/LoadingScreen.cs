/*
 * Builds the loading scene and leaves it after a fixed time. Build puts the LoadingScreen
 * component on the canvas, and its OnStart sets the timer that loads the game scene. The swaying
 * logo and beads are decoration and measure no progress.
 */
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>Shows the logo for a moment, and then opens the game scene.</summary>
public sealed class LoadingScreen : Component
{
    const float Seconds = 2;

    /// <summary>The whole loading scene.</summary>
    public static Node Build()
    {
        var canvas = new Node("Loading").With(new Canvas()).With(new LoadingScreen());
        canvas.Add("Sky").Add(new Image { FillsScreen = true, Color = Palette.Blue });
        canvas.Add("Rays").At(0, 120).With(new Sway { Spin = -12 }).Add(new Image(Skin.Rays) { Size = new(1500), Alpha = 0.45f });

        var logo = canvas.Add(Logo.Build()).At(0, 120);
        // Each letter lags 0.1 behind the one before, so the motion runs along the word as a wave.
        foreach (var (index, letter) in logo.Child("Letters").Children.Index())
            letter.Add(new Sway { Rock = 3, Swell = 0.03f, Lag = index * 0.1f });
        logo.Child("Flame").Add(new Sway { Rock = 7, Swell = 0.08f, Period = 0.4f });

        var bottom = canvas.BottomEdge();
        bottom.Add(Skin.Text("Loading", 44)).At(0, 290);
        for (var i = 0; i < 3; i++)
        {
            // The three beads stand at -52, 0 and 52.
            var bead = bottom.Add(Skin.Picture(Skin.Bead(40, Palette.Yellow))).At(52 * (i - 1), 220);
            bead.Add(new Sway { Swell = 0.25f, Period = 0.8f, Lag = i * 0.2f });
        }
        return canvas;
    }

    protected override void OnStart() => After(Seconds, () => Scene.LoadInBackground(GameSetup.GameSceneIndex));
}
