namespace Platform.Analytics;

/// <summary>Crash reports as lines in <c>analytics/crash.jsonl</c>, among them every exception that nothing caught.</summary>
public sealed class LocalCrashReports : ICrashReportSdk
{
    private readonly EventJournal journal = new("crash");
    private string? lastCrash;

    public LocalCrashReports() => Engine.Log.Written += CollectCrash;

    public bool IsCollectionEnabled { get; set; }

    private EventJournal? Collecting => IsCollectionEnabled ? journal : null;

    public void SetUserId(string id) => Collecting?.Write("user", ("id", id));

    public void SetCustomKey(string key, string value) => Collecting?.Write("custom_key", ("name", key), ("value", value));

    public void Log(string message) => Collecting?.Write("log", ("message", message));

    public void LogException(Exception exception) => Report("exception", exception);

    private void CollectCrash(LogEntry entry)
    {
        if (!IsCollectionEnabled || entry is not { Severity: LogSeverity.Escaped, Exception: { } exception })
            return;

        // A fault that strikes in every frame is reported once, or it would push all else out of the journal.
        var crash = exception.ToString();
        if (Interlocked.Exchange(ref lastCrash, crash) != crash)
            Report("crash", exception);
    }

    private void Report(string kind, Exception exception) => Collecting?.Write(
        kind, ("type", exception.GetType().Name), ("message", exception.Message), ("stack", exception.StackTrace));
}
