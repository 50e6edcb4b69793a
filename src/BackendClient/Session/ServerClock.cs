namespace Orlet;

/// <summary>
/// The backend's time, carried forward on the monotonic clock so that changing the device's date does not move it.
/// </summary>
internal static class ServerClock
{
    private static long? atLaunch;

    static ServerClock() => HostState.OnReset(() => atLaunch = null);

    /// <summary>Unix milliseconds; 0 until the backend has told the time.</summary>
    public static long Milliseconds => atLaunch + SinceLaunch ?? 0;

    private static long SinceLaunch => (long)(Time.UnscaledNow * 1000);

    public static void Set(long unixSeconds) => atLaunch = (unixSeconds * 1000) - SinceLaunch;
}
