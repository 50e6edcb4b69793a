namespace Platform.Analytics;

/// <summary>Whether the SDK core has what it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
}
