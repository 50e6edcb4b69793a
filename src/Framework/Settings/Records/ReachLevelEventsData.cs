namespace TamselGames.Framework.Analytics.Settings.Keys;

/// <summary>The remote form of the list of reach-level events.</summary>
public sealed record ReachLevelEventsData
{
    public List<ReachLevelEventData>? reachLevelEventData;

    public List<ReachLevelEvent> GetReachLevelData() => reachLevelEventData?.ConvertAll(data => data.GetReachLevelEvent()) ?? [];
}
