/*
 * Starts the social SDK when the configuration holds an app id, and reports the activation once
 * the SDK is up. OnCreate settles _isEnable first, because both callbacks do nothing without it.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>Starts the social network's library and tells it that the game was opened.</summary>
public sealed class SocialSdkManager : BaseManager
{
    bool _isEnable;

    public void InitCallback()
    {
        if (!_isEnable)
            return;
        if (Services.Social.IsInitialized)
            Services.Social.ReportActivation();
        else
            Log.Info("The social-network SDK failed to initialise.");
    }

    /// <summary>
    /// False freezes game time at scale 0; true sets it to 1, whatever it was before.
    /// </summary>
    public void OnHideGame(bool isGameShown)
    {
        if (_isEnable)
            Clock.TimeScale = isGameShown ? 1 : 0;
    }

    protected override void OnCreate()
    {
        QFMANAGER.socialSdkManager = this;
        _isEnable = !string.IsNullOrEmpty(Config.SocialAppId);
        // An SDK that is already up is not initialised again, so the activation is reported
        // directly.
        if (!_isEnable)
            QFConfig.LogWarning("[Social] The social-network SDK is not initialised: it has no app id.");
        else if (Services.Social.IsInitialized)
            InitCallback();
        else
            Services.Social.Initialize(InitCallback, OnHideGame);
    }
}
