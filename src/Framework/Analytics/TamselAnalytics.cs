/*
 * Sends the game's events, user properties, scene changes and consent to GameAnalytics, Firebase
 * and a backend that may be absent, in which case its calls are skipped. Init stamps a new user's
 * first opening, starts GameAnalytics, reports the days reached and then sends the opening set of
 * user properties. TrackEvent and TrackLogProgress meet in FanOut, while the property setters go
 * through SetTextProperty to Firebase and Crashlytics and then to the backend. The last internet
 * status sent is kept, so that property goes out again only after a change.
 */
using Platform;
using Platform.Device;
using TamselGames.Framework.Common;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Analytics;

/// <summary>
/// The one entry point for everything the game measures. It fans each event and user property out to the sinks; each sink
/// decides for itself what happens to a call that comes before its start.
/// </summary>
public sealed partial class TamselAnalytics(
    TamselFrameworkSettings settings, DayIndexTracker dayIndexTracker, IBackendAnalytics? backend = null) : ITickable
{
    private const string TAG = "TamselAnalytics";
    private const string NoValue = "null";

    private Reachability? lastInternetStatus;

    public static string FirstOpenTime
    {
        // Unix seconds as text; it reads "0" until Init has run for a new user.
        get => Preferences.GetString(FirstOpen.Key, "0");
        private set => Preferences.SetString(FirstOpen.Key, value);
    }

    public void Init(bool consent, bool isAdvertiserTrackingEnabled)
    {
        // Must come before custom_first_open_time is sent below, or a new user's property would
        // still read "0".
        if (TamselFrameworkData.IsNewUser)
            FirstOpenTime = InvariantText.Of(new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds());

        // Not awaited, so the calls below can reach GameAnalytics before its start has finished.
        GameAnalyticsWrapper.Init(consent, isAdvertiserTrackingEnabled).Forget();
        // One event for each due day: a dayIndex of 3 is sent as reach_day_3.
        foreach (var due in dayIndexTracker.Initialize())
            TrackEvent($"reach_day_{due.dayIndex}");

        canCount = true;
        SetUserProperty("is_new_user", TamselFrameworkData.IsNewUser ? 1 : 0);
        SetUserProperty("dev_mode", false);
        SetUserProperty("custom_first_open_time", FirstOpenTime);
        SetUserProperty("idfa", NoValue);
        SetUserProperty("idfv", Handset.Current.UniqueId);
        RefreshInternetStatus();
    }

    public void TrackEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName))
            TamselLog.LogE(TAG, "Event name can not be null or empty!");

        // Serves the log line only; the sinks get the parameters themselves.
        var details = "";
        foreach (var (name, value) in parameters ?? [])
        {
            if (name is "" || InvariantText.Of(value) is "")
                TamselLog.LogE(TAG, "Event parameters can not be null or empty!");
            details += $"  ***** {name} : {InvariantText.Of(value)}";
        }

        // Runs before the event goes out, so that the internet_status property is up to date when
        // the event arrives.
        RefreshInternetStatus();
        FanOut(eventName, null, parameters);
        TamselLog.Log(TAG, $"Tracking Regular Event : {eventName}{details}");
    }

    /// <summary>Reports a start-up step: 0 started, 1 done, 2 failed.</summary>
    public void TrackLogProgress(string progress, int status) =>
        FanOut("log_progress", status, new() { ["progress_name"] = progress, ["progress_status"] = status });

    public void SetUserProperty(string property, object? value)
    {
        // A null is sent as the text "null", so a property can be marked as empty and no sink is
        // handed a null.
        value ??= NoValue;
        SetTextProperty(property, value);
        backend?.SetUserProperty(property, value);
        TamselLog.Log(TAG, $"Setting User Property : {property}  *****  {InvariantText.Of(value)}");
    }

    /// <summary>Sets several properties. At the backend they replace all earlier ones.</summary>
    public void SetUserProperties(Dictionary<string, object> userProperties)
    {
        // Pairs with an empty name or a null value are dropped here for every sink, unlike in
        // SetUserProperty, which turns null into text.
        var kept = userProperties.Where(pair => pair is { Key.Length: > 0, Value: not null }).ToDictionary();
        foreach (var (property, value) in kept)
            SetTextProperty(property, value);
        backend?.SetUserProperties(kept.ToDictionary());
        TamselLog.Log(TAG, $"Setting User Properties : {FrameworkJson.Write(kept)}");
    }

    public void SetCurrentScene(string scene)
    {
        FirebaseAnalyticsWrapper.SetSceneView(scene);
        backend?.TrackEvent("screen_changed", new Dictionary<string, object> { ["screen_name"] = scene });
    }

    public void TrackCrash(Exception exception) => FirebaseCrashlyticsWrapper.LogException(exception);

    public void LogPostInstallEvent(string eventName) => backend?.LogPostInstallEvent(eventName);

    public void SetConsent(bool consent)
    {
        GameAnalyticsWrapper.SetConsent(consent);
        FirebaseAnalyticsWrapper.SetConsent(consent);
    }

    private void FanOut(string eventName, float? value, Dictionary<string, object>? parameters)
    {
        GameAnalyticsWrapper.TrackDesignEvent(eventName, value, parameters);
        FirebaseAnalyticsWrapper.LogAppEvent(eventName, parameters);
        // The backend is given an empty dictionary where the other two are given null.
        backend?.TrackEvent(eventName, parameters ?? []);
    }

    private static void SetTextProperty(string property, object value)
    {
        // Both sinks here get the value as text, while the backend gets the object itself from the
        // callers.
        FirebaseAnalyticsWrapper.SetUserProperty(property, InvariantText.Of(value));
        FirebaseCrashlyticsWrapper.SetCustomKey(property, InvariantText.Of(value));
    }

    private void RefreshInternetStatus()
    {
        var status = Handset.Current.Reachability;
        // The field starts as null, which equals no status, so the first reading is always sent.
        if (status == lastInternetStatus)
            return;

        SetUserProperty("internet_status", status.ToString());
        lastInternetStatus = status;
    }
}
