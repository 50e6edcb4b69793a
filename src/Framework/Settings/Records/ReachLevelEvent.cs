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
