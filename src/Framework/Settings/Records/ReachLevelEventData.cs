namespace TamselGames.Framework.Analytics.Settings.Keys;

/// <summary>The remote form of one <see cref="ReachLevelEvent"/>.</summary>
public sealed record ReachLevelEventData
{
    public int levelIndex;
    public string? ios;
    public string? android;

    public ReachLevelEvent GetReachLevelEvent() => new() { levelIndex = levelIndex, eventId = new(ios, android) };
}
