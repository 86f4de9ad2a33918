/*
 * Files a new component under the recurring moments its class overrides, so that a per-frame Call
 * need not visit the rest. StartLater queues it until StartPending gives it its Start; before
 * that, Call passes it over, save for Animate. Destroyed components stay listed, but no longer
 * run, until DropDestroyed sweeps them out.
 */
using System.Reflection;

namespace Tumblewick.Engine;

/// <summary>Every created component, in order of creation, sorted by which recurring calls its class overrides.</summary>
sealed class ComponentRoster
{
    static readonly Moment[] Recurring = [Moment.PhysicsStep, Moment.Frame, Moment.Animate, Moment.LateFrame];
    static readonly Dictionary<Type, Moment[]> Overrides = [];

    readonly List<Component> all = [];
    readonly Dictionary<Moment, List<Component>> listeners = Recurring.ToDictionary(moment => moment, _ => new List<Component>());
    readonly Queue<Component> starting = [];

    public List<Component> All => all;

    public void Register(Component component)
    {
        all.Add(component);
        foreach (var moment in OverridesOf(component.GetType()))
            listeners[moment].Add(component);
    }

    public void StartLater(Component component) => starting.Enqueue(component);

    public void StartPending()
    {
        // Components queued by an OnStart are drained too, in this same pass.
        while (starting.TryDequeue(out var component))
        {
            // One switched off before its turn is dropped here, and Refresh queues it again when
            // it next runs. The second test keeps one queued twice from starting twice.
            if (component is { IsRunning: true, IsStarted: false })
                component.Call(Moment.Start);
        }
    }

    public void Call(Moment moment)
    {
        // Moments without a list of their own, such as Pause, go to all.
        var list = listeners.GetValueOrDefault(moment, all);
        for (var i = 0; i < list.Count; i++)
        {
            // A figure that was made earlier in this frame has not started yet, but must be posed before it is drawn.
            if (list[i] is { IsRunning: true } component && (component.IsStarted || moment == Moment.Animate))
                component.Call(moment);
        }
    }

    public void DropDestroyed()
    {
        all.RemoveAll(component => component.IsDestroyed);
        foreach (var list in listeners.Values)
            list.RemoveAll(component => component.IsDestroyed);
    }

    static Moment[] OverridesOf(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic;
        if (!Overrides.TryGetValue(type, out var moments))
        {
            // An inherited, empty method still has Component as its DeclaringType. The name is
            // built from the enum, so Frame needs a method called OnFrame.
            moments =
                [.. Recurring.Where(m => type.GetMethod($"On{m}", flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))];
            Overrides[type] = moments;
        }
        return moments;
    }
}
