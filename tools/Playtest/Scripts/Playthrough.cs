using QuillfenCorp.Trellkit;

namespace Tumblewick.Playtest;

/// <summary>
/// One launch of the real game on a manual clock, in a data folder of its own, with a note of what happens in it.
/// </summary>
sealed class Playthrough : IDisposable
{
    readonly CaseSetup setup;
    readonly string folder = Directory.CreateTempSubdirectory("tumblewick-").FullName;
    readonly RecordingLog log = new();
    readonly List<string> links = [];

    public Playthrough(CaseSetup setup)
    {
        this.setup = setup;
        Log.Sink = log;
        using var preferences = PreferenceStore.Open(folder);
        foreach (var (key, value) in setup.Preferences)
        {
            if (value is int number)
                preferences.Set(key, number);
            else
                preferences.Set(key, (string)value);
        }
    }

    /// <summary>Plays a frame in the playthrough's stead, for those who draw or time it.</summary>
    public Action<Playthrough> StepWith { get; init; } = _ => Stage.Current.Step();

    /// <summary>Frames since the first launch.</summary>
    public int Frame { get; private set; }

    /// <summary>The frame on which the loading screen first gave way.</summary>
    public int LaunchFrame { get; private set; }

    public List<int> PlayFrames { get; } = [];
    public List<int> PressFrames { get; } = [];
    public List<int> OutcomeFrames { get; } = [];

    /// <summary>The first outcome since play began, and whether its panel has shown.</summary>
    public Outcome Outcome { get; private set; }
    public bool HasPanelShown { get; private set; }

    /// <summary>The scene load in which that outcome fell.</summary>
    public int OutcomeLoad { get; private set; }

    /// <summary>Where the game's sound goes, through every launch. With none it is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>What the analytics services have been told, in order.</summary>
    public List<JournalEntry> Events { get; } = [];
    public IReadOnlyList<string> OpenedLinks => links;
    public Stage? Stage { get; private set; }

    public static bool IsAdOnScreen => Scene.Find<QFManager>() is { } kit && kit.adsManager.IsAdOnScreen;

    /// <summary>Quits the game if it is running, and starts it with whatever it has saved.</summary>
    public void Launch()
    {
        Stage?.Dispose();
        Stage = new(setup.Seed)
        {
            Device = new RecordingDevice(links) { DataFolder = folder },
            Preferences = PreferenceStore.Open(folder),
            GraphicsCard = setup.IsVacuumSample ? SharedRenderer.Instance.OpenCard() : null,
            Mixer = Mixer,
        };
        GameLaunch.Start(setup, Events.Add);
        WaitFor(() => setup.Scene is not null || Scene.Index == GameSetup.GameSceneIndex, 5, "the game scene");
        Step();
        if (LaunchFrame == 0)
            LaunchFrame = Frame;
    }

    public void MarkPlay()
    {
        ForgetOutcome();
        PlayFrames.Add(Frame);
    }

    public void ForgetOutcome() => (Outcome, HasPanelShown) = (Outcome.Undecided, false);

    public void Step()
    {
        Frame++;
        StepWith(this);
        if (log.Errors.TryDequeue(out var error))
            throw new PlayFailure($"an error was logged: {error}");
        if (Frame % 10 == 0)
            CheckPositions(Scene.Roots);
        if (DataManager.manager is { IsRunning: true } manager)
            Watch(manager);
    }

    public void Pass(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * Clock.FramesPerSecond); i++)
            Step();
    }

    public void WaitFor(Func<bool> condition, float atMostSeconds, string what)
    {
        for (var framesLeft = atMostSeconds * Clock.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new PlayFailure($"waited {atMostSeconds} s in vain for {what}");
            Step();
        }
    }

    public void Dispose()
    {
        Stage?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static void CheckPositions(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!float.IsFinite(Vector3.Sum(nodes[i].LocalPosition) + nodes[i].LocalRotation.W))
                throw new PlayFailure($"the placement of {nodes[i].Path} is not a number");
            CheckPositions(nodes[i].Children);
        }
    }

    void Watch(gameManager manager)
    {
        if (manager.levelCompletePanel.Active && manager.gameOverPanel.Active)
            throw new PlayFailure("the win panel and the fail panel are both showing");
        if (Outcome == Outcome.Undecided && manager.Outcome != Outcome.Undecided)
        {
            (Outcome, OutcomeLoad) = (manager.Outcome, Scene.LoadCount);
            OutcomeFrames.Add(Frame);
        }
        if (Outcome != Outcome.Undecided)
            HasPanelShown |= (Outcome == Outcome.Win ? manager.levelCompletePanel : manager.gameOverPanel).IsActiveInScene;
    }

    sealed class RecordingDevice(List<string> links) : Device
    {
        protected override bool Launch(string link)
        {
            links.Add(link);
            return true;
        }
    }
}
