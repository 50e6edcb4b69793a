namespace TamselGames.Framework.Common;

/// <summary>How much the framework logs. Each level adds to the one before it, so <see cref="NONE"/> filters nothing.</summary>
public enum TamselLogLevel
{
    ERROR = 0,
    WARNING = 1,
    DEBUG = 2,
    NONE = 3,
}

/// <summary>The framework's log: tagged lines, filtered by one level on their way to the engine's log.</summary>
public static class TamselLog
{
    public const string TAG = "Tamsel";

    private static TamselLogLevel _logLevel;

    static TamselLog() => HostState.OnReset(() => (_logLevel, OnLog) = (TamselLogLevel.ERROR, null));

    /// <summary>Hears the tag and message of every line, whatever the level.</summary>
    public static event Action<string, string>? OnLog;

    public static void SetLogLevel(TamselLogLevel level) => _logLevel = level;

    public static void Log(string tag, string message)
    {
        if (Offer(TamselLogLevel.DEBUG, tag, message))
            Engine.Log.Info(Format(tag, message));
    }

    public static void LogW(string tag, string message)
    {
        if (Offer(TamselLogLevel.WARNING, tag, message))
            Engine.Log.Warning(Format(tag, message));
    }

    public static void LogE(string tag, string message)
    {
        if (Offer(TamselLogLevel.ERROR, tag, message))
            Engine.Log.Error(Format(tag, message));
    }

    public static string Format(string tag, string message) => $"[{TAG}/{tag}]: {message}";

    private static bool Offer(TamselLogLevel severity, string tag, string message)
    {
        OnLog?.Invoke(tag, message);
        return _logLevel >= severity;
    }
}
