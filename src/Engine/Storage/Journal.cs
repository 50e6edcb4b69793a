using System.Collections.Concurrent;
using System.Text;

namespace Engine;

/// <summary>
/// A file of lines in the data folder, written off the main thread. When it is full it becomes the one older generation,
/// "name.1". Lines that the disk refuses are lost, and nothing else is; while the disk is nearly full, no line is taken.
/// </summary>
public sealed class Journal : IThreadPoolWorkItem
{
    private const long DefaultLimit = 2 * 1024 * 1024;

    private static readonly List<Journal> Open = [];

    private readonly ConcurrentQueue<string> lines = [];
    private readonly Lock writing = new();
    private readonly string path;
    private readonly long byteLimit;
    private bool mustRotate;
    private bool isPathChecked;
    private bool isBlocked;

    static Journal() => HostState.OnReset(Open.Clear);

    /// <param name="relativePath">The file's place in the data folder.</param>
    /// <param name="byteLimit">The size at which a new generation begins.</param>
    /// <param name="startAfresh">Begin a new generation with the first line.</param>
    public Journal(string relativePath, long byteLimit = DefaultLimit, bool startAfresh = false)
    {
        (path, this.byteLimit, mustRotate) = (DataFolder.PathOf(relativePath), byteLimit, startAfresh);
        Open.Add(this);
    }

    /// <summary>Returns at once; any thread may call it.</summary>
    public void Append(string line)
    {
        if (!DiskSpace.Admits(line.Length))
            return;

        lines.Enqueue(line);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns when every line appended so far is in the file.</summary>
    public void Flush()
    {
        lock (writing)
        {
            var text = new StringBuilder();
            while (lines.TryDequeue(out var line))
                text.Append(line).Append('\n');

            try
            {
                if (text.Length > 0)
                    Write(Encoding.UTF8.GetBytes(text.ToString()));
            }
            catch (Exception exception) when (exception.IsFileFailure() || exception is NotSupportedException)
            {
                // The log is a journal too, so there is nowhere left to say it; but a full disk stops the journals.
                DiskSpace.CheckSoon();
            }
        }
    }

    /// <summary>Takes lines out of both generations for good. Unlike an append, it fails when the disk refuses.</summary>
    public void RemoveLines(Func<string, bool> isUnwanted)
    {
        lock (writing)
        {
            Flush();
            foreach (var file in new[] { path, $"{path}.1" })
            {
                var read = SafeFile.Read(file, 2 * byteLimit);
                if (read.State == StoredFileState.Unreadable)
                    throw new IOException(read.Problem);

                var kept = Encoding.UTF8.GetString(read.Bytes)
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                    .Where(line => !isUnwanted(line));
                if (read.State == StoredFileState.Read)
                    SafeFile.WriteText(file, string.Concat(kept.Select(line => $"{line}\n")));
            }
        }
    }

    void IThreadPoolWorkItem.Execute() => Flush();

    /// <summary>Returns when every line appended so far to any journal is in its file.</summary>
    public static void FlushAll() => Open.ForEach(journal => journal.Flush());

    private void Write(byte[] bytes)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();

        // A folder, a device or a pipe where the journal belongs would refuse it, swallow it or hold its thread. What cannot be
        // moved is tried once: the log would otherwise report its own failure to itself for ever.
        if (!isPathChecked)
        {
            isPathChecked = true;
            isBlocked = !SafeFile.ClearForAppending(path);
            file.Refresh();
        }

        if (!isBlocked && file.Exists && (mustRotate || file.Length + bytes.Length > byteLimit))
        {
            isBlocked = !SafeFile.ClearForAppending($"{path}.1", whenEmpty: false);
            if (!isBlocked)
                File.Move(path, $"{path}.1", overwrite: true);
        }

        if (isBlocked)
            return;

        mustRotate = false;

        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (stream.Length > 0)
        {
            // A line that a crash cut off must not swallow the next one.
            stream.Seek(-1, SeekOrigin.End);
            if (stream.ReadByte() != '\n')
                stream.WriteByte((byte)'\n');
        }

        stream.Write(bytes);
    }
}
