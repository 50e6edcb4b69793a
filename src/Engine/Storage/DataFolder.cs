namespace Engine;

/// <summary>The folder that holds everything the game stores. It is locked while the game runs.</summary>
public static class DataFolder
{
    private const string LockName = ".lock";

    private static string? root;

    static DataFolder() => HostState.OnReset(() => root = null);

    /// <summary>The user's folder for this game, by the system's convention.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    /// <summary>The full path of the running host's folder.</summary>
    public static string Root => root ?? throw new InvalidOperationException("No host is running.");

    /// <summary>The running host's folder, or none.</summary>
    internal static string? Current => root;

    /// <summary>The full path of a file or folder inside the data folder.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    internal static IDisposable Open(string folder)
    {
        string lockPath;
        try
        {
            lockPath = Path.Combine(Directory.CreateDirectory(folder).FullName, LockName);
            if (!File.Exists(lockPath))
                File.Create(lockPath).Dispose();
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            throw Unusable(folder, exception);
        }

        try
        {
            var held = new FileStream(lockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            root = Path.GetDirectoryName(lockPath);
            return held;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unusable(folder, exception);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"{Application.ProductName} is already running with the data folder '{folder}'.", exception);
        }
    }

    private static LaunchException Unusable(string folder, Exception cause) =>
        new($"The data folder '{folder}' cannot be used: {cause.Message}", cause);
}

/// <summary>A folder that is deleted, with all that is in it, on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantor-").FullName;

    /// <inheritdoc />
    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
