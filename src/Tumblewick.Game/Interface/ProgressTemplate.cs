/*
 * Builds the node tree of a ProgressPanel and fills in its required members. The visible parts
 * start hidden or at scale zero, because the panel's own coroutine reveals them in turn. Build
 * reads the level and the progress count as it runs, so DataManager.manager must be set
 * beforehand, and a later change needs a new build.
 */
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>The layout of a <see cref="ProgressPanel"/>.</summary>
static class ProgressTemplate
{
    const float Spacing = 104;
    const float DotSize = 72;
    /// <summary>
    /// Dots follow at steps of Spacing, and the gift takes the place after the last. With a group
    /// of five, the dots would run from -262 to 154 and the gift would stand at 258.
    /// </summary>
    const float FirstDot = -262;
    const float RowHeight = 7;

    // The unseen button reaches from above the row of buttons to past the top of any window.
    const float TapFloor = PreLevelScreen.ButtonRow + 90;
    const float TapHeight = 4000;

    static readonly Color Ahead = Palette.Steel;

    public static Node Build()
    {
        var root = new Node("Progress");
        var container = root.Add("Container").With(new CanvasGroup());
        var window = container.TopEdge().Add("Window");
        var bg = window.Add(Skin.Picture(Skin.Panel(680, 140), "Background")).Hidden();
        bg.Add(Skin.Text($"Level {DataManager.manager.level}", 62)).At(0, 112);
        var prompt = container.BottomEdge().Add("tapToStart").At(0, PreLevelScreen.ButtonRow + 116).Hidden();
        prompt.Add(Skin.Text("Tap to start", 46)).With(new Sway { Swell = 0.05f });

        var bottom = root.BottomEdge();
        var steps = Enumerable.Range(0, DataManager.GroupSize);
        // The initializer runs from top to bottom, so the lines join the window before the dots,
        // which then cover their ends.
        var panel = root.Add(new ProgressPanel
        {
            container = container,
            window = window,
            bg = bg,
            lines = [.. steps.Select(index => window.Add(Line(index)))],
            progressImages = [.. steps.Select(index => window.Add(Dot(index)))],
            bonus = window.Add(Gift()),
            playing = Skin.Bead(DotSize + 14, Palette.Yellow),
            notPlayed = Skin.Bead(DotSize - 6, Ahead),
            playingColor = Palette.Yellow,
            notPlayingColor = Ahead,
            txtPercent = window.Add("txtPercent").At(0, -105).Add(Skin.Lettering("", 48)),
            tapToStart = prompt,
            btnPlay = bottom.Add("btnTapToStart").At(0, TapFloor + TapHeight / 2),
            playButton = bottom.Add(Skin.Button("btnPlay", "Play", Palette.Green, width: 340, height: 132, icon: Icons.Play)),
        });
        // The buttons call the panel's own method, so they are wired only once the panel exists.
        // The unseen button's node lies half of TapHeight above TapFloor, so its area begins at
        // 300 and leaves the bottom row free.
        panel.btnPlay.Add(new Button(panel.Closewindow) { Area = new(Screen.Width, TapHeight), Squashes = false });
        panel.playButton.At(0, PreLevelScreen.ButtonRow).Get<Button>().Clicked = panel.Closewindow;
        return root;
    }

    static Node Line(int index)
    {
        // The other lines start green, and MarkDot recolours those leading to the current and
        // later dots. It never touches the last line, which therefore gets its colour here.
        var leadsToBonus = index == DataManager.GroupSize - 1;
        var line = new Image { Size = new(Spacing, 14), Color = leadsToBonus ? Ahead : Palette.Green };
        return new Node($"Line{index + 1}").With(line).At(FirstDot + (index + 0.5f) * Spacing, RowHeight).Hidden();
    }

    static Node Dot(int index)
    {
        var dot = Skin.Picture(Skin.Bead(DotSize, Palette.Green), $"Dot{index + 1}").At(FirstDot + index * Spacing, RowHeight);
        // Finished dots get a tick and the rest a level number. At level 12 with two levels done,
        // the first two are ticked and the third reads 12, the fourth 13.
        var stepsAhead = index - DataManager.progressCount;
        var mark = stepsAhead < 0
            ? Skin.Picture(Icons.Tick, 42)
            : Skin.Text($"{DataManager.manager.level + stepsAhead}", size: stepsAhead == 0 ? 42 : 30);
        // A tick has no label, and then the width is simply not set.
        dot.Add(mark).At(0, 3).Find<Label>()?.MaxWidth = 50;
        return dot.Scaled(0);
    }

    static Node Gift()
    {
        var gift = new Node("Bonus").At(FirstDot + DataManager.GroupSize * Spacing, RowHeight + 4).Hidden();
        gift.Add(Skin.Picture(Icons.Gift, 96)).With(new Sway { Rock = 6, Period = 1.4f });
        return gift;
    }
}
