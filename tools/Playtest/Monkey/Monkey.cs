namespace Tumblewick.Playtest;

/// <summary>
/// Plays one level at random. All it does is make up script lines, so a failure comes with the script that repeats it.
/// </summary>
/// <param name="inBonusGame">It skips the level as the last of its group, and plays the bonus game that follows.</param>
sealed class Monkey(int level, int seed, bool inBonusGame = false) : IDisposable
{
    const int Moves = 70;

    static readonly string[] Samples =
        ["SoundsAndUpdateVersion", "UpdateVersion", "ReducedTimerVersion", "HintRiwardVersion", "control"];

    readonly ScriptPlayer player = new();
    readonly List<string> script = [];
    readonly Dice dice = new(level * 1000 + seed);

    /// <returns>What went wrong, if anything did.</returns>
    public string? Play()
    {
        try
        {
            Do($"level {level}", $"seed {seed}", $"sample {dice.Pick(Samples)}");
            if (inBonusGame)
                Do($"pref {Saved.Progress.Key} {DataManager.GroupSize - 1}");
            Do($"character {dice.Range(0, DataManager.CharacterCount)}",
                $"pref coinsInHand {dice.Range(0, 3) * 600}", "wait 0.1");
            if (dice.Value < 0.4f)
                VisitShop();
            if (inBonusGame)
                ThrowKnives();
            else if (!DataManager.isLevelStarted) // A stray drag in the shop may have pressed the play button.
                Do("play");
            for (var i = 0; i < Moves; i++)
                MakeMove();

            // Time limits, and routines that outlast them, only show in a long wait.
            Do($"wait {(seed % 2 == 0 ? 70 : 8)}");
            LeavePanels();
            return null;
        }
        catch (Exception exception)
        {
            var reason = exception is PlayFailure ? exception.Message : exception.ToString();
            return $"FAILED level {level}, seed {seed}: {reason}\ncase monkey {level} {seed}\n  {string.Join("\n  ", script)}";
        }
    }

    public void Dispose() => player.Dispose();

    static string Text(Vector2 point) => $"{point.X:0},{point.Y:0}";

    static List<Vector2> Buttons() =>
        [.. Scene.AllNodes().Where(node => node.Find<Button>() is { IsRunning: true } && Canvas.NodeAt(node.Position.XY) == node)
            .Select(node => node.Position.XY)];

    void Do(params string[] lines)
    {
        foreach (var line in lines)
        {
            script.Add(line);
            player.Do(line.Split(' '));
        }
    }

    void VisitShop()
    {
        Do("click btnSkin", "wait 1.5");
        for (var i = 0; i < 8; i++)
        {
            var shop = Buttons().FindAll(point => Canvas.NodeAt(point)!.IsWithin(DataManager.manager.chooseCharacterWindow));
            Do(shop.Count > 0 && dice.Value < 0.8f ? $"tap {Text(dice.Pick(shop))}" : $"drag {Anywhere()} {Anywhere()}",
                "wait 0.4");
            if (Playthrough.IsAdOnScreen)
                Do(dice.Value < 0.5f ? "watch" : "click AdClose", "wait 0.3");
        }
    }

    // Ordinary moves would press the skip button long before the tenth knife.
    void ThrowKnives()
    {
        Do("key escape", $"until shown {BonusGameManager.NodeName}");
        for (var left = dice.Range(4, 20); left > 0; left--)
            Do($"tap {Anywhere()}", $"wait {dice.Range(0f, 0.3f):0.00}");
    }

    void MakeMove()
    {
        // With a panel in the way, or the level not begun, only buttons lead anywhere.
        var roll = IsBlocked() || DataManager.manager.panelPreLevel.Active ? dice.Range(45, 80) : dice.Range(0, 100);
        switch (roll)
        {
            case < 30: Do($"tap {Somewhere()}"); break;
            case < 50: Do($"drag {Somewhere()} {Somewhere()} {dice.Range(0.05f, 0.6f):0.00}"); break;
            case < 62: TapAButton(); break;
            case < 70: TakeHintOrTapAButton(); break;
            case < 71: Do("key escape"); break;
            case < 73: Do("key space", "pause"); break;
            case < 75: Do($"resize 720 {dice.Range(700, 1700)}"); break;
            default: Do($"wait {dice.Range(0.5f, 4f):0.00}"); break;
        }
        Do($"wait {dice.Range(0f, 0.5f):0.00}");
    }

    void TapAButton()
    {
        if (Buttons() is { Count: > 0 } buttons)
            Do($"tap {Text(dice.Pick(buttons))}");
    }

    void TakeHintOrTapAButton()
    {
        if (Targets.Button("btnHint") is { } hint)
            Do($"tap {Text(hint)}", "wait 0.1");
        else
            TapAButton();
        if (Playthrough.IsAdOnScreen)
            Do("watch");
    }

    string Anywhere() => Text(new(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height)));

    /// <summary>Half the time, on something outlined.</summary>
    string Somewhere()
    {
        var outlined = Scene.AllNodes().Where(node => node.IsActiveInScene && node.IsOutlined).ToList();
        return outlined.Count > 0 && dice.Value < 0.5f && Targets.TryPressPoint(dice.Pick(outlined)) is { } point
            ? Text(point)
            : Anywhere();
    }

    static bool IsBlocked() =>
        Playthrough.IsAdOnScreen || Clock.TimeScale == 0 || Canvas.PressableAt(new(8, Screen.Height / 2)) is Blocker;

    void LeavePanels()
    {
        for (var tries = 0; IsBlocked(); tries++)
        {
            if (tries == 200)
                throw new PlayFailure("an ad or a panel cannot be left");
            TapAButton();
            Do("wait 0.5");
        }
    }
}
