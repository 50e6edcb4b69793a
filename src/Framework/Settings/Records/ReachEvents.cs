using System.Text.Json.Serialization;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics.Settings.Keys;

/// <summary>An analytics event that is due whenever a given level starts.</summary>
public struct ReachLevelEvent
{
    public int levelIndex;
    public TamselPlatformSpecificString? eventId;

    [JsonIgnore] public int LevelIndex { readonly get => levelIndex; set => levelIndex = value; }
    [JsonIgnore] public TamselPlatformSpecificString? EventId { readonly get => eventId; set => eventId = value; }
}

/// <summary>An analytics event that is due once, when the player comes back on a given day after the first open.</summary>
public struct ReachDayEvent
{
    public int dayIndex;
    public TamselPlatformSpecificString? eventId;

    [JsonIgnore] public int DayIndex { readonly get => dayIndex; set => dayIndex = value; }
    [JsonIgnore] public TamselPlatformSpecificString? EventId { readonly get => eventId; set => eventId = value; }
}

/// <summary>The remote form of one <see cref="ReachLevelEvent"/>.</summary>
public sealed record ReachLevelEventData
{
    public int levelIndex;
    public string? ios;
    public string? android;

    public ReachLevelEvent GetReachLevelEvent() => new() { levelIndex = levelIndex, eventId = new(ios, android) };
}

/// <summary>The remote form of the list of reach-level events.</summary>
public sealed record ReachLevelEventsData
{
    public List<ReachLevelEventData>? reachLevelEventData;

    public List<ReachLevelEvent> GetReachLevelData() => reachLevelEventData?.ConvertAll(data => data.GetReachLevelEvent()) ?? [];
}
