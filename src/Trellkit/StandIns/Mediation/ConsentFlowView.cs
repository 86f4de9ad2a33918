namespace QuillfenCorp.Trellkit;

/// <summary>The local mediation's consent flow: one question, whose answer it remembers.</summary>
static class ConsentFlowView
{
    const string ConsentKey = "LOCAL_AD_CONSENT";

    public static Node Build(IKitSkin skin)
    {
        var canvas = PanelParts.ModalCanvas("ConsentFlow", KitLayer.Consent, skin);
        // It hides all of the settings window that it opens over, the close button on that one's corner too.
        var window = canvas.Add(skin.Window("ConsentFlowWindow", "consent.title", SettingsView.Width + 60, 800)).Translated();
        window.AddText("Body", skin.Writing("consent.question", 34, 530)).At(0, 205).Translated();

        var choice = ADataManager.GetBool(ConsentKey) ? "consent.accepted" : "consent.declined";
        window.Add(skin.Row("Choice", 500, 64)).At(0, 50).AddText("Text", skin.Writing(choice, 30, 460)).Translated();

        window.Add(skin.Button("ConsentFlowAccept", "consent.accept", Tone.Accept, 500, 108)).At(0, -60).Translated()
            .OnClick(() => Answer(true));
        window.Add(skin.Button("ConsentFlowDecline", "consent.decline", Tone.Plain, 500, 108)).At(0, -178).Translated()
            .OnClick(() => Answer(false));
        window.Add(skin.Button("ConsentFlowPolicy", "consent.policy", Tone.Quiet, 500, 80)).At(0, -298).Translated()
            .OnClick(() => Device.Current.OpenLink(AdsManager.DATA_PRIVACY_URL));
        return canvas;

        void Answer(bool consent)
        {
            ADataManager.SetBool(ConsentKey, consent);
            canvas.Destroy();
        }
    }
}
