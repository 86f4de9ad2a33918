namespace Tumblewick.Vacuum;

/// <summary>Something that goes back to its <see cref="Pool{T}"/> instead of being destroyed.</summary>
public abstract class PooledItem : Component
{
    public event Action<PooledItem>? onDestroy;

    /// <summary>Makes it ready for its next use.</summary>
    public abstract void Reset();

    public void DestroyPooled()
    {
        // Queued twice, it would be handed to two users at once.
        if (!Node.Active)
            return;
        Reset();
        Node.Hide();
        onDestroy?.Invoke(this);
    }
}

/// <summary>A fixed number of copies of a template, handed out in turn.</summary>
public sealed class Pool<T> where T : PooledItem
{
    readonly Queue<T> available = [];

    public Pool(Func<Node> template, int count)
    {
        var holder = Scene.Add(new($"Pool ({typeof(T).Name})"));
        for (var i = 0; i < count; i++)
        {
            var item = Scene.Spawn(template, holder).Hidden().Get<T>();
            item.onDestroy += returned => available.Enqueue((T)returned);
            available.Enqueue(item);
        }
    }

    public int numTimesUnavailableWhenRequested { get; private set; }

    public bool IsAvailable() => available.Count > 0;

    public bool TryInstantiate([NotNullWhen(true)] out T? item) => TryInstantiate(out item, Vector3.Zero, Quaternion.Identity);

    public bool TryInstantiate([NotNullWhen(true)] out T? item, Vector3 position, Quaternion rotation)
    {
        if (!available.TryDequeue(out item))
        {
            numTimesUnavailableWhenRequested++;
            return false;
        }
        (item.Node.Position, item.Node.Rotation) = (position, rotation);
        item.Node.Show();
        return true;
    }
}
