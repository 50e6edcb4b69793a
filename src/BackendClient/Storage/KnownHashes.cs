namespace Orlet;

/// <summary>The version of each stored key that this device last saw for a player.</summary>
internal sealed class KnownHashes(Registry.Section storage, string playerId)
{
    private readonly string name = $"pellwick_storage_hashes_{playerId}";

    public string Get(string key) => Read().Hashes.GetValueOrDefault(key, "");

    /// <summary>A null hash forgets the key.</summary>
    public void Set(string key, string? hash)
    {
        var known = Read();
        if (hash is null)
            known.Hashes.Remove(key);
        else
            known.Hashes[key] = hash;

        storage.Set(name, Wire.Write(known));
    }

    private Stored Read() => (storage.Get(name) is { } json ? Wire.TryRead<Stored>(json) : null) ?? new Stored([]);

    private sealed record Stored(Dictionary<string, string> Hashes);
}
