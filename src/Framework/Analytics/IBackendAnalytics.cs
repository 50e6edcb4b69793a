namespace TamselGames.Framework.Analytics;

/// <summary>The backend's analytics service, as the hub sees it.</summary>
public interface IBackendAnalytics
{
    void TrackEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string property, object value);

    /// <summary>Replaces the whole set of properties.</summary>
    void SetUserProperties(IReadOnlyDictionary<string, object> properties);

    void LogPostInstallEvent(string eventName);
}
