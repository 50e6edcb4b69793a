/*
 * Splits the progress text at "|", shortens the parts and sends them, or drops the event with a
 * warning when there are too many.
 */
using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>A start, win or failure, named by up to three parts with "|" between them.</summary>
internal sealed record ProgressEvent(
    ProgressionStatus status, string progress, int? score, Dictionary<string, object>? customFields)
    : GameAnalyticsEvent
{
    private const int MaxProgressionKeyCharLength = 64;
    private const int MaxParts = 3;

    protected override void Send(IGameAnalyticsSdk sdk)
    {
        // Splitting first applies the limit to each part: one of 70 characters loses its last 6.
        // Empty text gives a single empty part, which passes the count check.
        var parts = Array.ConvertAll(progress.Split('|'),
            part => TextLimit.Cut(part, MaxProgressionKeyCharLength, GameAnalyticsWrapper.TAG, "Progression Key Length is"));
        if (parts.Length <= MaxParts)
            sdk.AddProgressionEvent(status, parts, score, customFields);
        else
            TamselLog.LogW(
                GameAnalyticsWrapper.TAG, $"Progressions Length: {parts.Length}! Progressions Length must be 1 or 2 or 3");
    }
}
