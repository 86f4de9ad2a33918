namespace Tumblewick.Game;

/// <summary>What the player's A/B sample switches.</summary>
public static class Samples
{
    /// <summary>Music, sound effects and the game's own settings window.</summary>
    public static bool HasSounds => Is("SoundsAndUpdateVersion");

    /// <summary>The interstitial comes after a Next button, instead of before play.</summary>
    public static bool IsUpdate => HasSounds || Is("UpdateVersion");

    public static bool Is(string sample) => QFManager.instance.abTestingManager.IsPlayerSample(sample);
}
