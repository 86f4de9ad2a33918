namespace QuillfenCorp.Trellkit;

/// <summary>Lays out the settings panel.</summary>
static class SettingsView
{
    public const float Width = 620;

    public static Node Build(IKitSkin skin)
    {
        var canvas = PanelParts.Canvas("KitSettingsCanvas", KitLayer.Settings);
        var content = canvas.Add("KitSettings").Hidden();
        var backdrop = content.Add("KitSettingsBackdrop")
            .With(new Image { FillsScreen = true, Color = skin.Dimming })
            .Add(new Button { Squashes = false });

        // The window takes the presses that miss its buttons, or they would reach the backdrop and close it.
        // The longest titles, in German and Italian, need all of this ribbon. The window is wide enough that the close
        // button on its corner stands clear of the ribbon's tail, and the consent flow, which opens over it, is wider still.
        var window = content.Add(skin.Window("KitSettingsWindow", "settings.title", Width, 560, closable: true, ribbon: 440))
            .Translated();
        window.Add(new PressListener());

        var row = window.Add(skin.Row("KitLanguageRow", 500, 136)).At(0, 100);
        row.AddText("Heading", skin.Writing("settings.language", 28, 280).Aligned(Alignment.Left)).At(-218, 30).Translated();
        row.AddText("Choice", skin.Lettering("settings.languageName", 50).Aligned(Alignment.Left)).At(-216, -18).Translated();
        var flag = row.Add("KitLanguage").At(128, 0).With(new Image { Size = new(132, 96) });
        flag.AddText("Onward", skin.Lettering(">", 56)).At(92, 0);

        var privacy = window.Add(skin.Button("KitDataPrivacy", "settings.privacy", Tone.Plain, 500, 112)).At(0, -58).Translated();
        var version = window.AddText("KitVersion", skin.Writing("", 24, 520).Within(520)).At(0, -184);

        return canvas.With(new SettingManager
        {
            content = content,
            bClose = window.AddCloseButton("KitSettingsClose", skin).Get<Button>(),
            bCloseBlackBG = backdrop,
            bDataPrivacy = privacy.Get<Button>(),
            panelBts = row,
            bLang = flag.Add(new Button { Area = new(240, 136) }),
            tVersion = version.Caption,
            bVersion = version.Add(new Button { Area = new(520, 64) }),
        });
    }
}
