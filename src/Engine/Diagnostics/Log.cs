using System.Text;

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
    private const string Indent = "   ";
    private const StringSplitOptions SplitOptions = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The message on one line, whatever it holds: see <see cref="LogText.Escape" />.</summary>
    public string Text => LogText.Escape(Message);

    /// <summary>
    /// The entry as the log file holds it. The first line has the severity and the message; an exception's type and message
    /// follow on it, and its stack trace on indented lines of their own, so that every line that starts at the margin begins an
    /// entry.
    /// </summary>
    public override string ToString()
    {
        var text = new StringBuilder($"{Severity}: ");
        if (Exception is null)
            return text.Append(Text).ToString();

        if (Message != Exception.Message)
            text.Append(Text).Append('\n').Append(Indent);
        Describe(text, Exception);
        return text.ToString();
    }

    private static void Describe(StringBuilder text, Exception exception)
    {
        text.Append(LogText.Escape($"{exception.GetType()}: {exception.Message}"));
        foreach (var line in (exception.StackTrace ?? "").Split('\n', SplitOptions))
            text.Append('\n').Append(Indent).Append(LogText.Escape(line));

        foreach (var cause in CausesOf(exception))
        {
            text.Append('\n').Append(Indent).Append("---> ");
            Describe(text, cause);
        }
    }

    private static IEnumerable<Exception> CausesOf(Exception exception) => exception switch
    {
        AggregateException aggregate => aggregate.InnerExceptions.AsEnumerable(),
        { InnerException: { } inner } => [inner],
        _ => [],
    };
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

    /// <summary>An error whose exception the log file shows in full, with its stack trace.</summary>
    public static void Error(string message, Exception exception) =>
        Written?.Invoke(new LogEntry(LogSeverity.Error, message, exception));

    /// <inheritdoc cref="LogSeverity.Exception" />
    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogSeverity.Exception, exception.Message, exception));

    /// <inheritdoc cref="LogSeverity.Escaped" />
    public static void Escaped(Exception exception) =>
        Written?.Invoke(new LogEntry(LogSeverity.Escaped, exception.Message, exception));
}
