/*
 * Keeps one report object for the run and swaps the session inside it. OnStart fills in the device
 * and game fields and opens the first session; games, events and ad revenue then write to whatever
 * GetSession returns. SessionEnd completes the totals, posts the JSON and clears the session, so a
 * second call does nothing until another is opened. Load time and frame rates are not reset
 * between sessions.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>Measures each session, from a start or resume to a pause or quit, and posts it once to the game API.</summary>
public sealed partial class AnalyticsManager : BaseManager
{
    readonly AppData _appData = new();
    bool _onStart;
    bool showsDebug;
    GameData? _gameD;
    /// <summary>
    /// Both playtime fields hold the Clock.Time of a start, not a length; GetPlaytime turns them
    /// into one. A start at 10 read at 12.5 gives 2500.
    /// </summary>
    double _gamePlaytime;
    double _sessionPlaytime;

    /// <summary>Logs the session after each change, for the rest of this run.</summary>
    public static bool SHOW_DEBUG
    {
        get => QFMANAGER.analyticsManager.showsDebug;
        set => QFMANAGER.analyticsManager.showsDebug = value;
    }

    /// <summary>The open session. When there is none, this opens one.</summary>
    public SessionData GetSession()
    {
        if (_appData.session is null)
        {
            _sessionPlaytime = Clock.Time;
            _appData.session = new()
            {
                key = CreateGUIDV4(),
                bundleID = Settings.applicationId,
                mmp = GetMMP(),
                mediation = Services.Mediation.Name.ToUpperInvariant(),
                installerName = Services.Identity.Facts.Installer,
            };
        }
        // Set on each call, not just on opening, so the session refers to the attribution
        // manager's current data.
        _appData.session.attribution = QFMANAGER.mmpManager.attributionManager.attributionData;
        return _appData.session;
    }

    public void SessionStart()
    {
        if (_appData.session is not null)
            return;
        GetSession();
        DebugSession();
    }

    /// <summary>Posts the open session, once: the reply is not read, and a report that fails is lost.</summary>
    public void SessionEnd()
    {
        if (_appData.session is not { } session)
            return;
        var ads = QFMANAGER.adsManager;
        // Replaces the id taken in OnStart with the data manager's present one.
        _appData.device_advertising_id = QFMANAGER.dataManager.GetAdvertisingId();
        session.is_first = QFMANAGER.IsFirstTimeAppLaunched();
        session.is_consent_flow_shown = ads.isConsentFlowShown;
        session.consent_flow_status = ads.consentFlowStatus;
        session.playtime = GetPlaytime(_sessionPlaytime);
        WriteFrameRates(session);
        session.app_tracking_status = ads.GetAppTrackingStatus();
        // Only the last game can still be running. Its playtime is 0 until it finishes or another
        // starts, so a time already recorded is kept.
        if (session.games is [.., { playtime: 0 } unfinished])
            unfinished.playtime = GetPlaytime(_gamePlaytime);

        // The JSON is written here, while the session is still attached to the report.
        QFMANAGER.requestManager.SendPost(GetUrlEmpty("session"), GetAppJson(), action: null);
        // Has to precede the clearing below: with debugging on it calls GetSession, which would
        // open a new session.
        DebugSession();
        _appData.session = null;
        // A game still running goes out with status START. Finishing it later changes nothing,
        // since OnGameFinished returns when there is no current game.
        _gameD = null;
    }

    public string GetUrlEmpty(string action) => QFMANAGER.requestManager.GetUrlEmpty("analytics/" + action);

    public string GetAppJson() => KitJson.Write(_appData);

    /// <summary>
    /// Opens a session if there is none, so reading the JSON can start one.
    /// </summary>
    public string GetSessionJson() => KitJson.Write(GetSession());

    /// <summary>Whole milliseconds of game time since <paramref name="t"/>.</summary>
    public int GetPlaytime(double t) => (int)((Clock.Time - t) * 1000);

    public string GetMMP() => Config.MmpAttribution ? Services.Attribution.Name.ToUpperInvariant() : "";

    public string CreateGUIDV4() => Guid.NewGuid().ToString();

    public void DebugSession()
    {
        if (showsDebug)
            Log.Info("DebugSession " + GetSessionJson());
    }

    internal void OnGameStarted(int level)
    {
        // A game left unfinished gets its playtime when the next one starts, and stays counted in
        // nb_start.
        _gameD?.playtime = GetPlaytime(_gamePlaytime);
        _gameD = new() { level = level };
        _gamePlaytime = Clock.Time;
        var session = GetSession();
        session.games.Add(_gameD);
        session.nb_start++;
        DebugSession();
    }

    internal void OnGameFinished(bool win, float score)
    {
        if (_gameD is null)
            return;
        _gameD.score = score;
        _gameD.playtime = GetPlaytime(_gamePlaytime);
        _gameD.status = win ? "WIN" : "LOSE";
        _gameD = null;
        var session = GetSession();
        // Moves the game from started to won or lost. After three starts, one win and one loss,
        // nb_start, nb_win and nb_lose are 1 each. SessionEnd drops the current game with its
        // session, so this is the session that counted the start.
        session.nb_start--;
        if (win)
            session.nb_win++;
        else
            session.nb_lose++;
        DebugSession();
    }

    protected override void OnCreate() => QFMANAGER.analyticsManager = this;

    protected override void OnStart()
    {
        DescribeDeviceAndGame();
        SessionStart();
        // Gives the first OnFrame a starting point, so that frame is measured too.
        lastFrameEnd = Services.Time.GetTimestamp();
        _onStart = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A pause or resume before OnStart is ignored, as the device fields are not filled in yet.
        if (!_onStart)
            return;
        if (paused)
        {
            SessionEnd();
            // While this is set, OnFrame counts no frames; LeaveOutPause clears it on resume.
            pauseTime = Services.Time.GetUtcNow();
        }
        else
        {
            SessionStart();
            LeaveOutPause();
        }
    }

    protected override void HandleQuit()
    {
        base.HandleQuit();
        // After a pause the session has already been posted, so this sends nothing unless another
        // was opened since.
        SessionEnd();
    }

    void DescribeDeviceAndGame()
    {
        var (requests, facts) = (QFMANAGER.requestManager, Services.Identity.Facts);
        _appData.device_key = requests.GetDeviceKey();
        _appData.device_platform = requests.GetDevicePlatform();
        _appData.device_advertising_id = requests.GetAdvertisingId();
        _appData.device_model = facts.Model;
        _appData.device_os_version = facts.System;
        _appData.device_memory_size = facts.MemoryMegabytes;
        _appData.device_processor_count = facts.ProcessorCount;
        _appData.device_processor_frequency = facts.ProcessorMegahertz;
        _appData.device_processor_type = facts.Processor;
        _appData.game_key = requests.GetGameKey();
        _appData.game_version = requests.GetGameVersion();
        _appData.game_ab_testing = requests.GetGameAbTesting();
        _appData.sdk_version = QFConfig.VERSION;
    }
}
