namespace Orlet;

/// <summary>The library's log. When the backend asks for it at login, each line is also sent there as an event.</summary>
public static class OrletLog
{
    static OrletLog() => HostState.OnReset(() => IsSentToBackend = false);

    public static bool IsSentToBackend { get; internal set; }

    public static void Info(string tag, string message) => Write(Log.Info, "info", tag, message);
    public static void Warning(string tag, string message) => Write(Log.Warning, "warning", tag, message);
    public static void Error(string tag, string message) => Write(Log.Error, "error", tag, message);

    private static void Write(Action<string> log, string level, string tag, string message)
    {
        log($"[Orlet/{tag}]: {message}");
        if (IsSentToBackend)
            Analytics.LogStatic(
                "sdk_log", new Dictionary<string, object> { ["level"] = level, ["tag"] = tag, ["message"] = message });
    }
}
