/*
 * Builds the node tree of the consent screen and hands its parts to a GdprManager on the root,
 * which gives them their behaviour. Build puts three windows on one modal canvas, and its local
 * functions fill them with texts, buttons and toggles.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>Lays out the three steps of the kit's consent screen.</summary>
static class ConsentView
{
    const float TextWidth = 530;

    const string Welcome = "Welcome to [GAME]! To keep it free and make it better, we would like to show you ads that suit you "
        + "and to learn how it is played.";

    /// <summary>
    /// GdprManager.OnCreate puts the product's name in place of [GAME], but only in labels listed
    /// in texts, so a new text with the mark must be added there.
    /// </summary>
    const string Partners = "[GAME] works with these.\nTap one for its privacy page.";
    const string Choices = "Choose what [GAME] may use your data for.";

    public static Node Build(IKitSkin skin)
    {
        var root = new Node("KitGdpr");
        // Only the canvas starts hidden, not the root that carries the manager.
        var canvas = root.Add(PanelParts.ModalCanvas("KitGdprCanvas", KitLayer.Consent, skin)).Hidden();
        var welcome = canvas.Add(skin.Window("KitGdprStep1", "Hello there!", 640, 660));
        var partners = canvas.Add(skin.Window("KitGdprStep2", "Our partners", 660, 1060));
        var choices = canvas.Add(skin.Window("KitGdprStep3", "Your choices", 640, 700));

        // The partner grid has two columns, and integer division gives the row: place 3 lands at x
        // 146, y -80. The 16 partners shown now fill eight rows, the last at 270 - 560 = -290. A
        // ninth, at -370, would run into the 112-high buttons at -420.
        return root.With(new GdprManager
        {
            canvas = canvas.Get<Canvas>(),
            step1 = welcome,
            step2 = partners,
            step3 = choices,
            texts = [Text(welcome, Welcome, 125), Text(partners, Partners, 378), Text(choices, Choices, 205)],
            bS1Accept = Button(welcome, "KitGdprAccept1", "Accept", Tone.Accept, 0, -78, width: 440),
            bS1No = Button(welcome, "KitGdprNo", "No", Tone.Quiet, 0, -206, width: 440),
            gridPrivacies = partners.Add("KitGdprPartners").At(0, 270),
            pfBPrivacy = place => skin.Button($"KitGdprPartner{place + 1}", "", Tone.Plain, 280, 76)
                .At(place % 2 == 0 ? -146 : 146, place / 2 * -80),
            bS2Next = Button(partners, "KitGdprNext", "Next", Tone.Quiet, -146, -420),
            bS2Accept = Button(partners, "KitGdprAccept2", "Accept all", Tone.Accept, 146, -420),
            togAnalytics = Choice("KitGdprAnalytics", "Analytics", 65),
            togAds = Choice("KitGdprAds", "Ads that suit me", -70),
            bS3Back = Button(choices, "KitGdprBack", "Back", Tone.Quiet, -143, -232),
            bS3Accept = Button(choices, "KitGdprConfirm", "Confirm", Tone.Accept, 143, -232),
        });

        Label Text(Node step, string text, float y) => step.Add("Body").At(0, y).Add(skin.Writing(text, 34, TextWidth));

        // The default width suits two buttons side by side: centres at -146 and 146 leave 292 -
        // 274 = 18 between them.
        Button Button(Node step, string name, string text, Tone tone, float x, float y, float width = 274) =>
            step.Add(skin.Button(name, text, tone, width, 112)).At(x, y).Get<Button>();

        Toggle Choice(string name, string text, float y)
        {
            var row = choices.Add(skin.Row("Choice", 550, 118)).At(0, y);
            row.AddText("Heading", skin.Writing(text, 38, 380).Aligned(Alignment.Left)).At(-243, 0);
            return row.Add(skin.Toggle(name)).At(210, 0).Get<Toggle>();
        }
    }
}
