using System.Text.Json;

namespace LocalBackend;

/// <summary>The players, in one file. It is read at the first call, and written after each call that changed something.</summary>
internal sealed class PlayerStore(string path)
{
    private const string Nobody = "[]";

    private List<PlayerRecord>? loaded;
    private string committed = Nobody;

    public List<PlayerRecord> All => loaded ??= Load();

    public PlayerRecord? Find(string? id) => All.Find(player => player.Id == id);

    public PlayerRecord? FindLinked(string network, string networkId) =>
        All.Find(player => player.Networks.GetValueOrDefault(network) == networkId);

    public PlayerRecord Register()
    {
        All.Add(new PlayerRecord { Id = Guid.NewGuid().ToString(), CustomerId = Guid.NewGuid().ToString("N") });
        return All[^1];
    }

    public void Commit()
    {
        if (loaded is null || Json.Write(loaded) is var text && text == committed)
            return;

        SafeFile.WriteText(path, text, ownerOnly: true);
        committed = text;
    }

    /// <summary>Forgets whatever has not been committed.</summary>
    public void Rollback() => loaded = null;

    /// <summary>
    /// A file that cannot be opened fails the call, and is tried again at the next; only a damaged one is given up.
    /// </summary>
    private List<PlayerRecord> Load()
    {
        try
        {
            committed = Path.Exists(path) ? File.ReadAllText(path) : Nobody;
            var players = Json.Read<List<PlayerRecord>>(committed);
            return players.Contains(null!) ? throw new JsonException("A player is null.") : players;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The embedded backend's players could not be read and start empty: {exception.Message}");
            return SafeFile.KeepAside(path) is null ? throw new IOException("The damaged players file is in the way.") : Load();
        }
    }
}
