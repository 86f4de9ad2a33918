/*
 * Turns script actions into queued input and steps the game after each, so that a press, a move
 * and a release fall on separate frames. Press, Move and Release share the pointer's last
 * position, and a drag needs them in that order. The larger actions wait for a button, tap it and
 * wait for the result, closing an ad if one comes between.
 */
using QuillfenCorp.Trellkit;

namespace Tumblewick.Playtest;

/// <summary>The player's part: everything goes through the same input queue that the window fills.</summary>
sealed class Hands(Playthrough game)
{
    const float ButtonPatience = 70;

    Vector2 position;

    static InputQueue Input => Stage.Current.Input;

    public void Press(Vector2 point)
    {
        Input.Press(position = point);
        // Step raises Frame before it plays, so the press just queued is met on the next number.
        game.PressFrames.Add(game.Frame + 1);
        game.Step();
    }

    public void Move(Vector2 to, float seconds)
    {
        // At least one frame, so 0 seconds jumps straight to the end, where the fraction is 1.
        var (from, frames) = (position, Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond)));
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(position = Vector2.Lerp(from, to, (float)i / frames));
            game.Step();
        }
    }

    public void Release()
    {
        Input.Release(position);
        game.Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        Move(to, seconds);
        Release();
    }

    public void Hold(Key key, float seconds)
    {
        Input.Press(key);
        game.Pass(MathF.Max(seconds, Clock.FrameTime));
        Input.Release(key);
        game.Step();
    }

    /// <summary>Waits until a button can be clicked and has stopped moving, and clicks it.</summary>
    public void Click(string button)
    {
        Vector2? place = null;
        game.WaitFor(IsAtRest, ButtonPatience, $"{button} to be usable");
        Tap(place!.Value);

        bool IsAtRest()
        {
            // WaitFor asks once a frame, so two frames running must give the same place; the first
            // call has nothing to compare with and fails.
            var before = place;
            place = Targets.Button(button);
            return place is not null && place == before;
        }
    }

    public void Play()
    {
        Click("btnPlay");
        CloseAdUntil(() => !DataManager.manager.panelPreLevel.Active, "play to begin");
        game.MarkPlay();
    }

    public void TakeHint()
    {
        game.WaitFor(QFManager.instance.adsManager.IsRewardBasedVideo, 10, "a video to load");
        Click("btnHint");
        WatchVideo();
    }

    public void WatchVideo()
    {
        game.WaitFor(() => Playthrough.IsAdOnScreen, 2, "the video to begin");
        game.Pass(3.1f);
        CloseAdUntil(() => !Playthrough.IsAdOnScreen, "the video to close");
    }

    /// <summary>In the samples that have no Next button the game moves on by itself.</summary>
    public void Next()
    {
        // Once an outcome has fallen, its own load is the baseline, so a scene that changed by
        // itself before this call counts as moved on and no button is pressed.
        var load = game.Outcome == Outcome.Undecided ? Scene.LoadCount : game.OutcomeLoad;
        game.WaitFor(() => Scene.LoadCount != load || Targets.Button("btnNext") is not null, ButtonPatience, "btnNext");
        if (Scene.LoadCount == load)
            Tap(Targets.Button("btnNext")!.Value);
        CloseAdUntil(() => Scene.LoadCount != load, "the next scene");
        game.ForgetOutcome();
    }

    public void Retry()
    {
        var load = Scene.LoadCount;
        Click("btnRetry");
        CloseAdUntil(() => Scene.LoadCount != load, "the level to start again");
        game.MarkPlay();
    }

    void CloseAdUntil(Func<bool> isDone, string what)
    {
        // Either event ends this wait, since an ad need not come; if neither does within 10 s,
        // WaitFor throws.
        game.WaitFor(() => isDone() || Playthrough.IsAdOnScreen, 10, what);
        if (!isDone())
            Click("AdClose");
        game.WaitFor(isDone, 10, what);
    }
}
