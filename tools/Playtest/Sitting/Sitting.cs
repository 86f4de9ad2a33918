namespace Tumblewick.Playtest;

/// <summary>
/// One player's way through the whole game. It takes its moves from each level's script, and keeps its own account of level,
/// coins and hints, which the saved values must match after every scene.
/// </summary>
sealed class Sitting(int seed) : IDisposable
{
    const int LastLevel = 63;
    const int CoinsPerLevel = 100;

    // Traffic and the like fall differently from how they do in a level's own script, so a try may be lost.
    const int MostTries = 6;

    readonly ScriptPlayer player = new();
    readonly Dice dice = new(seed);
    string lastLine = "";
    int level = 1;
    int coins;
    int hints = 3;
    int characters = 1;
    int bonusGames, retries, hintedLevels;

    /// <returns>What went wrong, if anything did.</returns>
    public string? Play()
    {
        try
        {
            Do($"seed {seed}", "wait 0.1");
            while (level <= LastLevel)
                PlayLevel();
            Console.WriteLine($"Reached level {level} with {coins} coins, {hints} hints and {characters} characters, " +
                $"after {bonusGames} bonus games, {retries} retries and {hintedLevels} hinted levels.");
            return null;
        }
        catch (PlayFailure failure)
        {
            return $"FAILED at level {level} (template {DataManager.level}): \"{lastLine}\": {failure.Message}";
        }
    }

    public void Dispose() => player.Dispose();

    void Do(params IEnumerable<string> lines)
    {
        foreach (var line in lines)
            player.Do(new ScriptLine(0, lastLine = line).Words);
    }

    void PlayLevel()
    {
        if (level <= DataManager.levelToLoad.Length && DataManager.level != DataManager.levelToLoad[level - 1])
            throw new PlayFailure("this is not the level that the play order has here");
        if (level is 7 or 14)
            Do(level == 7 ? "click btnLater" : "click btnNever");
        if (level % 6 == 0)
            BuyCharacter();
        Do("play", $"expect text levelLabel Level {level}");
        Win(LevelScript.Of(DataManager.level));
        Do("next");

        coins += CoinsPerLevel;
        if (level++ % DataManager.GroupSize == 0)
        {
            hints += 2;
            PlayBonusGame();
        }
        Do($"expect pref level {level}", $"expect pref coinsInHand {coins}", $"expect pref hintsInHand {hints}");
    }

    void Win(LevelScript script)
    {
        var moves = script.Winning;
        if (level % 4 == 2 && script.Losing is { } losing)
            moves = losing;
        else if (level % 4 == 3 && script.Hinted is { } hinted)
            (moves, hintedLevels) = (hinted, hintedLevels + 1);

        for (var tries = 1; !Try(moves); tries++)
        {
            if (tries == MostTries)
                throw new PlayFailure($"the level was lost {MostTries} times");
            Do("expect lose", "retry");
            (moves, retries) = (script.Winning, retries + 1);
        }
        Do("expect win");
    }

    bool Try(PlayCase moves)
    {
        var game = player.Game!;
        Do(LevelScript.MovesOf(moves).TakeWhile(_ => game.Outcome == Outcome.Undecided));
        game.WaitFor(() => game.Outcome != Outcome.Undecided, 90, "an outcome");
        return game.Outcome == Outcome.Win;
    }

    /// <summary>With coins and with a video in turn.</summary>
    void BuyCharacter()
    {
        Do("click btnSkin", "wait 2");
        if (characters % 2 == 1)
        {
            Do("click btnUnlock");
            coins -= DataManager.characterPrice;
        }
        else
        {
            Do("click rewardButton", "watch");
        }
        Do("wait 2", $"click character{characters}", $"expect pref activeCharacter {characters++}", "wait 0.5");
    }

    /// <summary>What it pays is counted from the numbers that float up from the hits.</summary>
    void PlayBonusGame()
    {
        var (load, scores) = (Scene.LoadCount, new HashSet<Score>());
        Do("wait 1", "expect shown Bonus(Clone)");
        for (var knife = 0; knife < 10; knife++)
        {
            Do($"tap {dice.Range(260, 460)},{dice.Range(560, 760)}", "wait 0.7");
            scores.UnionWith(Scene.AllNodes().Select(node => node.Find<Score>()).OfType<Score>());
        }
        player.Game!.WaitFor(() => Scene.LoadCount != load, 10, "the bonus game to end");
        coins += scores.Sum(score => int.Parse(score.txtCoin.Text));
        bonusGames++;
    }
}
