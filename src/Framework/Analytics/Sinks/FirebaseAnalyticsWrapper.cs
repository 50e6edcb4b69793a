/*
 * Forwards events, screen names, user properties and consent to the app-analytics SDK. The senders
 * hand a lambda to Call, which runs it only while IsInitialized is true, logs the text it returns
 * and turns an exception into a warning. FirebaseAppWrapper sets the flag once the shared core is
 * available, and a host reset clears it.
 */
using Platform;
using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>The app-analytics sink: text parameters only. It drops every call before its start and never throws.</summary>
public static class FirebaseAnalyticsWrapper
{
    private const string TAG = "FirebaseAnalyticsWrapper";
    private const int KeyMaxCharLength = 40;
    private const int ValueMaxCharLength = 100;

    static FirebaseAnalyticsWrapper() => HostState.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; internal set; }

    public static void LogAppEvent(string key, Dictionary<string, object>? parameters = null) => Call(sdk =>
    {
        // Keys are cut before the dictionary is built, so two keys with the same first 40
        // characters collide, and Call drops the whole event with a warning.
        var texts = parameters?.ToDictionary(
            pair => TextLimit.Cut(pair.Key, KeyMaxCharLength, TAG, "Key Length:"), object (pair) => ValueText(pair.Value));
        sdk.LogEvent(key, texts);
        return texts is null ? $"LogEvent Key: {key}" : $"LogEvent Key: {key}, Params: {FrameworkJson.Write(texts)}";
    });

    public static void SetSceneView(string scene) => Call(sdk =>
    {
        sdk.LogEvent("screen_view", new Dictionary<string, object> { ["screen_name"] = scene });
        return $"LogEvent Key: screen_view, Params: screen_name:{scene}";
    });

    public static void SetUserProperty(string name, string value) => Call(sdk =>
    {
        sdk.SetUserProperty(name, value);
        return $"SetUserProperty Key: {name}, Property: {value}";
    });

    /// <summary>
    /// Call keeps nothing for later, so consent passed before the start has to be passed again
    /// afterwards.
    /// </summary>
    public static void SetConsent(bool consent) => Call(sdk =>
    {
        sdk.IsCollectionEnabled = consent;
        return $"SetAnalyticsCollectionEnabled - {(consent ? "Enabling" : "Disabling")} Firebase analytics collection. " +
            $"Consent:{consent}!";
    });

    /// <summary>
    /// Bypasses Call, so a handler can be attached before the start, and an exception here reaches
    /// the caller.
    /// </summary>
    public static void ListenTokenReceived(Action<string> handler) => AnalyticsSdks.Core.TokenReceived += handler;

    private static string ValueText(object value)
    {
        // A null value ends the event through the catch in Call.
        ArgumentNullException.ThrowIfNull(value);
        return TextLimit.Cut(InvariantText.Of(value), ValueMaxCharLength, TAG, "Value Length:");
    }

    /// <summary>Runs an SDK call that answers with its log line.</summary>
    private static void Call(Func<IAppAnalyticsSdk, string> call)
    {
        if (!IsInitialized)
            return;

        try
        {
            TamselLog.Log(TAG, call(AnalyticsSdks.App));
        }
        catch (Exception e)
        {
            TamselLog.LogW(TAG, e.ToString());
        }
    }
}
