namespace Engine;

/// <summary>How much a line of the log matters, least first.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the game caught and logged itself.</summary>
    Exception,

    /// <summary>An exception that nothing caught before the engine did: always a fault.</summary>
    Escaped,
}

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    /// <inheritdoc />
    public override string ToString() => $"{Severity}: {Exception?.ToString() ?? Message}";
}

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    static Log() => HostState.OnReset(() => Written = null);

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogSeverity.Error, message));

    /// <inheritdoc cref="LogSeverity.Exception" />
    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogSeverity.Exception, exception.Message, exception));

    /// <inheritdoc cref="LogSeverity.Escaped" />
    public static void Escaped(Exception exception) =>
        Written?.Invoke(new LogEntry(LogSeverity.Escaped, exception.Message, exception));
}
