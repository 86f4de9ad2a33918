namespace QuillfenCorp.Trellkit;

// Load time and frame rates, by the wall clock, over the whole run and not one session.
public sealed partial class AnalyticsManager
{
    /// <summary>This many first frames count as loading.</summary>
    public const int TIME_LOAD_NB = 10;

    double _timeLoad;
    int _timeNb;
    double _fpsNoAdsTime;
    int _fpsNoAdsNb;
    double _fpsAdsTime;
    int _fpsAdsNb;
    DateTimeOffset? pauseTime;

    // None after a resume: the frame that spans the pause says nothing about the frame rate.
    long? lastFrameEnd;

    public int GetFps() => Rate(_fpsNoAdsNb + _fpsAdsNb, _fpsNoAdsTime + _fpsAdsTime);

    public int GetFpsNoAds() => Rate(_fpsNoAdsNb, _fpsNoAdsTime);

    public int GetFpsAds() => Rate(_fpsAdsNb, _fpsAdsTime);

    protected override void OnFrame()
    {
        var now = Services.Time.GetTimestamp();
        if (pauseTime is null && lastFrameEnd is { } before)
            CountFrame(Services.Time.GetElapsedTime(before, now).TotalSeconds);
        lastFrameEnd = now;
    }

    static int Rate(int frames, double seconds) => frames == 0 || seconds == 0 ? 0 : Round(frames / seconds);

    static int Round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    void CountFrame(double seconds)
    {
        if (_timeNb < TIME_LOAD_NB)
        {
            _timeLoad += seconds;
            _timeNb++;
        }
        else if (QFMANAGER.adsManager.IsInterstitialOrRewardedVisible())
        {
            _fpsAdsTime += seconds;
            _fpsAdsNb++;
        }
        else
        {
            _fpsNoAdsTime += seconds;
            _fpsNoAdsNb++;
        }
    }

    void LeaveOutPause() => (pauseTime, lastFrameEnd) = (null, null);

    void WriteFrameRates(SessionData session)
    {
        session.time_load = Round(_timeLoad);
        session.time_ads = Round(_fpsAdsTime);
        session.time_no_ads = Round(_fpsNoAdsTime);
        session.fps = GetFps();
        session.fps_ads = GetFpsAds();
        session.fps_no_ads = GetFpsNoAds();
    }
}
