using System.Security.Cryptography;
using System.Text.Json;

namespace Orlet;

/// <summary>
/// An owner-only file that is replaced whole, off the main thread. However writes overlap, the latest state wins.
/// </summary>
internal sealed class SnapshotFile(string path, long byteLimit = SnapshotFile.DefaultLimit)
{
    /// <summary>Far more than the client ever stores in one file.</summary>
    private const long DefaultLimit = 16 * 1024 * 1024;

    private readonly Lock writing = new();
    private readonly DataFile file = new(path, byteLimit);
    private Func<byte[]>? staged;

    /// <summary>True when the file is there but cannot be read now: this run then leaves it as it is.</summary>
    public bool IsHeld => file.IsHeld;

    /// <summary>Null when there is no usable file. A damaged one is kept aside when the next state replaces it.</summary>
    public T? Load<T>(Func<byte[], T> parse) where T : class
    {
        var read = file.Read();
        try
        {
            return read.State == StoredFileState.Read ? parse(read.Bytes) : null;
        }
        catch (Exception e) when (e is JsonException or CryptographicException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read and starts empty: {e.Message}");
            file.MarkDamaged();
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
            if (file.IsHeld || Interlocked.Exchange(ref staged, null) is not { } snapshot)
                return;

            try
            {
                file.Write(snapshot(), ownerOnly: true);
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                Interlocked.CompareExchange(ref staged, snapshot, null);
                Log.Error($"{Path.GetFileName(path)} could not be written: {e.Message}");
            }
        }
    }
}
