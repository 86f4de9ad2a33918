namespace Tumblewick.Desktop;

/// <summary>What the graphics card holds for each mesh or texture, until it has gone unused for long enough.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    /// <summary>Frees what has not been asked for in this frame or in that many before it.</summary>
    public void EndFrame(int framesKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > framesKept && entries.Remove(key))
                entry.Value.Dispose();
        }
        frame++;
    }
}
