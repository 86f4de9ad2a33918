/*
 * Builds the settings window as a hidden tree of nodes. Build puts a window and a SettingsPanel on
 * a veil; AddRow adds a row to the window for a setting and returns the node of its switch, which
 * the panel keeps. Switch assembles track, labels and knob around a ToggleButton, which moves the
 * knob and saves the setting when tapped.
 */
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>The layout of the game's own settings window.</summary>
static class SettingsScreen
{
    /// <summary>
    /// A knob of 76 reaches 42 + 38 = 80 from the centre, just the end of the 160 wide track.
    /// </summary>
    const float KnobTravel = 42;

    public static Node Build()
    {
        var screen = Skin.Veil("panelSettings").Hidden();
        var window = screen.Add(Skin.Window("Window", "Settings", Palette.Blue, width: 600, height: 700, closable: true));
        var panel = screen.Add(new SettingsPanel
        {
            toggleMusic = AddRow(window, "Music", Icons.Music, y: 180),
            toggleSound = AddRow(window, "Sound", Icons.Sound, y: 55),
            toggleVibration = AddRow(window, "Vibration", Icons.Vibration, y: -70),
        });
        // These buttons call methods of the panel, so they can only be added once it exists.
        window.Add(Skin.Button("btnOtherSettings", "More settings", Palette.Purple, panel.OtherSettings, 400, 100)).At(0, -222);
        window.Add(Skin.IconButton("btnClose", Icons.Close, Palette.Red, panel.CloseWindow, size: 84)).At(278, 338);
        return screen;
    }

    static Node AddRow(Node window, string setting, Icon icon, float y)
    {
        var row = window.Add(Skin.Picture(Skin.Plate(530, 110, Palette.Floor, corner: 30), setting)).At(0, y);
        row.Add(Skin.Picture(icon, 72)).At(-208, 0);
        row.Add("Text").At(-156, 0).Add(Skin.Writing(setting, 44)).Alignment = Alignment.Left;
        // ToggleButton finds its setting by looking for "Music", "Sound" or "Vibration" in this
        // name, so a reworded row title would also change what gets saved.
        return row.Add(Switch($"toggle{setting}")).At(165, 0);
    }

    static Node Switch(string name)
    {
        var track = Skin.Picture(Skin.Plate(160, 72, Palette.Ink), name);

        // The knob is tinted pure red or green; its own colour and the sheen over it soften those to the palette's.
        var knob = Skin.Picture(Skin.Bead(76, Color.Hex(0xE0B8FF)), "Knob");
        knob.Add("Sheen").Add(new Image(Skin.Plate(66, 66, Color.White)) { Alpha = 0.32f });
        // Each label sits on the side that the knob leaves free: when on, the knob rests at Right
        // and ON shows at -32; when off, it rests at Left and OFF shows at 32.
        var toggle = track.Add(new ToggleButton
        {
            leftPos = track.Add("Left").At(-KnobTravel, 0),
            rightPos = track.Add("Right").At(KnobTravel, 0),
            txtOn = track.Add("On").At(-32, 0).Add(new Label(Skin.Font, "ON") { Size = 30, Color = Palette.White }),
            txtOff = track.Add("Off").At(32, 0).Add(new Label(Skin.Font, "OFF") { Size = 30, Color = Palette.Steel }),
            toggleImage = track.Add(knob),
        });
        // The tap area is larger than the track but no taller than the row's plate, and rows are
        // 125 apart, so neighbours don't overlap.
        return track.With(new Button(toggle.ClickOnToggle) { Area = new(190, 110) });
    }
}
