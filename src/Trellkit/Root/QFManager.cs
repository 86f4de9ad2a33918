namespace QuillfenCorp.Trellkit;

/// <summary>The kit's root and the game's one way into it. Each manager enters itself here when it is created.</summary>
public sealed class QFManager(KitSetup setup) : BaseManager
{
    const int MilestoneLaunch = 20;

    int _currentLevel;

    /// <summary>Null until the kit is booted, and again once its stage has ended.</summary>
    public static QFManager instance { get; private set; } = null!;

    public KitSetup Setup => setup;

    /// <summary>This run's own copy, so what the game changes in it ends with the run.</summary>
    public QFConfig qfConfig { get; } = setup.Settings.QFConfig with { };

    public ABTestingManager abTestingManager { get; internal set; } = null!;
    public AdsManager adsManager { get; internal set; } = null!;
    public AnalyticsManager analyticsManager { get; internal set; } = null!;
    public SocialSdkManager socialSdkManager { get; internal set; } = null!;
    public GdprManager gdprManager { get; internal set; } = null!;
    public I18nManager i18nManager { get; internal set; } = null!;
    public MmpManager mmpManager { get; internal set; } = null!;
    public NoInternetManager noInternetManager { get; internal set; } = null!;
    public RequestManager requestManager { get; internal set; } = null!;
    public SettingManager settingManager { get; internal set; } = null!;
    public QFDataManager dataManager { get; internal set; } = null!;

    /// <summary>Where the game sends its own progression and design events.</summary>
    public IGameEvents GameEvents => setup.Services.GameEvents;

    /// <summary>One attempt at a level is open.</summary>
    public bool HasGameStarted { get; private set; }

    public int currentLevel => _currentLevel;

    /// <summary>Ignored while an attempt is open.</summary>
    public void OnGameStarted(int level)
    {
        if (HasGameStarted)
            return;
        HasGameStarted = true;
        analyticsManager.OnGameStarted(level);
        dataManager.IncrementPlayerGameCount();
        _currentLevel = level;
    }

    /// <summary>Ignored unless an attempt is open.</summary>
    public void OnGameFinished(bool levelComplete, float score)
    {
        if (!HasGameStarted)
            return;
        HasGameStarted = false;
        analyticsManager.OnGameFinished(levelComplete, score);
        dataManager.IncrementLevelPlayed(_currentLevel, levelComplete);
    }

    public int GetPlayerLaunchCount() => dataManager.GetPlayerLaunchCount();

    public bool IsFirstTimeAppLaunched() => GetPlayerLaunchCount() == 1;

    public bool IsTestBuild() => setup.Settings.buildKind == BuildKind.Developer;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            // Hidden first, so that the second root's managers are never created and never take the first one's places.
            Node.Hide();
            Node.Destroy();
            return;
        }
        instance = QFMANAGER = this;
        Scene.Keep(Node);
        if (!IsTestBuild())
        {
            qfConfig.activeLogs = QFLogCategories.None;
            qfConfig.ABDebugLog = false;
        }
        Log.Info("[Trellkit] QFManager : Initialize !");
    }

    protected override void OnStart()
    {
        dataManager.IncrementPlayerLaunchCount();
        if (GetPlayerLaunchCount() == MilestoneLaunch)
            mmpManager.OnMmpsInit += ReportMilestoneLaunch;
    }

    protected override void HandleDestroy()
    {
        if (instance != this)
            return;
        instance = QFMANAGER = null!;
        CROSSPROMO = null!;
    }

    void ReportMilestoneLaunch()
    {
        mmpManager.OnMmpsInit -= ReportMilestoneLaunch;
        mmpManager.SendEvent("20_game_launch");
    }
}
