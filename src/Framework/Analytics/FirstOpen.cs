using System.Globalization;

namespace TamselGames.Framework.Analytics;

/// <summary>The moment the game was first opened, kept in the preferences as Unix seconds.</summary>
internal static class FirstOpen
{
    public const string Key = "TamselGames.Framework.Config.FirstOpenTime";

    /// <summary>False when no usable moment is stored.</summary>
    public static bool TryGetTimeSince(out TimeSpan span)
    {
        var isUsable = long.TryParse(Preferences.GetString(Key, ""), CultureInfo.InvariantCulture, out var seconds)
            && seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds()
            && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
        span = isUsable ? Time.UtcNow - DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime : TimeSpan.Zero;
        return isUsable;
    }

    /// <summary>Counts whole periods of 24 hours, not calendar days.</summary>
    public static int DayIndexOf(TimeSpan sinceFirstOpen) => (int)Math.Floor(sinceFirstOpen.TotalDays);
}
