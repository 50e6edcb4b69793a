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

    /// <param name="after">Called after each step; a test throws from it to cut the write off there.</param>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, Action<Step>? after)
    {
        var draft = $"{path}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A draft left by a crash would keep its own permissions.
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
