/*
 * Turns level starts, failures, wins, hints and bonus games into named events, and passes the
 * first three on to QFManager as well. OnCreate claims the shared instance; OnStart then
 * initializes the event service and sets DataManager.ABVersion from the player's sample, so
 * QFManager must exist by then.
 */
namespace Tumblewick.Game;

/// <summary>Reports play to the event service and the kit, by the player's level count. It outlives scene loads.</summary>
public sealed class analytics(IGameEvents events) : Component
{
    public static analytics instance = null!;

    public void levelStarted(int level)
    {
        Progression(ProgressionStatus.Start, level);
        QFManager.instance.OnGameStarted(level);
    }

    public void levelFailed(int level)
    {
        Progression(ProgressionStatus.Fail, level);
        QFManager.instance.OnGameFinished(false, 0);
    }

    public void levelFinished(int level)
    {
        Progression(ProgressionStatus.Complete, level);
        QFManager.instance.OnGameFinished(true, 0);
    }

    public void HintClicked(int level) => events.Design($"AB_QUILLFEN_REWARD HINT {level:00}");

    public void AdDetails(string text) => events.Design($"AB_{text}");

    /// <summary>
    /// Numbers the bonus game by whole groups of five levels: level 15 gives 15 / 5 = 3, written as
    /// "03", and so does 17.
    /// </summary>
    public void BonusPlayed(int level) => events.Design($"AB_QUILLFEN_BONUS GAME PLAYED : {level / DataManager.GroupSize:00}");

    protected override void OnCreate() => Singleton.Claim(ref instance, this);

    protected override void OnStart()
    {
        events.Initialize();
        DataManager.ABVersion = 0;
        if (Samples.Is("ReducedTimerVersion"))
        {
            DataManager.ABVersion = 1;
            QFManager.instance.qfConfig.InterstitialInterval = 10;
        }
        // Checked last, so 2 wins if both samples apply, though the interval of 10 set above would
        // stay.
        if (Samples.Is("HintRiwardVersion"))
            DataManager.ABVersion = 2;
    }

    static string GetABVersion() => DataManager.ABVersion switch
    {
        1 => "ReducedTimerVersion",
        2 => "HintRiwardVersion",
        _ => "ControlVersion",
    };

    void Progression(ProgressionStatus status, int level) => events.Progression(status, $"AB_QUILLFEN_Level_{level:00}");
}
