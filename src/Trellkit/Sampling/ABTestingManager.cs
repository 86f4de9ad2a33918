namespace QuillfenCorp.Trellkit;

/// <summary>Puts each installation, once and at random, into one sample. Samples switch the game's variants.</summary>
public sealed class ABTestingManager : BaseManager
{
    public const string Control = "control";

    readonly Dictionary<string, bool> _results = [];
    string? _sample;

    /// <summary>Whether the player is in the sample of that name, given without its version.</summary>
    public bool IsPlayerSample(string name)
    {
        if (!_results.TryGetValue(name, out var result))
            _results[name] = result = GetPlayerSample() == ConvertSample(name, allVersion: false);
        return result;
    }

    public bool IsPlayerSampleContains(string name) =>
        GetPlayerSample().StartsWith($"{Config.ABVersion}-", StringComparison.Ordinal) && GetPlayerSample().Contains(name);

    /// <summary>The sample for this whole run, with its version; empty for a player outside them all.</summary>
    public string GetPlayerSample()
    {
        if (_sample is not null)
            return _sample;
        GenerateSample();
        var isForced = QFMANAGER.IsTestBuild() && Config.ABForcedSample != "";
        return _sample = isForced ? ConvertSample(Config.ABForcedSample, allVersion: false) : GetSample();
    }

    public string ConvertSample(string sample, bool allVersion) =>
        allVersion ? sample.Trim() : $"{Config.ABVersion}-{sample.Trim()}";

    /// <summary>The control group and then the configured samples, or nothing when none is configured.</summary>
    public string[] GetABSamples() => Config.ABSamples.Count == 0
        ? []
        : [.. Config.ABSamples.Prepend(Control).Select(sample => ConvertSample(sample, allVersion: false))];

    public float GetABPercent() => 1f / GetABSamples().Length;

    public string GetSample() => QFMANAGER.dataManager.GetPlayerSample();

    public bool IsSample() => QFMANAGER.dataManager.HasPlayerSample();

    /// <summary>Stores a sample, or with null forgets the stored one.</summary>
    public void SetSample(string? sample)
    {
        if (sample is null)
            QFMANAGER.dataManager.DeletePlayerSample();
        else
            QFMANAGER.dataManager.SetPlayerSample(sample);
    }

    /// <summary>Draws a sample. A stored one, even the empty one, is never drawn again.</summary>
    public void GenerateSample()
    {
        if (IsSample())
            return;
        var (roll, share) = (Dice.Game.Value, GetABPercent());
        SetSample(GetABSamples().Where((_, index) => roll < share * (index + 1)).FirstOrDefault(""));
    }

    protected override void OnCreate() => QFMANAGER.abTestingManager = this;

    protected override void OnStart()
    {
        if (Config.ABDebugLog)
            Log.Info("[AB Testing] : " + GetPlayerSample());
    }
}
