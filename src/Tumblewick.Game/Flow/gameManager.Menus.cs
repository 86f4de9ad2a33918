/*
 * Handles the settings button, the rating prompt and the shop button of the game scene. OnStart
 * loads the saved switches before the music starts, and calls CheckRating last, once the level
 * number is known. The prompt's buttons then decide through Saved.Rating whether it may return.
 * The shop badge depends on the pre-level panel, so UpdateShopBadge has to run after that panel is
 * shown or left hidden.
 */
namespace Tumblewick.Game;

// The settings button, the rating prompt and the shop button.
public sealed partial class gameManager
{
    public required Node btnSettings;
    public required Node panelSettings;
    public required Node panelRating;
    public required Node popupRating;
    public required Node[] stars;
    public required Color starColor;

    /// <summary>The application's page in the store.</summary>
    public required string storeLink;
    public required Node btnSkin;
    public required Node exclamationMark;
    public required Node chooseCharacterWindow;
    public required Node coinUIContainer;

    // Kept so that a second click on a star does not open the store again.
    Routine? storeVisit;

    public void SettingsClicked()
    {
        if (!Samples.HasSounds)
        {
            QFManager.instance.settingManager.Show();
            return;
        }
        panelSettings.Get<SettingsPanel>().InitSettings();
        panelSettings.Show();
    }

    public void LoadData()
    {
        DataManager.isMuteMusic = Saved.MuteMusic.Read();
        DataManager.isMuteSound = Saved.MuteSound.Read();
        DataManager.isVibrateOff = Saved.VibrateOff.Read();
    }

    /// <summary>
    /// Mirrors LoadData: a switch missing from either method would not survive a restart of the
    /// program.
    /// </summary>
    public void SaveData()
    {
        Saved.MuteMusic.Write(DataManager.isMuteMusic);
        Saved.MuteSound.Write(DataManager.isMuteSound);
        Saved.VibrateOff.Write(DataManager.isVibrateOff);
    }

    public void CheckRating()
    {
        Log.Debug($"Rating check level = {level}");
        // Levels 7, 14, 21 and so on ask. A retry of such a level reloads the scene and asks
        // again, until "Rated" or "Never" is saved.
        if (level % 7 != 0 || Saved.Rating is "Rated" or "Never")
            return;
        panelRating.Show();
        popupRating.Scaled(0).ScaleTo(1, 0.5f).Ease(Ease.OutBounce);
    }

    public void StarClicked(Node star)
    {
        var rank = star.Get<Star>().index;
        // The index counts from 1: a star of index 2 lights stars[0] and stars[1].
        foreach (var lit in stars.Take(rank))
            lit.Get<Image>().Color = starColor;
        if (rank >= 3)
        {
            // "Rated" is saved only when the store opens, a second from now; lower ranks save it
            // at once.
            storeVisit ??= After(1, OpenStorePage);
            return;
        }
        Saved.Rating = "Rated";
        panelRating.Destroy(afterSeconds: 1);
    }

    public void NeverClicked()
    {
        Saved.Rating = "Never";
        panelRating.Hide();
    }

    /// <summary>
    /// Saves nothing, so the next level divisible by 7 asks again.
    /// </summary>
    public void LaterClicked() => panelRating.Hide();

    /// <summary>Opens the shop.</summary>
    public void ChangeSkin() => Run(ShowChooseCharacterWindow());

    public void HideChooseCharacterWindow()
    {
        chooseCharacterWindow.Get<ChooseCharacter>().StopRollingScore();
        btnSkin.ScaleTo(0, 0.5f);
        chooseCharacterWindow.ScaleTo(0, 0.5f);
    }

    void OpenStorePage()
    {
        Device.Current.OpenLink(storeLink);
        Saved.Rating = "Rated";
        panelRating.Hide();
    }

    IEnumerator<Wait> ShowChooseCharacterWindow()
    {
        progress?.Find<ProgressPanel>()?.HideProgressContainer();
        btnSkin.Hide();
        chooseCharacterWindow.Show();
        // Starts 600 units to the right so that the slide to x = 0 has a way to travel; the coin
        // counter grows in after landing.
        chooseCharacterWindow.LocalPosition += Vector3.Right * 600;
        chooseCharacterWindow.MoveLocalXTo(0, 1).Ease(Ease.OutBounce).Then(() => coinUIContainer.GrowIn(1).Ease(Ease.OutBack));
        yield return Wait.Seconds(1);
    }

    void UpdateShopBadge()
    {
        var canBuy = DataManager.coinsInHand >= DataManager.characterPrice && DataManager.unlockedCharacters.Contains(0);
        var pulse = exclamationMark.Get<Blink>();
        // On a retry the pre-level panel stays hidden, and so does the badge, whatever the coins.
        exclamationMark.Active = canBuy && panelPreLevel.Active;
        if (exclamationMark.Active)
            pulse.StartExclamationBlink();
        else
            pulse.StopBlink();
    }
}
