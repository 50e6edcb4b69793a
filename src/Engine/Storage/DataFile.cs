namespace Engine;

/// <summary>
/// A stored file through one run: read once, then replaced whole. One that is there but cannot be read now is left as it is for
/// the whole run, for it may be fine later. One whose bytes were read and found wrong stays in place until good values replace
/// it, and is kept aside only once they are on the disk, so that a crash or a full disk never leaves neither.
/// </summary>
public sealed class DataFile(string path, long byteLimit)
{
    private volatile string? problem;
    private volatile bool isDamaged;

    public string Path => path;

    /// <summary>True when the file is there but could not be read in this run, which then never replaces it.</summary>
    public bool IsHeld => problem is not null;

    /// <summary>Why the file could not be read, while <see cref="IsHeld" />.</summary>
    public string? Problem => problem;

    /// <summary>What <see cref="SafeFile.Read" /> finds; a file that cannot be read is reported here, once.</summary>
    public StoredFile Read()
    {
        var read = SafeFile.Read(path, byteLimit);
        problem = read.State == StoredFileState.Unreadable ? read.Problem : null;
        if (IsHeld)
            Log.Error($"'{path}' cannot be read now, so the game goes on without it and leaves it as it is: {read.Problem}");
        return read;
    }

    /// <summary>The bytes that were read are wrong, in part or whole: the next write keeps them aside first.</summary>
    public void MarkDamaged() => isDamaged = true;

    /// <summary>
    /// Writes as <see cref="SafeFile.Write(string, ReadOnlySpan{byte}, bool)" /> does, unless the file could not be read in this
    /// run: then it answers false. A damaged file is moved aside once the new bytes are on the disk beside it.
    /// </summary>
    /// <exception cref="IOException">The write failed, or the damaged file could not be moved; the old file is whole.</exception>
    public bool Write(ReadOnlySpan<byte> bytes, bool ownerOnly = false) => Write(bytes, ownerOnly, null);

    /// <param name="after">Called after each step of the write; a test throws from it to cut the write off there.</param>
    internal bool Write(ReadOnlySpan<byte> bytes, bool ownerOnly, Action<SafeFile.Step>? after)
    {
        if (IsHeld)
            return false;

        string? aside = null;
        try
        {
            SafeFile.Write(path, bytes, ownerOnly, step =>
            {
                if (step == SafeFile.Step.Flushed && isDamaged)
                    aside = KeepDamagedAside();
                after?.Invoke(step);
            });
        }
        catch (Exception exception) when (exception.IsFileFailure() && aside is not null)
        {
            PutBack(aside);
            throw;
        }

        isDamaged = false;
        return true;
    }

    private string? KeepDamagedAside()
    {
        if (!System.IO.Path.Exists(path))
            return null;

        var aside = SafeFile.KeepAside(path) ?? throw new IOException($"The damaged '{path}' cannot be kept aside.");
        Log.Info($"'{path}' as it was read is kept as '{aside}'");
        return aside;
    }

    /// <summary>The new bytes did not take the damaged file's place, so it comes back: the next start can still read it.</summary>
    private void PutBack(string aside)
    {
        try
        {
            if (!System.IO.Path.Exists(path))
                File.Move(aside, path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"'{path}' kept as '{aside}' could not be put back: {exception.Message}");
        }
    }
}
