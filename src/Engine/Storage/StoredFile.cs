namespace Engine;

/// <summary>What stands where a stored file belongs, as <see cref="SafeFile.Read" /> found it.</summary>
public enum StoredFileState
{
    /// <summary>Nothing is stored there, or what stood there could be no stored file and has been set aside.</summary>
    Missing,

    /// <summary>The file was read whole; its bytes may still turn out to be wrong.</summary>
    Read,

    /// <summary>The file is there but cannot be read now. It is neither set aside nor replaced: it may be fine later.</summary>
    Unreadable,
}

/// <summary>The outcome of reading a stored file: its bytes, or why there are none.</summary>
public readonly record struct StoredFile(StoredFileState State, byte[] Bytes, string Problem)
{
    public static StoredFile Missing { get; } = new(StoredFileState.Missing, [], "");

    public static StoredFile Of(byte[] bytes) => new(StoredFileState.Read, bytes, "");

    public static StoredFile Unreadable(string problem) => new(StoredFileState.Unreadable, [], problem);
}
