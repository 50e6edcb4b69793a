/*
 * Defines the events that go to the game-analytics SDK. GameAnalyticsWrapper calls Track, either
 * at once or when it empties its queue, and each record adapts its own data in Send. Fields are
 * therefore cleaned, cut and checked when the event is sent, not when it is created.
 */
using Platform;
using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>An event on its way to the game-analytics SDK, made to fit the SDK's limits as it is sent.</summary>
internal abstract record GameAnalyticsEvent
{
    /// <summary>Sends the event; one that fails is logged and lost.</summary>
    public void Track()
    {
        try
        {
            Send(GameAnalyticsWrapper.Sdk);
        }
        catch (Exception e)
        {
            // Catching here keeps one failed event from stopping the loop that sends the queued
            // ones.
            TamselLog.Log(GameAnalyticsWrapper.TAG, e.Message);
        }
    }

    protected abstract void Send(IGameAnalyticsSdk sdk);
}

/// <summary>
/// Design events go out with "up." removed from their field names and values.
/// </summary>
internal sealed record DesignEvent(string eventName, float? eventValue, Dictionary<string, object>? customFields)
    : GameAnalyticsEvent
{
    // The prefix under which the backend sink keeps user properties.
    private static readonly string[] RemoveString = ["up."];
    private static readonly char[] IllegalChars = ['.'];

    protected override void Send(IGameAnalyticsSdk sdk) => sdk.AddDesignEvent(eventName, eventValue, CleanedFields());

    private Dictionary<string, object>? CleanedFields()
    {
        var texts = customFields?.Select(field => (Name: field.Key, Value: InvariantText.Of(field.Value))).ToList() ?? [];
        // Leaving early keeps the original value types; past this point numbers are sent as text.
        if (!texts.Exists(field => NeedsCleaning(field.Name) || NeedsCleaning(field.Value)))
            return customFields;

        try
        {
            // The filter runs after Clean, so "up.level" survives as "level", while "a.b" is
            // dropped.
            return texts.Select(field => (Name: Clean(field.Name), Value: Clean(field.Value)))
                .Where(field => !field.Name.ContainsAny(IllegalChars) && !field.Value.ContainsAny(IllegalChars))
                .ToDictionary(field => field.Name, object (field) => field.Value);
        }
        catch (ArgumentException duplicateName)
        {
            // Two names that become equal once cleaned cannot share a dictionary, so the fields go
            // out as they came.
            TamselLog.Log(GameAnalyticsWrapper.TAG, duplicateName.Message);
            return customFields;
        }
    }

    private static bool NeedsCleaning(string text) => RemoveString.Any(text.Contains);

    /// <summary>
    /// Each call removes one prefix and checks the result again, ending when none is left.
    /// </summary>
    private static string Clean(string text) =>
        Array.Find(RemoveString, text.Contains) is { } found ? Clean(text.Replace(found, "")) : text;
}

internal sealed record ProgressEvent(
    ProgressionStatus status, string progress, int? score, Dictionary<string, object>? customFields)
    : GameAnalyticsEvent
{
    private const int MaxProgressionKeyCharLength = 64;
    private const int MaxParts = 3;

    protected override void Send(IGameAnalyticsSdk sdk)
    {
        // Each part is cut on its own, so a long first part cannot push out the second.
        var parts = Array.ConvertAll(progress.Split('|'),
            part => TextLimit.Cut(part, MaxProgressionKeyCharLength, GameAnalyticsWrapper.TAG, "Progression Key Length is"));
        // "a|b|c" is sent, while "a|b|c|d" has four parts and is dropped with a warning.
        if (parts.Length <= MaxParts)
            sdk.AddProgressionEvent(status, parts, score, customFields);
        else
            TamselLog.LogW(
                GameAnalyticsWrapper.TAG, $"Progressions Length: {parts.Length}! Progressions Length must be 1 or 2 or 3");
    }
}

internal sealed record AdEvent(
    AdAction adAction, AdType adType, string mediationType, string placement, Dictionary<string, object>? customFields)
    : GameAnalyticsEvent
{
    protected override void Send(IGameAnalyticsSdk sdk) =>
        sdk.AddAdEvent(KnownToSdk((int)adAction), KnownToSdk((int)adType), mediationType, placement, customFields);

    /// <summary>
    /// Codes 1 to 6 pass unchanged; 7 or -1 becomes 0.
    /// </summary>
    private static int KnownToSdk(int code) => code is >= 1 and <= 6 ? code : 0;
}
