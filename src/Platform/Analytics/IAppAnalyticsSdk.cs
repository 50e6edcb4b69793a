namespace Platform.Analytics;

/// <summary>An app-analytics service: events and user properties.</summary>
public interface IAppAnalyticsSdk
{
    bool IsCollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}
