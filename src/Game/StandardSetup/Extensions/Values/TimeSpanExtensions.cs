namespace TamselGames;

/// <summary>Display texts for lengths of time.</summary>
public static class TimeSpanExtensions
{
    /// <summary>The two largest elements, as in "1d 3hr" or, short, "1d 3h".</summary>
    public static string TimeFormat(this TimeSpan span, bool isShort = false)
    {
        var (hours, minutes, seconds) = isShort ? ("h", "m", "s") : ("hr", "min", "sec");
        return span switch
        {
            { Days: > 0 } => $"{span.Days}d {span.Hours}{hours}",
            { Hours: > 0 } => $"{span.Hours}{hours} {span.Minutes}{minutes}",
            { Minutes: > 0 } => $"{span.Minutes}{minutes} {span.Seconds}{seconds}",
            _ => $"{span.Seconds}{seconds}",
        };
    }

    /// <summary>The largest element in words, as in "2 days".</summary>
    public static string TimeFormatSingleElement(this TimeSpan span) => span switch
    {
        { Days: > 0 } => Counted(span.Days, "day"),
        { Hours: > 0 } => Counted(span.Hours, "hour"),
        { Minutes: > 0 } => Counted(span.Minutes, "minute"),
        _ => $"{span.Seconds} seconds",
    };

    /// <summary>The largest element with its letter, as in "2h".</summary>
    public static string TimeFormatSingleElementShort(this TimeSpan span) => span switch
    {
        { Days: not 0 } => $"{span.Days}d",
        { Hours: not 0 } => $"{span.Hours}h",
        { Minutes: not 0 } => $"{span.Minutes}m",
        { Seconds: not 0 } => $"{span.Seconds}s",
        _ => "0",
    };

    /// <summary>All whole minutes and the remaining seconds, as in "61:5".</summary>
    public static string ShortTimeFormatColon(this TimeSpan span) => $"{(long)span.TotalMinutes}:{span.Seconds}";

    private static string Counted(int count, string unit) => count == 1 ? $"{count} {unit}" : $"{count} {unit}s";
}
