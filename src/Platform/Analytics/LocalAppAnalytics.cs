/*
 * Writes each event or user property as one journal line while collection is enabled.
 */
namespace Platform.Analytics;

/// <summary>App analytics as lines in <c>analytics/app.jsonl</c>.</summary>
public sealed class LocalAppAnalytics : IAppAnalyticsSdk
{
    private readonly EventJournal journal = new("app");

    public bool IsCollectionEnabled { get; set; } = true;

    /// <summary>
    /// Null while collection is off, so the callers' ?. skips the write and the record is dropped,
    /// not queued.
    /// </summary>
    private EventJournal? Collecting => IsCollectionEnabled ? journal : null;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Collecting?.Write("event", ("name", name), ("parameters", parameters));

    public void SetUserProperty(string name, string value) =>
        Collecting?.Write("user_property", ("name", name), ("value", value));
}
