using System.Text.Json.Serialization;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics.Settings.Keys;

/// <summary>An analytics event that is due once, when the player comes back on a given day after the first open.</summary>
public struct ReachDayEvent
{
    public int dayIndex;
    public TamselPlatformSpecificString? eventId;

    [JsonIgnore] public int DayIndex { readonly get => dayIndex; set => dayIndex = value; }
    [JsonIgnore] public TamselPlatformSpecificString? EventId { readonly get => eventId; set => eventId = value; }
}
