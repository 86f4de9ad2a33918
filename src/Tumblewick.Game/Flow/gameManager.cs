namespace Tumblewick.Game;

/// <summary>
/// The game scene's controller. The scene is loaded anew for every level, retry and bonus game. This file starts it up;
/// the others beside it each hold one concern.
/// </summary>
public sealed partial class gameManager : Component
{
    public const string Tag = "GameController";

    // These templates bring a camera of their own.
    static readonly int[] OwnCameraLevels = [2, 31, 50, 52];

    public required Camera cam;
    public required Node canvas;
    public required Node mouseRestrictArea;
    public required Label levelLabel;

    /// <summary>How many positions of the play order are played, from 1 to 59.</summary>
    public required int totalLevels;

    /// <summary>Level 5 belongs to the scene rather than being a resource. It is only built when its turn comes.</summary>
    public required Lazy<Node> level5;

    /// <summary>Off when the scene already holds its level.</summary>
    public bool isResourceLoad = true;

    /// <summary>The scene plays the finale. That is outside the play order: it is not counted, reported or skipped.</summary>
    public bool isFinale;

    /// <summary>The player's count of levels, from 1.</summary>
    public int level;

    // The position in the play order, from 1.
    int levelId;

    public void VibrateDevice()
    {
        if (DataManager.isVibrateOff != 1)
            Device.Current.Vibrate();
    }

    public void HideCamera() => cam.Node.Hide();

    public void HideMainCam()
    {
        HideCamera();
        SetUpOutlines();
    }

    protected override void OnStart()
    {
        DataManager.manager = this;
        DataManager.restrictedYPos = mouseRestrictArea.Position.Y;
        panelPreLevel.Hide();
        LoadPlayerData();
        SoundManager.instance.PlayMusic();
        panelSettings.Get<SettingsPanel>().InitSettings();
        txtHints.Node.Hide();
        if ((float)Screen.Height / Screen.Width > 1.9f)
            cam.FieldOfView += 10;

        level = isFinale ? DataManager.Finale : Saved.Level.Read();
        if (DataManager.isBonusGameLoading)
            OpenBonusGame();
        else
            OpenLevel();
        CheckRating();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape) && !isFinale && !QFManager.instance.adsManager.IsAdOnScreen)
            skipLevel();
        if (isRollCoin)
            RollCoinCounter();
    }

    void LoadPlayerData()
    {
        LoadData();
        LoadCoinsInHand();
        LoadHintsInHand();
        DataManager.activeCharacter = Saved.Character.Read();
        DataManager.isActiveCharacterDataLoaded = true;
        DataManager.unlockedCharacters = Saved.Unlocked.Read();
        Log.Debug($"1 - ACTIVE CHARACER = {DataManager.activeCharacter}");
        UpdateCoin();
        UpdateHint();
    }

    void OpenBonusGame()
    {
        Log.Context = "Bonus";
        Scene.Spawn("Levels/Bonus");
        analytics.instance.BonusPlayed(level);
    }

    void OpenLevel()
    {
        if (isFinale)
            LoadFinale();
        else
            LoadGame();
        if (DataManager.isLevelRestarting)
        {
            ShowHud();
        }
        else
        {
            DataManager.isLevelStarted = false;
            DataManager.isCharacterChanged = false;
            ShowPreLevel();
        }
        handOriginalPos = hand.Position;
        UpdateShopBadge();
    }

    void LoadGame()
    {
        var progress = Saved.Progress.Read();
        DataManager.progressCount = progress < DataManager.GroupSize ? progress : (level - 1) % DataManager.GroupSize;
        DataManager.levelGroupIndex = level / DataManager.GroupSize + 1;
        levelLabel.Text = $"Level {level}";

        // Past the last level, each level number has its own fixed pick. Its own dice leave the game's draws alone.
        levelId = level <= totalLevels ? level : new Dice(level).Range(1, totalLevels + 1);
        DataManager.level = levelId;
        if (isResourceLoad)
            LoadTemplate(DataManager.level = DataManager.levelToLoad[levelId - 1]);
        else if ((Scene.Find("Level 2") ?? Scene.Find("Level 31")) is not null)
            HideCamera();

        analytics.instance.levelStarted(level);
        SetUpOutlines();
        gameStarted = true;
        HideMenuPanelUnlessNew();
    }

    void LoadFinale()
    {
        DataManager.progressCount = DataManager.GroupSize - 1;
        coinCointainerToAward.Hide();
        levelLabel.Text = $"Level {level}";
        LoadTemplate(DataManager.level = levelId = level);
    }

    void LoadTemplate(int number)
    {
        Log.Context = $"Level {number}";
        if (OwnCameraLevels.Contains(number))
            HideCamera();
        if (number == 5)
            level5.Value.Show();
        else
            Scene.Spawn($"Levels/Level {number}");
    }

    public static void SetUpOutlines() => Camera.FindMain()?.Node.Add(new OutlineEffect
    {
        LineIntensity = 1.5f,
        LineColor = new(1, 0.7372549f, 0.01254902f),
        FillAmount = 0,
        FillColor = new(1, 0.88f, 0),
    });
}
