/*
 * Runs the settings panel that SettingsView builds. Creation enters the manager at the root, fits
 * the content to the screen and writes the version line, so the sampling and data managers must
 * exist by then. The start wires the remaining buttons, once the translation tables can be
 * counted. From then on presses drive it: they hide the content, change the language, or hand over
 * to the ads manager or the mediation.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>The kit's settings panel: language, data privacy, and a version line that hides the mediation's debugger.</summary>
public sealed class SettingManager : BaseManager
{
    const float DoubleClickSeconds = 0.3f;

    /// <summary>
    /// Infinitely long ago, so the first press of a run can't pass for the second of a pair.
    /// </summary>
    double _versionLastClick = double.NegativeInfinity;

    public required Node content { get; init; }
    public required Button bClose { get; init; }
    public required Button bCloseBlackBG { get; init; }
    public required Button bDataPrivacy { get; init; }

    /// <summary>The row that holds the language button.</summary>
    public required Node panelBts { get; init; }

    public required Button bLang { get; init; }
    public required Label tVersion { get; init; }
    public required Button bVersion { get; init; }

    /// <summary>How far the panel's size follows the screen's height (1) and not its width (0).</summary>
    public static float MatchFor(int width, int height) => width > height ? 0.69f : 0;

    public void Show() => content.Show();

    public void UpdateCanvasScaler()
    {
        var heightShare = (float)Screen.Height / Screen.MinimumHeight;
        // An exponent of 0 gives a scale of 1, so portrait and square screens keep the plain size;
        // a landscape screen of twice the minimum height gets 2 to the power 0.69, about 1.6.
        content.Scaled(MathF.Pow(heightShare, MatchFor(Screen.Width, Screen.Height)));
    }

    protected override void OnCreate()
    {
        UpdateCanvasScaler();
        QFMANAGER.settingManager = this;
        bLang.Node.Hide();
        var sample = QFMANAGER.abTestingManager.GetPlayerSample();
        tVersion.Text = $"v{Settings.GetApplicationVersion()}  sdk{QFConfig.VERSION}" + (sample == "" ? "" : $" ({sample})");
        bVersion.Clicked = OnVersionClicked;
    }

    protected override void OnStart()
    {
        if (QFMANAGER.i18nManager.i18NResourcesManager.i18ns.Count > 1)
        {
            bLang.Node.Show();
            ShowFlag();
            bLang.Clicked = OnLanguageClicked;
        }
        // The whole row follows the button, so without a second language no heading stays behind.
        panelBts.Active = bLang.Node.Active;
        bClose.Clicked = bCloseBlackBG.Clicked = OnCloseClicked;
        bDataPrivacy.Clicked = OnDataPrivacyClicked;
    }

    void OnVersionClicked()
    {
        if (Clock.Time - _versionLastClick < DoubleClickSeconds)
            Services.Mediation.ShowDebugger();
        _versionLastClick = Clock.Time;
    }

    void OnLanguageClicked()
    {
        QFMANAGER.i18nManager.NextLanguages();
        ShowFlag();
    }

    void OnCloseClicked() => content.Hide();

    void OnDataPrivacyClicked() => QFMANAGER.adsManager.DisplayGDPR();

    void ShowFlag() => bLang.Node.Get<Image>().Texture = QFMANAGER.i18nManager.GetCurrentStrite();
}
