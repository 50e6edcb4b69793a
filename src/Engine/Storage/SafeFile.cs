using System.Text;

namespace Engine;

/// <summary>File writes that leave the whole old file or the whole new one, wherever they are cut off.</summary>
public static class SafeFile
{
    internal enum Step
    {
        Opened,
        Written,
        Flushed,
        Replaced,
    }

    /// <summary>The failures that a full, missing or protected disk causes.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, bool)" />
    public static void WriteText(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Writes beside the target, forces that to disk and renames it over the target. Makes missing folders.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false) => Write(path, bytes, ownerOnly, null);

    /// <summary>
    /// Reads a stored file whole, trying again for a moment while it cannot be read (another program may hold it). Only a
    /// regular file of 1 to <paramref name="byteLimit" /> bytes is read: anything else that stands there (a folder, a pipe, a
    /// device, a file larger than any that the game writes) is set aside with one line and reads as missing, so that opening
    /// it can neither hang nor flood the game.
    /// </summary>
    public static StoredFile Read(string path, long byteLimit) => Read(path, byteLimit, Retries);

    internal static StoredFile Read(string path, long byteLimit, IReadOnlyList<TimeSpan> retries)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return ReadOnce(path, byteLimit);
            }
            catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                return StoredFile.Missing;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                if (attempt == retries.Count)
                    return StoredFile.Unreadable(exception.Message);
                Thread.Sleep(retries[attempt]);
            }
        }
    }

    /// <summary>Moves an unreadable file out of the way under a name not yet taken; answers that name, or none on failure.</summary>
    public static string? KeepAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";

        try
        {
            Directory.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"'{path}' could not be kept aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// How long a read waits before it tries again: a backup tool or a virus scanner holds a file for a moment, and the game's
    /// start can wait that long.
    /// </summary>
    private static readonly TimeSpan[] Retries = [.. Enumerable.Repeat(TimeSpan.FromMilliseconds(250), 4)];

    private static StoredFile ReadOnce(string path, long byteLimit)
    {
        if (Directory.Exists(path))
            return SetAside(path, "is a folder");
        if (!File.Exists(path))
            return StoredFile.Missing;

        // A link is judged by what it leads to; a pipe or a device gives no size, and opening a pipe waits for a writer.
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (target is not FileInfo { Exists: true } file)
            return target.Exists ? SetAside(path, "leads to a folder") : StoredFile.Missing;
        if (file.Length == 0)
            return SetAside(path, "is empty, or no regular file");
        if (file.Length > byteLimit)
            return SetAside(path, $"holds {file.Length} bytes, more than any that the game writes");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[Math.Min(stream.Length, byteLimit) + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length > byteLimit
            ? SetAside(path, "grew past any size that the game writes")
            : StoredFile.Of(bytes[..length]);
    }

    private static void ClearTheWay(string path)
    {
        if (Directory.Exists(path) && SetAside(path, "is a folder where a file belongs").State == StoredFileState.Unreadable)
            throw new IOException($"The folder '{path}' stands where a file belongs and cannot be moved.");
    }

    private static StoredFile SetAside(string path, string what)
    {
        var aside = KeepAside(path);
        if (aside is not null)
            Log.Warning($"'{path}' {what}, so it is kept aside as '{aside}'");
        return aside is null ? StoredFile.Unreadable($"'{path}' {what} and cannot be moved") : StoredFile.Missing;
    }

    /// <param name="after">Called after each step; a test throws from it to cut the write off there.</param>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, Action<Step>? after)
    {
        var draft = $"{path}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A folder where the file or its draft goes would refuse every write for good. A draft left by a crash would keep its
        // own permissions.
        ClearTheWay(path);
        ClearTheWay(draft);
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                after?.Invoke(Step.Opened);
                stream.Write(bytes);
                after?.Invoke(Step.Written);
                stream.Flush(flushToDisk: true);
                after?.Invoke(Step.Flushed);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // On a full disk, half a draft would take the room that the next write needs.
            File.Delete(draft);
            throw;
        }

        after?.Invoke(Step.Replaced);
    }
}
