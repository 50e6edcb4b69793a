using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>Checks the SDK core that the app-analytics and crash-report sinks share, and starts both when it is there.</summary>
public static class FirebaseAppWrapper
{
    private const string TAG = "FirebaseAppWrapper";

    static FirebaseAppWrapper() => HostState.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    /// <summary>True when this call made the core ready.</summary>
    public static async Task<bool> Init()
    {
        if (IsInitialized)
            return false;

        var status = await AnalyticsSdks.Core.CheckAndFixDependencies();
        if (status != DependencyStatus.Available)
        {
            TamselLog.LogE(TAG, $"Could not resolve all Firebase dependencies: {status}.");
            return false;
        }

        IsInitialized = AnalyticsSdks.Core.HasDefaultApplication;
        TamselLog.Log(TAG, "Firebase is ready to use.");
        FirebaseCrashlyticsWrapper.Init();
        FirebaseAnalyticsWrapper.IsInitialized = true;
        return IsInitialized;
    }
}
