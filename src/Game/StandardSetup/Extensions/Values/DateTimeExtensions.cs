namespace TamselGames;

/// <summary>Moments measured against the game's clock.</summary>
public static class DateTimeExtensions
{
    /// <summary>The present less the given moment, so positive for a moment in the past.</summary>
    public static TimeSpan TimeRemaining(this DateTime utcTime) => Time.UtcNow - utcTime;
}
