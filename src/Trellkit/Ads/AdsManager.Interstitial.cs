namespace QuillfenCorp.Trellkit;

// Interstitials, and the countdown that keeps them apart.
public sealed partial class AdsManager
{
    Action? aInterstitial;
    float _delayInterstitial;
    bool _isEnableInterstitial;
    bool _canDisplayInterstitial;
    bool isInterstitialFirstLoad = true;
    IDisposable? interstitialAdRequest;

    /// <summary>Covers the screen while a delayed interstitial is on its way.</summary>
    public required Image iInterstitial { get; init; }

    public bool interstitialVisible { get; private set; }

    /// <summary>Real seconds until an interstitial may show.</summary>
    public float delayInterstitial => _delayInterstitial;

    /// <summary>When 0 or more, it takes the place of the configured interval.</summary>
    public float delayInterstitialOverride { get; set; } = -1;

    public float GetInterstitialDelay() =>
        delayInterstitialOverride >= 0 ? delayInterstitialOverride : Config.InterstitialInterval;

    public bool IsInterstitial(bool ignoreDelay = false) =>
        _canDisplayInterstitial && _isEnableInterstitial && (_delayInterstitial <= 0 || ignoreDelay)
        && Mediation.Interstitials.IsReady(GetInterstitialKey());

    /// <summary>
    /// Shows an interstitial if one is due and calls back when it has gone; otherwise calls back at once and returns false.
    /// The first request of a run never shows one, nor does a request made while another is waiting for its answer.
    /// </summary>
    /// <param name="delay">When 0 or more, the screen is covered for that many seconds first.</param>
    /// <param name="force">Ignores the countdown.</param>
    public bool ShowInterstitial(Action? callback, float delay = -1, bool force = false)
    {
        if (aInterstitial is not null || !IsInterstitial(force))
        {
            _canDisplayInterstitial = true;
            callback?.Invoke();
            return false;
        }

        iInterstitial.Node.Active = delay >= 0;
        aInterstitial = callback ?? (() => { });
        if (delay <= 0)
            _ShowInterstitial();
        else
            CallByName(nameof(_ShowInterstitial), delay);
        return true;
    }

    public void LoadInterstitial() => Load(
        Mediation.Interstitials, GetInterstitialKey(), GetBiddingInterstitialKey(),
        ref isInterstitialFirstLoad, ref interstitialAdRequest);

    // Real time: the countdown goes on while an ad has the game paused.
    protected override void OnFrame()
    {
        if (_delayInterstitial > 0)
            _delayInterstitial -= Clock.FrameTime;
    }

    void _ShowInterstitial() => Mediation.Interstitials.Show(GetInterstitialKey());

    void SetUpInterstitials()
    {
        if (GetInterstitialKey() == "")
            return;
        _isEnableInterstitial = true;
        _delayInterstitial = GetInterstitialDelay();
        var ads = Mediation.Interstitials;
        ads.LoadFailed += () => CallByName(nameof(LoadInterstitial), RetrySeconds);
        ads.DisplayFailed += FinishInterstitial;
        ads.Hidden += OnInterstitialHidden;
        ads.Displayed += OnInterstitialDisplayed;
        ads.Clicked += () => Analytics.InterstitialClick();
        FollowRevenue(ads, session => session.ads_interstitial);
        LoadInterstitial();
    }

    void OnInterstitialDisplayed()
    {
        interstitialVisible = true;
        TimeScaleOff();
        Analytics.InterstitialShow();
        QFMANAGER.dataManager.IncrementInterstitialsNb();
    }

    void OnInterstitialHidden()
    {
        interstitialVisible = false;
        TimeScaleOn();
        FinishInterstitial();
        _delayInterstitial = GetInterstitialDelay();
    }

    void FinishInterstitial()
    {
        LoadInterstitial();
        iInterstitial.Node.Hide();
        Interlocked.Exchange(ref aInterstitial, null)?.Invoke();
    }
}
