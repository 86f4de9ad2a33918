/*
 * Walks through the game's screens with clicks, waits and direct calls, and photographs them at
 * one or more window shapes. Pages chooses the shapes, and Page gives each its own Tour. Shots is
 * one long script: Launch starts the game at a saved level, Click and Shot let time pass, and each
 * picture depends on the steps before it. Moving or dropping a step or a wait can change the later
 * pictures.
 */
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>Every screen of the real game, reached by clicks, over a stand-in for the level.</summary>
sealed class ScreensSheet : IGallerySheet
{
    /// <summary>
    /// WindowSize is read while pages are listed, so it has to be set by then. A size of 1280x720
    /// gives a single page with three columns, and an upright or square one gives six.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() => GalleryCommand.WindowSize is var (width, height)
        ? [Page($"screens and panels {width}x{height}", width, height, columns: width > height ? 3 : 6)]
        :
        [
            Page("screens and panels 9 to 16", 432, 768, columns: 6),
            Page("screens and panels 9 to 19.5", 432, 936, columns: 6),
            Page("screens and panels wide", 768, 432, columns: 3),
        ];

    static GalleryPage Page(string name, int width, int height, int columns) =>
        new(name, studio => ContactSheet.Of(new Tour(studio, width, height).Shots(), columns));

    sealed class Tour(Studio studio, int width, int height)
    {

        /// <summary>
        /// Looked up at each use, because Launch starts the game again and a kept reference could
        /// belong to the earlier start.
        /// </summary>
        static gameManager Manager => DataManager.manager;

        public IEnumerable<(string, SKBitmap)> Shots()
        {
            Launch(level: 3);
            yield return Shot("loading", after: 1);
            // Waits add up: this picture comes 2.8 s after the launch and the next 5.4 s after it.
            yield return Shot("before a level, opening", after: 1.8f);
            yield return Shot("before a level", after: 2.6f);
            Click("btnPlay");
            Manager.ShowHintButton();
            Manager.hand2.Show();
            yield return Shot("a first level", after: 1.6f);
            Manager.HideMenuPanel();
            Click("btnSettings");
            Click("toggleSound");
            yield return Shot("settings", after: 0.3f);
            Click("btnClose");
            Manager.hand2.Hide();
            Manager.Run(Manager.gameOver(0));
            yield return Shot("failed", after: 2);
            Click("btnRetry");
            Manager.ShowHintButton();
            yield return Shot("the reminder after a retry", after: 1.75f);

            Launch(level: 5);
            studio.Pass(2.2f);
            Click("btnPlay");
            Manager.ShowHintButton();
            studio.Pass(4);
            Manager.Run(Manager.levelComplete(0));
            yield return Shot("a fifth win", after: 0.4f);
            yield return Shot("its coins", after: 0.35f);
            yield return Shot("won", after: 1.5f);

            Launch(level: 147);
            studio.Pass(3);
            Click("star2");
            yield return Shot("rating", after: 0.3f);
            studio.Pass(2);
            Click("btnSkin");
            yield return Shot("the shop", after: 2.2f);
        }

        /// <summary>
        /// Also aims the main camera, so Camera.Main has to exist when the template is made.
        /// </summary>
        static Node StandIn()
        {
            var level = new Node("StandIn");
            level.Add(Cast.Player(0)).Turned(160);
            Camera.Main.Node.At(0, 3, -7).LookAt(new Vector3(0, 1, 0));
            return level;
        }

        void Launch(int level)
        {
            // Fits the screen to the size that Shot captures, so that layout and picture agree.
            studio.Clear().Screen.Fit(width, height);
            // The saved values are written before the game starts, so that it starts from them.
            // Progress is the place within a group, counted from zero: level 1 gives 0.
            Saved.Level.Write(level);
            Saved.Progress.Write((level - 1) % DataManager.GroupSize);
            Saved.Coins.Write(1200);
            GameSetup.Start(GameSettings.Shipped.WithSample("SoundsAndUpdateVersion") with { totalLevels = 5 });
            foreach (var number in DataManager.levelToLoad)
                Scene.DefineTemplate($"Levels/Level {number}", StandIn);
        }

        /// <summary>
        /// The 0.1 s passed here comes on top of the wait of the next Shot.
        /// </summary>
        void Click(string button) => studio.Click(button, thenPass: 0.1f);

        (string, SKBitmap) Shot(string caption, float after)
        {
            studio.Pass(after);
            return (caption, studio.Capture(width, height));
        }
    }
}
