/*
 * Forwards the game's level reports, user properties, progress, crashes and events to the
 * analytics service of the current handler. Hub finds that service; while there is no handler it
 * logs a warning and gives null, so the call is skipped and nothing is kept for later. The level
 * methods also involve the ads, and do that before the report goes out.
 */
using System.Runtime.CompilerServices;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework;

// Level reports and analytics.
public static partial class TamselFramework
{
    /// <summary>An ad earned revenue.</summary>
    public static event Action<ImpressionData>? OnImpressionTracked;

    /// <summary>The short form of <see cref="OnGameStarted(GameEvent)"/>, which new code should prefer.</summary>
    public static void OnGameStarted(
        int levelIndex, string levelId, StartType startType, Dictionary<string, object>? extraParams = null)
    {
        // The ad service and the analytics service are looked up separately, so a start-up that
        // ended before the ads were installed still gets the level reported.
        Ads()?.OnGameStarted();
        Hub()?.OnGameStarted(levelIndex, levelId, startType, extraParams);
    }

    public static void OnGameStarted(GameEvent gameEvent)
    {
        Ads()?.OnGameStarted();
        Hub()?.OnGameStarted(gameEvent);
    }

    /// <summary>The short form of <see cref="OnGamePlayed(GameEvent, bool)"/>, which new code should prefer.</summary>
    public static void OnGamePlayed(
        int levelIndex, string levelId, EndType endType, Dictionary<string, object>? extraParams = null, bool canShowAd = true)
    {
        // False leaves out only the interstitial count; the level's end is still reported.
        if (canShowAd)
            IncreaseInterstitialCounter();
        Hub()?.OnGamePlayed(levelIndex, levelId, endType, extraParams);
    }

    /// <summary>Reports a level's end; with <paramref name="canShowAd"/> it also counts towards the next interstitial.</summary>
    public static void OnGamePlayed(GameEvent gameEvent, bool canShowAd = true)
    {
        if (canShowAd)
            IncreaseInterstitialCounter();
        Hub()?.OnGamePlayed(gameEvent);
    }

    public static void SetUserProperty(string key, object? value) => Hub()?.SetUserProperty(key, value);

    public static void SetUserProperties(Dictionary<string, object> userProperties) => Hub()?.SetUserProperties(userProperties);

    public static void TrackLogProgress(string progress, int status) => Hub()?.TrackLogProgress(progress, status);

    public static void TrackCrash(Exception exception) => Hub()?.TrackCrash(exception);

    public static void TrackEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        Hub()?.TrackEvent(eventName, parameters);

    public static void TrackProgression(string eventName, ProgressionEvent progressionEvent) =>
        Hub()?.TrackProgression(eventName, progressionEvent);

    public static void SetCurrentScene(string scene) => Hub()?.SetCurrentScene(scene);

    public static void SetCurrentLevelDetails(int levelIndex, string levelId) => Hub()?.SetLevelId(levelIndex, levelId);

    public static void LogPostInstallEvent(string eventName) => Hub()?.LogPostInstallEvent(eventName);

    /// <summary>
    /// The compiler fills in the public method's name, which is handed on so that the warning
    /// reads, say, "TrackCrash was called". Handler() without an argument would name Hub instead.
    /// </summary>
    private static TamselAnalytics? Hub([CallerMemberName] string operation = "") => Handler(operation)?.AnalyticsService;
}
