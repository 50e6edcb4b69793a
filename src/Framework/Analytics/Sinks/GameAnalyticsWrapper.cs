/*
 * Decides whether each design, progress or ad event is dropped, queued or sent.
 * PrepareGameAnalytics fills the SDK options, Init applies consent and starts the SDK once, and
 * Submit routes events by the two flags. Start sends the waiting events in order of arrival.
 * Preparation belongs before Init, since it turns off the submission options that SetConsent sets.
 */
using Platform.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Analytics;

/// <summary>The only path to the game-analytics SDK. Events that come before its start wait in a queue.</summary>
public static class GameAnalyticsWrapper
{
    internal const string TAG = "GameAnalyticsWrapper";

    private static readonly Queue<GameAnalyticsEvent> QueuedEvents = [];
    private static bool isInitialized;
    /// <summary>
    /// True before consent is answered, so that early events are queued rather than dropped.
    /// </summary>
    private static bool isEnabled = true;

    static GameAnalyticsWrapper() => HostState.OnReset(() =>
    {
        (isInitialized, isEnabled, IsAdvertiserTrackingEnabled) = (false, true, false);
        // Without this, events left from before the reset would be sent after the next start.
        QueuedEvents.Clear();
    });

    public static bool IsAdvertiserTrackingEnabled { get; private set; }

    internal static IGameAnalyticsSdk Sdk => AnalyticsSdks.Game;

    public static void PrepareGameAnalytics(TamselFrameworkSettings settings)
    {
        TamselLog.Log(TAG, "Preparing GameAnalytics!");
        var keys = new GameKeys(
            settings.GameAnalyticsKeys.GameKey.Value?.Trim() ?? "", settings.GameAnalyticsKeys.SecretKey.Value?.Trim() ?? "");

        var options = Sdk.Options;
        // The iOS entry is written on every platform, the Android entry only when running on
        // Android; elsewhere a leftover one is removed.
        options.Platforms[RuntimePlatform.IOS] = keys;
        if (Application.Platform == RuntimePlatform.Android)
            options.Platforms[RuntimePlatform.Android] = keys;
        else
            options.Platforms.Remove(RuntimePlatform.Android);

        options.UsesApplicationBuild = true;
        options.SubmitsAverageFrameRate = options.SubmitsCriticalFrameRate = options.SubmitsErrors = false;
        options.LogsInformation = options.LogsVerbosely = false;
    }

    /// <summary>Starts the SDK when consent allows it, and answers whether it runs.</summary>
    public static Task<bool> Init(bool consent, bool isAdvertiserTrackingEnabled)
    {
        IsAdvertiserTrackingEnabled = isAdvertiserTrackingEnabled;
        // Runs before the start so that the check below sees the new isEnabled and the SDK starts
        // with matching options. It stands outside the try, so its exceptions are thrown directly
        // rather than through the task.
        SetConsent(consent);
        try
        {
            if (isEnabled && !isInitialized)
                Start();
            // Withdrawing consent does not reset isInitialized, so Init(false, ...) after a start
            // still answers true.
            return Task.FromResult(isInitialized);
        }
        catch (Exception e)
        {
            // When Start throws, isInitialized stays false and a later Init tries again.
            return Task.FromException<bool>(e);
        }
    }

    public static void SetConsent(bool consent)
    {
        isEnabled = consent;
        // Discarded for good: consent given later does not bring these events back.
        if (!consent)
            QueuedEvents.Clear();

        var options = Sdk.Options;
        options.SubmitsAverageFrameRate = options.SubmitsCriticalFrameRate = options.SubmitsErrors = consent;
        TamselLog.Log(TAG, $"{(consent ? "Enabling" : "Disabling")} GameAnalytics. Consent:{consent}!");
    }

    public static void TrackDesignEvent(
        string eventName, float? eventValue = null, Dictionary<string, object>? extraParams = null) =>
        Submit(new DesignEvent(eventName, eventValue, extraParams));

    public static void TrackProgressEvent(
        ProgressionEvent progressionEvent, string progress, int? score = null, Dictionary<string, object>? extraParams = null) =>
        Submit(new ProgressEvent(StatusOf(progressionEvent), progress, score, extraParams));

    public static void TrackAdEvent(AdAction adAction, AdType adType, string mediationType, string placement,
        Dictionary<string, object>? customFields = null) =>
        Submit(new AdEvent(adAction, adType, mediationType, placement, customFields));

    private static void Start()
    {
        Sdk.SubscribeToAdRevenue();
        Sdk.Initialize();
        TamselLog.Log(TAG, $"GameAnalytics initialized, tracking pending events: {QueuedEvents.Count}");
        // The flag is still false during this loop, so an event submitted meanwhile joins the end
        // of the queue and keeps its order.
        while (QueuedEvents.TryDequeue(out var queued))
            queued.Track();
        isInitialized = true;
    }

    private static void Submit(GameAnalyticsEvent analyticsEvent)
    {
        if (!isEnabled)
            return;

        // The text is built before the event is sent or queued, so an exception from the writer
        // would reach the caller and the event would be lost.
        var text = $"{analyticsEvent.GetType().Name}:{FrameworkJson.Write(analyticsEvent)}";
        TamselLog.Log(TAG, $"GameAnalytics event {(isInitialized ? "sent" : "queued")} => {text}");
        if (isInitialized)
            analyticsEvent.Track();
        else
            QueuedEvents.Enqueue(analyticsEvent);
    }

    /// <summary>
    /// Matches by enum name: Quit counts as a failure and Skip as a completion, while null, start
    /// types and unknown names count as a start.
    /// </summary>
    private static ProgressionStatus StatusOf(ProgressionEvent progression) => progression.ProgressionType switch
    {
        nameof(EndType.Fail) or nameof(EndType.Quit) => ProgressionStatus.Fail,
        nameof(EndType.Success) or nameof(EndType.Skip) => ProgressionStatus.Complete,
        _ => ProgressionStatus.Start,
    };
}
