namespace Platform.Analytics;

/// <summary>The core that the app-analytics and crash-report SDKs share.</summary>
public interface ISdkCore
{
    /// <summary>The messaging service has given this installation a token.</summary>
    event Action<string>? TokenReceived;

    bool HasDefaultApplication { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
}
