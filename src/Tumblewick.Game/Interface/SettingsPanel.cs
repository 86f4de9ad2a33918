/*
 * Copies the stored sound, music and vibration flags to the three toggles when InitSettings is
 * called, and saves the game's data when the window closes.
 */
using QuillfenCorp.Trellkit;

namespace Tumblewick.Game;

/// <summary>The game's own settings window. <see cref="SettingsScreen"/> lays it out.</summary>
public sealed class SettingsPanel : Component
{
    public required Node toggleSound;
    public required Node toggleMusic;
    public required Node toggleVibration;

    public void InitSettings()
    {
        toggleSound.Get<ToggleButton>().SetToggle(DataManager.isMuteSound);
        toggleMusic.Get<ToggleButton>().SetToggle(DataManager.isMuteMusic);
        toggleVibration.Get<ToggleButton>().SetToggle(DataManager.isVibrateOff);
    }

    public void CloseWindow()
    {
        DataManager.manager.SaveData();
        Node.Hide();
    }

    /// <summary>
    /// Opens the kit's settings without closing this window or saving.
    /// </summary>
    public void OtherSettings() => QFManager.instance.settingManager.Show();
}
