/*
 * Reports level starts and ends and measures the play time between them. OnGameStarted adds a
 * timer to durations, Tick advances the timers while canCount is true, and OnGamePlayed removes
 * the matching timer and uses its time. Both finish in TrackProgression, which sends the step
 * through TrackEvent and to GameAnalyticsWrapper.
 */
using Platform;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

// Level starts and ends, and the timers between them.
public sealed partial class TamselAnalytics
{
    private readonly List<CustomDuration> durations = [];
    /// <summary>
    /// Starts false, so timers stand still until counting is switched on, as
    /// OnApplicationPaused(false) does.
    /// </summary>
    private bool canCount;

    public void Tick()
    {
        if (!canCount)
            return;

        foreach (var timer in durations)
            timer.Tick();
    }

    public void OnApplicationPaused(bool paused) => canCount = !paused;

    public void SetLevelId(int levelIndex, string levelId)
    {
        FirebaseCrashlyticsWrapper.SetLevelIdKey(levelId);
        FirebaseCrashlyticsWrapper.SetLevelKey(InvariantText.Of(levelIndex));
    }

    public void OnGameStarted(
        int levelIndex, string levelId, StartType startType, Dictionary<string, object>? extraParams = null) =>
        OnGameStarted(LevelEvent(levelIndex, levelId, startType, extraParams));

    public void OnGameStarted(GameEvent gameEvent)
    {
        if (!IsReportable(gameEvent))
            return;

        SetLevelId(gameEvent.LevelIndex, gameEvent.LevelId);
        foreach (var reach in settings.ReachLevelEvents ?? [])
        {
            // No marker is kept here, so the event goes out at each start of the level, and twice
            // if two entries name the same index.
            if (reach.levelIndex == gameEvent.LevelIndex)
                TrackEvent($"reach_level_{reach.levelIndex}");
        }

        durations.Add(new CustomDuration(gameEvent.LevelIndex, gameEvent.LevelId));
        TrackProgression("custom_level_start", gameEvent);
    }

    public void OnGamePlayed(int levelIndex, string levelId, EndType endType, Dictionary<string, object>? extraParams = null) =>
        OnGamePlayed(LevelEvent(levelIndex, levelId, endType, extraParams));

    public void OnGamePlayed(GameEvent gameEvent)
    {
        if (!IsReportable(gameEvent))
            return;

        // The latest match wins: if a level was started twice without an end, the second timer is
        // used and the first stays in the list. Remove then compares by reference, so it takes out
        // exactly the timer found.
        var timer = durations.FindLast(new CustomDuration(gameEvent.LevelIndex, gameEvent.LevelId).IsEqual);
        if (timer is not null)
            durations.Remove(timer);
        // A positive duration set by the caller is kept. Without a matching start it becomes 0,
        // which the progression value leaves out.
        if (gameEvent.duration <= 0)
            gameEvent.duration = timer?.duration ?? 0;

        TrackProgression("custom_level_end", gameEvent);
    }

    public void TrackProgression(string eventName, ProgressionEvent progressionEvent)
    {
        TamselLog.Log(TAG, $"# Progression # {progressionEvent}");
        var parameters = new Dictionary<string, object>
        {
            ["progression01"] = progressionEvent.Progression01.ToLowerInvariant(),
            ["progression02"] = progressionEvent.Progression02.ToLowerInvariant(),
            ["progression_value"] = progressionEvent.ProgressionValue.ToLowerInvariant(),
        };
        // Numeric parameters are already inside progression_value. The indexer lets a parameter
        // named "progression01" replace the built one instead of throwing, and these values keep
        // their case.
        foreach (var (name, value) in progressionEvent.NonNumericEventParams)
            parameters[name] = value;

        TrackEvent(eventName, parameters);
        // Progression02 keeps its case here, and ProgressEvent splits it at "|", so a level id
        // with that character becomes several parts.
        GameAnalyticsWrapper.TrackProgressEvent(progressionEvent, progressionEvent.Progression02);
    }

    /// <summary>
    /// Takes any Enum so that starts and ends share it. Level "forest" with index 3 gives
    /// Progression02 "forest_3".
    /// </summary>
    private static GameEvent LevelEvent(int levelIndex, string levelId, Enum type, Dictionary<string, object>? extraParams)
    {
        var gameEvent = new GameEvent(levelIndex, levelId)
        {
            Progression01 = nameof(EventType.Level),
            Progression02 = $"{levelId}_{levelIndex}",
            ProgressionType = type.ToString(),
        };
        gameEvent.AddParams(extraParams);
        return gameEvent;
    }

    private static bool IsReportable(GameEvent? gameEvent)
    {
        // A null event, a null id and an empty id all fail this one pattern.
        if (gameEvent is { LevelId.Length: > 0 })
            return true;

        TamselLog.LogE(TAG, gameEvent is null ? "gameEvent can not be null!" : "gameEvent can not be null or empty!");
        return false;
    }
}
