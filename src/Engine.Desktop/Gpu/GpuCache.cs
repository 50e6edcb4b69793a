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

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Counts one scene change, and releases what has now gone unused for too long.</summary>
    public void Age() => Release((key, _) => ++entries[key].ScenesUnused > scenesToKeep);

    public void Release(Func<TKey, TValue, bool> isUnwanted)
    {
        foreach (var (key, entry) in entries)
        {
            if (isUnwanted(key, entry.Value) && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose() => Release((_, _) => true);

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int ScenesUnused { get; set; }
    }
}
