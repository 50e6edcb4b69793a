/*
 * Passes keys, messages and exceptions to the crash-report SDK through StartedSdk, which is null
 * until Init has run, so earlier calls do nothing. FirebaseAppWrapper calls Init, and a host reset
 * closes the gate again.
 */
using Platform.Analytics;
using Platform.Device;

namespace TamselGames.Framework.Analytics;

/// <summary>The crash-report sink: custom keys and handled exceptions. It drops every call before its start.</summary>
public static class FirebaseCrashlyticsWrapper
{
    static FirebaseCrashlyticsWrapper() => HostState.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    private static ICrashReportSdk? StartedSdk => IsInitialized ? AnalyticsSdks.Crash : null;

    public static void Init()
    {
        // Collection is switched on before the flag is set, so a setter that throws leaves the
        // sink closed.
        if (!IsInitialized)
            IsInitialized = AnalyticsSdks.Crash.IsCollectionEnabled = true;
    }

    public static void InitKeys(bool consent)
    {
        // The advertising id is read only with consent and after Init, because ?. skips its
        // argument too.
        if (consent)
            StartedSdk?.SetUserId(Handset.Current.AdvertisingId);
    }

    public static void SetLevelIdKey(string levelId) => SetCustomKey("levelId", levelId);

    public static void SetLevelKey(string levelNumber) => SetCustomKey("levelNumber", levelNumber);

    public static void SetCustomKey(string key, string value) => StartedSdk?.SetCustomKey(key, value);

    public static void Log(string message) => StartedSdk?.Log(message);

    public static void LogException(Exception exception) => StartedSdk?.LogException(exception);
}
