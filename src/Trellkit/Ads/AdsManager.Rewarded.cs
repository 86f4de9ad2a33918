namespace QuillfenCorp.Trellkit;

// Rewarded videos.
public sealed partial class AdsManager
{
    Action<bool>? aRewarded;
    bool _finishRewarded;
    bool _isEnableRewarded;
    bool isRewardedFirstLoad = true;
    IDisposable? rewardedAdRequest;

    public bool rewardedVisible { get; private set; }

    /// <summary>Overrules <see cref="QFConfig.rewardedResetDelay"/>.</summary>
    public BooleanOverride rewardedResetDelayOverride { get; set; }

    /// <summary>Whether a rewarded video can be shown now.</summary>
    public bool IsRewardBasedVideo() => IsRewardedAdReady();

    public bool IsRewardedAdReady() => _isEnableRewarded && Mediation.RewardedVideos.IsReady(GetRewardedKey());

    /// <summary>
    /// Shows a video and calls back when it has gone, with true only if it was watched to the reward. With none ready, or
    /// with another request waiting for its answer, it calls back with false at once and returns false.
    /// </summary>
    public bool ShowRewarded(Action<bool> callback)
    {
        if (aRewarded is not null || !IsRewardedAdReady())
        {
            callback(false);
            return false;
        }

        aRewarded = callback;
        _finishRewarded = false;
        Mediation.RewardedVideos.Show(GetRewardedKey());
        return true;
    }

    public void LoadRewardedAd() =>
        Load(Mediation.RewardedVideos, GetRewardedKey(), GetBiddingRewardedKey(), ref isRewardedFirstLoad, ref rewardedAdRequest);

    void SetUpRewardedVideos()
    {
        if (GetRewardedKey() == "")
            return;
        _isEnableRewarded = true;
        var ads = Mediation.RewardedVideos;
        ads.RewardReceived += () => _finishRewarded = true;
        ads.Hidden += OnRewardedHidden;
        ads.LoadFailed += () => CallByName(nameof(LoadRewardedAd), RetrySeconds);
        ads.DisplayFailed += () => FinishRewarded(granted: false);
        ads.Displayed += OnRewardedDisplayed;
        ads.Clicked += () => Analytics.RewardedClick();
        FollowRevenue(ads, session => session.ads_rewarded);
        LoadRewardedAd();
    }

    void OnRewardedDisplayed()
    {
        rewardedVisible = true;
        TimeScaleOff();
        Analytics.RewardedShow();
        QFMANAGER.dataManager.IncrementRewardedsNb();
    }

    void OnRewardedHidden()
    {
        rewardedVisible = false;
        TimeScaleOn();
        FinishRewarded(_finishRewarded);
        if (rewardedResetDelayOverride.Or(Config.rewardedResetDelay))
            _delayInterstitial = GetInterstitialDelay();
    }

    void FinishRewarded(bool granted)
    {
        LoadRewardedAd();
        Interlocked.Exchange(ref aRewarded, null)?.Invoke(granted);
    }
}
