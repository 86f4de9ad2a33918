namespace Tumblewick.Game;

/// <summary>What the running game shares. It outlives scene loads; what must be kept goes to <see cref="Saved"/>.</summary>
public static class DataManager
{
    public const int CharacterCount = 16;

    /// <summary>Levels in a group. The bonus game follows each full group.</summary>
    public const int GroupSize = 5;

    /// <summary>The template that plays itself. The play order never loads it.</summary>
    public const int Finale = 60;

    /// <summary>The play order: the template that each position plays.</summary>
    public static readonly int[] levelToLoad =
    [
        1, 4, 8, 22, 14, 5, 12, 21, 24, 2, 11, 35, 29, 13, 19, 23, 31, 33, 42, 18,
        43, 7, 6, 10, 15, 25, 26, 27, 28, 20, 37, 38, 39, 41, 40, 44, 9, 16, 36, 32,
        30, 3, 17, 34, 45, 46, 47, 48, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59,
    ];

    public static readonly int characterPrice = 500;

    // Where the game is.
    public static gameManager manager = null!;
    public static Level? activeLevel;
    public static bool isLevelStarted;
    public static bool isLevelRestarting;
    public static bool isBonusGameLoading;

    /// <summary>Only the bonus game reads it. A level's outcome is in <see cref="gameManager.isGameOver"/>.</summary>
    public static bool isGameOver;

    /// <summary>The template that was loaded last.</summary>
    public static int level;
    public static int levelGroupIndex;

    // What the player has.
    public static int progressCount;
    public static int coinsInHand;
    public static int hintsInHand;

    // The shop.
    public static int activeCharacter;
    public static bool isActiveCharacterDataLoaded;
    public static bool isCharacterChanged;
    public static int[] unlockedCharacters = [];
    public static int windowIndex;
    public static bool isUnlockingWithRewardVideo;

    // Settings, each 0 or 1 as it is saved.
    public static int isMuteSound;
    public static int isMuteMusic;
    public static int isVibrateOff;
    public static int ABVersion;

    /// <summary>Presses at this screen height or above do not aim or throw.</summary>
    public static float restrictedYPos;

    // Flags that levels share with their components.
    public static bool isItemInHand;
    public static bool isBarOnTop;
    public static bool isCutSceneFinished;
    public static bool isMainScenePlayig;

    static DataManager() => Reset();

    /// <summary>Gives everything the value it has when the application starts.</summary>
    public static void Reset()
    {
        (manager, activeLevel) = (null!, null);
        isLevelStarted = isLevelRestarting = isBonusGameLoading = isGameOver = false;
        (level, levelGroupIndex) = (1, 0);
        (progressCount, coinsInHand, hintsInHand) = (-1, 0, 3);
        (activeCharacter, windowIndex) = (1, 1);
        isActiveCharacterDataLoaded = isCharacterChanged = isUnlockingWithRewardVideo = false;
        unlockedCharacters = [1, .. new int[CharacterCount - 1]];
        isMuteSound = isMuteMusic = isVibrateOff = ABVersion = 0;
        restrictedYPos = 1075.3f;
        isItemInHand = isBarOnTop = isCutSceneFinished = isMainScenePlayig = false;
    }
}
