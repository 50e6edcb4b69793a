namespace Platform.Analytics;

/// <summary>Whether the SDK core has what it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
}

/// <summary>The core that the app-analytics and crash-report SDKs share.</summary>
public interface ISdkCore
{
    /// <summary>The messaging service has given this installation a token.</summary>
    event Action<string>? TokenReceived;

    bool HasDefaultApplication { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
}

/// <summary>An app-analytics service: events and user properties.</summary>
public interface IAppAnalyticsSdk
{
    bool IsCollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A crash-reporting service.</summary>
public interface ICrashReportSdk
{
    bool IsCollectionEnabled { get; set; }

    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    void Log(string message);

    void LogException(Exception exception);
}
