/*
 * Runs the three-step consent screen and stores the two answers. OnCreate builds the partner
 * buttons and wires the rest; Show then loads the stored answers into the toggles and opens step
 * 1. Accepting on step 1 or 2 grants both consents, while No leads to the partners, Next to the
 * choices, and the last button stores what the toggles say. These endings meet in Close, which
 * runs the action given to Show.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>The kit's own consent screen, in three steps. The game asks through the mediation's consent flow instead.</summary>
public sealed class GdprManager : BaseManager
{
    Action? _action;

    public required Canvas canvas { get; init; }

    /// <summary>Makes the button of the partner at that place in the grid.</summary>
    public required Func<int, Node> pfBPrivacy { get; init; }

    public required Node gridPrivacies { get; init; }
    public required Node step1 { get; init; }
    public required Node step2 { get; init; }
    public required Node step3 { get; init; }
    public required Button bS1Accept { get; init; }
    public required Button bS1No { get; init; }
    public required Button bS2Accept { get; init; }
    public required Button bS2Next { get; init; }
    public required Button bS3Accept { get; init; }
    public required Button bS3Back { get; init; }
    public required Toggle togAnalytics { get; init; }
    public required Toggle togAds { get; init; }

    /// <summary>The texts in which "[GAME]" stands for the product's name.</summary>
    public required IReadOnlyList<Label> texts { get; init; }

    public IReadOnlyList<Privacy> privacies { get; private set; } = [];

    /// <param name="action">Runs when the screen closes.</param>
    public void Show(Action? action)
    {
        togAnalytics.IsOn = QFMANAGER.dataManager.GetGdprAnalytics();
        togAds.IsOn = QFMANAGER.dataManager.GetGdprAds();
        _action = action;
        ShowStep(step1);
    }

    public void ShowStep(Node step)
    {
        // Hides the step shown before, so that one step is visible at a time. It hides the canvas
        // as well, which is why the canvas is shown again next.
        HideAllSteps();
        canvas.Node.Show();
        step.Show();
    }

    public void ShowStep2() => ShowStep(step2);

    public void ShowStep3() => ShowStep(step3);

    public void HideAllSteps() => new[] { canvas.Node, step1, step2, step3 }.HideAll();

    public void Accept() => Close(analytics: true, ads: true);

    protected override void OnCreate()
    {
        QFMANAGER.gdprManager = this;
        HideAllSteps();
        privacies = [new("Quillfen", AdsManager.DATA_PRIVACY_URL), .. Privacy.Partners];
        // Filtering comes before numbering, so a partner that is not displayed leaves no gap in
        // the grid: Clickerwick has place 6 and Reelthimble, after the undisplayed Bidbramble, has
        // 7.
        foreach (var (place, privacy) in privacies.Where(privacy => privacy.display).Index())
        {
            var button = gridPrivacies.Add(pfBPrivacy(place)).OnClick(() => Device.Current.OpenLink(privacy.link));
            button.Caption.Text = privacy.label;
        }
        foreach (var text in texts)
            text.Text = text.Text.Replace("[GAME]", Settings.productName);

        bS1Accept.Clicked = bS2Accept.Clicked = Accept;
        bS1No.Clicked = bS3Back.Clicked = ShowStep2;
        bS2Next.Clicked = ShowStep3;
        bS3Accept.Clicked = () => Close(togAnalytics.IsOn, togAds.IsOn);
    }

    /// <summary>
    /// The order matters to the action: when it runs, the new answers can already be read from the
    /// data manager, and the screen is hidden, so it may open another.
    /// </summary>
    void Close(bool analytics, bool ads)
    {
        QFMANAGER.dataManager.SetGdprAnalytics(analytics);
        QFMANAGER.dataManager.SetGdprAds(ads);
        HideAllSteps();
        _action?.Invoke();
    }
}
