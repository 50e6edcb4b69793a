using System.Security.Cryptography;
using System.Text.Json;

namespace Orlet;

/// <summary>
/// An owner-only file that is replaced whole, off the main thread. However writes overlap, the latest state wins.
/// </summary>
internal sealed class SnapshotFile(string path)
{
    private readonly Lock writing = new();
    private Func<byte[]>? staged;
    private bool mayReplace = true;

    /// <summary>Null when there is no file, and when it is unreadable: it is then kept aside.</summary>
    public T? Load<T>(Func<byte[], T> parse) where T : class
    {
        try
        {
            return Path.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e) when (e is JsonException or CryptographicException || e.IsFileFailure())
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read and starts empty: {e.Message}");
            mayReplace = SafeFile.KeepAside(path) is not null;
            return null;
        }
    }

    /// <summary>Names what the next flush writes. The function may run on any thread.</summary>
    public void Stage(Func<byte[]> snapshot) => Volatile.Write(ref staged, snapshot);

    public Task SaveInBackground(Func<byte[]> snapshot)
    {
        Stage(snapshot);
        return Background.Run(Flush);
    }

    /// <summary>Writes what is staged. After a failure it stays staged, unless something newer has come.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if (!mayReplace || Interlocked.Exchange(ref staged, null) is not { } snapshot)
                return;

            try
            {
                SafeFile.Write(path, snapshot(), ownerOnly: true);
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                Interlocked.CompareExchange(ref staged, snapshot, null);
                Log.Error($"{Path.GetFileName(path)} could not be written: {e.Message}");
            }
        }
    }
}
