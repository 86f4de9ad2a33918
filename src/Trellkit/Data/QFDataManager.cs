/*
 * Gives the kit's stored values their names and defaults on top of ADataManager, and keeps the
 * running counts of launches, games and ads. Counting an ad or winning a level also goes through
 * CheckMmpEvent, which sends an event when the number is a milestone and stores a mark so that it
 * is not sent again. OnCreate registers the manager in QFMANAGER and stores the time of the first
 * run, from which GetDiffTimestamp counts.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>The kit's stored values, and the milestone events that are sent once per installation as they grow.</summary>
public sealed class QFDataManager : BaseManager
{
    /// <summary>
    /// These names are part of the stored keys, to which ADataManager adds its version number.
    /// Changing one makes the values already stored on players' devices unreachable.
    /// </summary>
    public const string PLAYER_LAUNCH_COUNT = "QF_PLAYER_LAUNCH_COUNT";
    public const string PLAYER_GAME_COUNT = "QF_PLAYER_GAME_COUNT";
    public const string ADVERTISING_ID = "ADVERTISING_ID";
    public const string IOS_CONSENT_SHOWN = "IOS_CONSENT_SHOWN";
    public const string AB_PLAYER_SAMPLE = "QF_PLAYER_SAMPLE";
    public const string COBBLEMERE_REVENUE = "COBBLEMERE_REVENUE";
    public const string LANGUAGE = "LANGUAGE";
    public const string GDPR_ADS = "GDPR_ADS";
    public const string GDPR_ANALYTICS = "GDPR_ANALYTICS";
    public const string INTERSTITIALS_NB = "INTERSTITIALS_NB";
    public const string REWARDEDS_NB = "REWARDEDS_NB";
    public const string TIMESTAMP = "TIMESTAMP";
    /// <summary>
    /// Only the start of a name. The event's own name completes it, as in
    /// MMP_EVENT_10_interstitials_watched.
    /// </summary>
    public const string MMP_EVENT = "MMP_EVENT_";

    /// <summary>
    /// Milestones are matched by equality, not by "at least". The ad counts rise by one at a time,
    /// so they meet each number on the way.
    /// </summary>
    readonly int[] _interstitialsWatchedMilestones = [10, 15, 20];
    readonly int[] _rewardedsWatchedMilestones = [2, 5, 7];
    /// <summary>
    /// Compared with the level number that the caller passes, not with a count of wins. A player
    /// who goes from level 4 straight to level 6 gets no event for 5.
    /// </summary>
    readonly int[] _levelsReachedMilestones = [3, 5, 7, 10, 15, 20, 25, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500];

    public int GetPlayerLaunchCount() => ADataManager.GetInt(PLAYER_LAUNCH_COUNT);
    public void SetPlayerLaunchCount(int count) => ADataManager.SetInt(PLAYER_LAUNCH_COUNT, count);
    public void IncrementPlayerLaunchCount() => Increment(PLAYER_LAUNCH_COUNT);

    public int GetPlayerGameCount() => ADataManager.GetInt(PLAYER_GAME_COUNT);
    public void SetPlayerGameCount(int count) => ADataManager.SetInt(PLAYER_GAME_COUNT, count);
    public void IncrementPlayerGameCount() => Increment(PLAYER_GAME_COUNT);

    public string GetAdvertisingId() => ADataManager.GetString(ADVERTISING_ID);
    public void SetAdvertisingId(string id) => ADataManager.SetString(ADVERTISING_ID, id);

    public bool GetIosConsentFlowShown() => ADataManager.GetBool(IOS_CONSENT_SHOWN);
    public void SetIosConsentFlowShown() => ADataManager.SetBool(IOS_CONSENT_SHOWN, true);

    public string GetPlayerSample() => ADataManager.GetString(AB_PLAYER_SAMPLE);
    public void SetPlayerSample(string sample) => ADataManager.SetString(AB_PLAYER_SAMPLE, sample);
    public bool HasPlayerSample() => ADataManager.HasKey(AB_PLAYER_SAMPLE);
    public void DeletePlayerSample() => ADataManager.DeleteKey(AB_PLAYER_SAMPLE);

    /// <summary>Ad revenue that is still too small to report; null when the stored text is unusable.</summary>
    public Dictionary<string, double>? GetCobblemereRevenue() =>
        ADataManager.GetObject<Dictionary<string, double>>(COBBLEMERE_REVENUE, "{}");

    public void SetCobblemereRevenue(Dictionary<string, double> revenue) => ADataManager.SetObject(COBBLEMERE_REVENUE, revenue);

    public string GetLanguage() => ADataManager.GetString(LANGUAGE, SystemLanguages.Fallback);
    public void SetLanguage(string code) => ADataManager.SetString(LANGUAGE, code);
    /// <summary>
    /// GetLanguage answers with the fallback when nothing is stored, so this is what tells a first
    /// run from a stored choice. I18nManager.InitLanguage depends on it.
    /// </summary>
    public bool HasLanguage() => ADataManager.HasKey(LANGUAGE);

    /// <summary>
    /// Both consents read as true until an answer has been stored.
    /// </summary>
    public bool GetGdprAds() => ADataManager.GetBool(GDPR_ADS, true);
    public void SetGdprAds(bool consent) => ADataManager.SetBool(GDPR_ADS, consent);
    public bool GetGdprAnalytics() => ADataManager.GetBool(GDPR_ANALYTICS, true);
    public void SetGdprAnalytics(bool consent) => ADataManager.SetBool(GDPR_ANALYTICS, consent);

    public int GetInterstitialsNb() => ADataManager.GetInt(INTERSTITIALS_NB);
    public int GetRewardedsNb() => ADataManager.GetInt(REWARDEDS_NB);

    public void IncrementInterstitialsNb() =>
        CheckMmpEvent(Increment(INTERSTITIALS_NB), _interstitialsWatchedMilestones, "_interstitials_watched");

    public void IncrementRewardedsNb() =>
        CheckMmpEvent(Increment(REWARDEDS_NB), _rewardedsWatchedMilestones, "_rewardeds_watched");

    /// <summary>
    /// Only a win can reach a level milestone, while qf_level_finished goes out after a loss too.
    /// </summary>
    public void IncrementLevelPlayed(int level, bool win)
    {
        if (win)
            CheckMmpEvent(level, _levelsReachedMilestones, "_level_reached");
        Services.EventAnalytics.Send("qf_level_finished");
    }

    public bool IsMmpEventSent(string name) => ADataManager.GetBool(MMP_EVENT + name);
    public void SetMmpEventSent(string name, bool value) => ADataManager.SetBool(MMP_EVENT + name, value);

    /// <summary>Now, in whole seconds since 1970.</summary>
    public int GetTimestamp() => (int)Services.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Seconds since the first run.</summary>
    public int GetDiffTimestamp() => GetTimestamp() - ADataManager.GetInt(TIMESTAMP);

    protected override void OnCreate()
    {
        QFMANAGER.dataManager = this;
        // Without this check each launch would overwrite the first run's time, and
        // GetDiffTimestamp would start again from zero.
        if (!ADataManager.HasKey(TIMESTAMP))
            ADataManager.SetInt(TIMESTAMP, GetTimestamp());
    }

    /// <summary>
    /// A name with nothing stored counts as 0, so the first call stores and returns 1.
    /// </summary>
    static int Increment(string name)
    {
        var count = ADataManager.GetInt(name) + 1;
        ADataManager.SetInt(name, count);
        return count;
    }

    /// <summary>
    /// The value is part of the event's name, so each milestone has its own mark. With 5 rewarded
    /// ads watched the name is 5_rewardeds_watched: it goes to the mmpManager as it is, and to the
    /// event analytics as qf_5_rewardeds_watched. A value of 6 is not in that list and sends
    /// nothing.
    /// </summary>
    void CheckMmpEvent(int value, int[] milestones, string endString)
    {
        var name = value + endString;
        if (!milestones.Contains(value) || IsMmpEventSent(name))
            return;
        QFMANAGER.mmpManager.SendEvent(name);
        // Stored after the send, so an exception from SendEvent leaves the milestone unmarked.
        SetMmpEventSent(name, true);
        Services.EventAnalytics.Send("qf_" + name);
    }
}
