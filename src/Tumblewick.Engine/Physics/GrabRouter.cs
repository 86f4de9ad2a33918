/*
 * Route reads the pointer on each call: a press fills the list of holders, which then get every
 * message until a release empties it.
 */
namespace Tumblewick.Engine;

/// <summary>Passes a press on a collider to the <see cref="IGrabListener"/>s that it belongs to, until its release.</summary>
sealed class GrabRouter
{
    readonly List<Component> holders = [];

    public void Route()
    {
        if (Pointer.WentDown)
        {
            FindHolders();
            Tell(listener => listener.OnGrab());
        }
        if (Pointer.IsHeld)
        {
            Tell(listener => listener.OnHold());
            return;
        }
        // A press that is already over gets here in the same call, right after OnGrab. With no
        // press the list is empty, so nobody is told.
        Tell(listener => listener.OnLetGo());
        holders.Clear();
    }

    void FindHolders()
    {
        for (var node = Physics.UnderPointer()?.Node; node is not null && holders.Count == 0; node = node.Parent)
            holders.AddRange(node.Components.Where(component => component is IGrabListener && component.IsRunning));
    }

    void Tell(Action<IGrabListener> message)
    {
        foreach (var holder in holders)
        {
            try
            {
                // Checked for each message, since a holder can stop running during the grab or in
                // an earlier holder's call.
                if (holder.IsRunning)
                    message((IGrabListener)holder);
            }
            catch (Exception exception)
            {
                Log.Error($"{holder} failed while it was grabbed.", exception);
            }
        }
    }
}
