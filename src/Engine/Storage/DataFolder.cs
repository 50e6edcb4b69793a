using System.Diagnostics;

namespace Engine;

/// <summary>The folder that holds everything the game stores. It is locked while the game runs.</summary>
public static class DataFolder
{
    private const string LockName = ".lock";

    /// <summary>Left beside the lock by a copy of the game that finds it held; the holder answers by taking it away.</summary>
    private const string ShowRequestName = ".show";

    private static readonly TimeSpan RequestPoll = TimeSpan.FromMilliseconds(20);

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
            WithdrawShowRequest();
            return held;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unusable(folder, exception);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"{Application.ProductName} is already running with the data folder '{folder}'.", exception)
            {
                HeldFolder = Path.GetDirectoryName(lockPath),
            };
        }
    }

    /// <summary>
    /// Asks the copy of the game that holds <paramref name="folder" /> to show itself, and answers whether it took the request
    /// within <paramref name="patience" />. One that is not taken by then is withdrawn.
    /// </summary>
    public static bool AskHolderToShow(string folder, TimeSpan patience)
    {
        var request = Path.Combine(folder, ShowRequestName);
        try
        {
            File.WriteAllBytes(request, []);
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < patience)
            {
                if (!File.Exists(request))
                    return true;

                Thread.Sleep(RequestPoll);
            }

            File.Delete(request);
            return false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return false;
        }
    }

    /// <summary>
    /// For the running host: when another copy has asked it to show itself since it last looked, runs <paramref name="show" />
    /// and then answers by taking the request away.
    /// </summary>
    /// <returns>Whether there was a request.</returns>
    public static bool AnswerShowRequest(Action show)
    {
        var request = PathOf(ShowRequestName);
        if (!File.Exists(request))
            return false;

        show();
        WithdrawShowRequest();
        return true;
    }

    /// <summary>Takes the request away: as the holder's answer, or at the start, where one that nobody answered is old news.</summary>
    private static void WithdrawShowRequest()
    {
        try
        {
            File.Delete(PathOf(ShowRequestName));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // The asking copy is withdrawing it just now, and a folder that refuses it refuses the request too.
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
