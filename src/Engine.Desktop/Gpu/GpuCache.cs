namespace Engine.Desktop;

/// <summary>Keeps what was made on the graphics card for an object, until it has gone unused for some scene changes.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int scenesToKeep) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));

            entry.ScenesUnused = 0;
            return entry.Value;
        }
    }

    /// <summary>Counts one scene change, and releases what has now gone unused for too long.</summary>
    public void Age()
    {
        foreach (var (key, entry) in entries)
        {
            if (++entry.ScenesUnused > scenesToKeep && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();

        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int ScenesUnused { get; set; }
    }
}
