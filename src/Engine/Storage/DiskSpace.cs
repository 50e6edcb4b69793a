namespace Engine;

/// <summary>
/// Keeps the journals off the last of the disk that holds the data folder, which the save and the preferences need more. The
/// free room is measured at the first line, after a failed write, and then after every 64 KB or every second of lines, never at
/// each one.
/// </summary>
internal static class DiskSpace
{
    /// <summary>Below this much free room the journals stop: many times what the save and the preferences take.</summary>
    internal const long Margin = 4 * 1024 * 1024;

    private const long CheckEveryBytes = 64 * 1024;
    private const long CheckEveryMilliseconds = 1000;

    private static readonly Lock Gate = new();
    private static long bytesSinceCheck;
    private static long lastCheck;
    private static bool isShort;
    private static volatile bool mustCheck = true;

    static DiskSpace() => HostState.OnReset(() =>
    {
        lock (Gate)
            (isShort, mustCheck, bytesSinceCheck, Measure) = (false, true, 0, MeasureDrive);
    });

    /// <summary>The free bytes of the disk that holds a folder, or none when it cannot tell; a test stands in for it.</summary>
    internal static Func<string, long?> Measure { get; set; } = MeasureDrive;

    /// <summary>Whether a journal may take a line of this length.</summary>
    internal static bool Admits(int length)
    {
        lock (Gate)
        {
            bytesSinceCheck += length;
            if (mustCheck || bytesSinceCheck >= CheckEveryBytes || Environment.TickCount64 - lastCheck >= CheckEveryMilliseconds)
                Check();
            return !isShort;
        }
    }

    /// <summary>A write has failed: the next line measures again.</summary>
    internal static void CheckSoon() => mustCheck = true;

    private static void Check()
    {
        (mustCheck, bytesSinceCheck, lastCheck) = (false, 0, Environment.TickCount64);
        if (DataFolder.Current is not { } folder || Measure(folder) is not { } free)
            return;

        if (!isShort && free < Margin)
        {
            // Said while the journals still take lines, so that it is the last line of the log.
            Log.Warning(
                $"The disk of '{folder}' has only {free / 1024} KB free, so the log and the journals stop, for the save's sake");
            isShort = true;
        }
        else if (isShort && free >= 2 * Margin)
        {
            isShort = false;
            Log.Info($"The disk of '{folder}' has {free / 1024} KB free again, so the log and the journals go on");
        }
    }

    private static long? MeasureDrive(string folder)
    {
        try
        {
            return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            return null;
        }
    }
}
