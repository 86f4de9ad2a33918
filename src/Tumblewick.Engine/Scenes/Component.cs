using System.Reflection;

namespace Tumblewick.Engine;

/// <summary>
/// Behaviour on a node. Override the moments you need; ARCHITECTURE.md gives their order. An exception in any of them
/// is logged and ends only that call.
/// </summary>
public abstract class Component
{
    Node? node;
    bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>While off it gets no per-frame calls. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the times its node was switched off, which is how its routines learn that they have ended.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the node is switched off or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>A routine of one step.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.After(seconds, action));

    /// <summary>Calls one of its methods, which takes no arguments, by name.</summary>
    public Routine CallByName(string method, float afterSeconds) => After(afterSeconds, () =>
    {
        if (!TryCall(method))
            Log.Error($"{this} has no method {method}.");
    });

    public void StopRoutines() => Interruptions++;

    /// <summary>Stops it at once, and takes it off its node at the end of the frame.</summary>
    public void Destroy()
    {
        Enabled = false;
        if (node?.Scene is { } scene)
            scene.DestroyLater(this);
        else
            DestroyNow();
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    /// <summary>Once, when its node is first active in the scene. The whole tree is wired by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before its first frame, after whoever made it has returned.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: the moment at which animators pose their rigs.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time it ceases to run.</summary>
    protected virtual void OnDeactivate() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or brought back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal bool TryCall(string method)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (GetType().GetMethod(method, any, Type.EmptyTypes) is not { } found)
            return false;
        if (found.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null) is IEnumerator<Wait> steps)
            Run(steps);
        return true;
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} cannot go on a second node.");

    internal void Refresh()
    {
        if (node is null || IsDestroyed)
            return;
        if (!node.IsActiveInScene)
        {
            Interruptions++;
        }
        else if (!isCreated)
        {
            isCreated = true;
            node.Scene!.Components.Register(this);
            Call(Moment.Create);
        }

        if (IsRunning == (Enabled && node.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !IsStarted)
            node.Scene!.Components.StartLater(this);
        Call(IsRunning ? Moment.Activate : Moment.Deactivate);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        Interruptions++;
        if (isCreated)
            Call(Moment.Destroy);
        node?.Forget(this);
    }

    internal void Call(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.Create: OnCreate(); break;
                case Moment.Activate: OnActivate(); break;
                case Moment.Start: IsStarted = true; OnStart(); break;
                case Moment.PhysicsStep: OnPhysicsStep(); break;
                case Moment.Frame: OnFrame(); break;
                case Moment.Animate: OnAnimate(); break;
                case Moment.LateFrame: OnLateFrame(); break;
                case Moment.Deactivate: OnDeactivate(); break;
                case Moment.Destroy: OnDestroy(); break;
                case Moment.Pause: OnApplicationPause(true); break;
                case Moment.Resume: OnApplicationPause(false); break;
                case Moment.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this} failed at {moment}.", exception);
        }
    }
}

enum Moment { Create, Activate, Start, PhysicsStep, Frame, Animate, LateFrame, Deactivate, Destroy, Pause, Resume, Quit }
