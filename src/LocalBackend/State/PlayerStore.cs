using System.Text;
using System.Text.Json;

namespace LocalBackend;

/// <summary>The players, in one file. It is read at the first call, and written after each call that changed something.</summary>
internal sealed class PlayerStore(string path)
{
    private const string Nobody = "[]";

    // A device holds a handful of players; this is thousands of them.
    private const long ByteLimit = 64 * 1024 * 1024;

    private readonly DataFile file = new(path, ByteLimit);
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

        file.Write(Encoding.UTF8.GetBytes(text), ownerOnly: true);
        committed = text;
    }

    /// <summary>Forgets whatever has not been committed.</summary>
    public void Rollback() => loaded = null;

    /// <summary>
    /// A file that cannot be opened fails the call, and is tried again at the next; only a damaged one is given up, and kept
    /// aside when the first change replaces it.
    /// </summary>
    private List<PlayerRecord> Load()
    {
        var read = file.Read();
        if (read.State == StoredFileState.Unreadable)
            throw new IOException(read.Problem);

        try
        {
            committed = read.State == StoredFileState.Read ? Encoding.UTF8.GetString(read.Bytes) : Nobody;
            var players = Json.Read<List<PlayerRecord>>(committed);
            return players.Contains(null!) ? throw new JsonException("A player is null.") : players;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The embedded backend's players could not be read and start empty: {exception.Message}");
            file.MarkDamaged();
            committed = "";
            return [];
        }
    }
}
