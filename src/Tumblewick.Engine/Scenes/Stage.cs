namespace Tumblewick.Engine;

/// <summary>
/// One run of the application, with no window: a host feeds it input, calls <see cref="Step"/> sixty times a second and
/// draws what it finds. There is one at a time, and game code reaches it through <see cref="Engine.Scene"/>,
/// <see cref="Engine.Clock"/>, <see cref="Pointer"/> and their like.
/// </summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    public Stage(long seed = 1)
    {
        if (current is not null)
            throw new InvalidOperationException("Another stage is still running.");
        current = this;
        GameDice = new(seed);
        EffectDice = new(~seed);
        Log.Context = "";
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The machine under the game.</summary>
    public Device Device { get; init; } = new();

    /// <summary>Kept in memory only, unless the host hands in a store with a file.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>Where sound goes. With none the game is silent, and no clip is ever made.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>For scenes that run shaders of their own. The game has no need of one.</summary>
    public GraphicsCard? GraphicsCard { get; init; }

    public Screen Screen { get; } = new();

    internal Scene Scene { get; } = new();
    internal Clock Clock { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal CameraDirector Director { get; } = new();
    internal InterfaceRouter Interface { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld PhysicsWorld { get; } = new();
    internal GrabRouter Grabs { get; } = new();
    internal Dice GameDice { get; }
    internal Dice EffectDice { get; }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        var components = Scene.Components;
        Scene.LoadIfDue();
        Clock.Advance();
        Input.BeginFrame();

        components.StartPending();
        Interface.Route(Input);

        while (Clock.TakePhysicsStep())
        {
            components.Call(Moment.PhysicsStep);
            PhysicsWorld.Step();
        }
        PhysicsWorld.PlaceNodes(Clock.PhysicsBlend);
        Grabs.Route();

        components.Call(Moment.Frame);
        Routines.Resume();
        Tweens.Advance();
        components.Call(Moment.Animate);
        components.Call(Moment.LateFrame);
        Director.Step();
        Scene.RemoveDestroyed();
        Preferences.EndFrame();
    }

    public void SetPaused(bool paused) => Scene.Components.Call(paused ? Moment.Pause : Moment.Resume);

    /// <summary>Quits: components are told, then everything is destroyed and the preferences are written.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Scene.Components.Call(Moment.Quit);
        Scene.Clear(Scene.RootList);
        Preferences.Dispose();
        current = null;
    }
}
