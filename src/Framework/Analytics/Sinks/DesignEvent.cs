/*
 * Sends a named event to the game-analytics SDK after stripping "up." from field names and values.
 * If no field holds the prefix, the caller's dictionary goes through unchanged; otherwise a new
 * one is built in which each value is text.
 */
using Platform;
using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>A named event with an optional value and fields, which lose the prefix of user properties.</summary>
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
        if (!texts.Exists(field => NeedsCleaning(field.Name) || NeedsCleaning(field.Value)))
            return customFields;

        try
        {
            // Fields that still hold a dot are left out: "up.coins" = 5 with "ratio" = 1.5 yields
            // just "coins" = "5".
            return texts.Select(field => (Name: Clean(field.Name), Value: Clean(field.Value)))
                .Where(field => !field.Name.ContainsAny(IllegalChars) && !field.Value.ContainsAny(IllegalChars))
                .ToDictionary(field => field.Name, object (field) => field.Value);
        }
        catch (ArgumentException duplicateName)
        {
            // "up.a" and "a" both clean to "a", which ToDictionary rejects; the uncleaned fields
            // are then sent.
            TamselLog.Log(GameAnalyticsWrapper.TAG, duplicateName.Message);
            return customFields;
        }
    }

    private static bool NeedsCleaning(string text) => RemoveString.Any(text.Contains);

    /// <summary>
    /// Repeats because a removal can form a new prefix: "uup.p.x" becomes "up.x", then "x".
    /// </summary>
    private static string Clean(string text) =>
        Array.Find(RemoveString, text.Contains) is { } found ? Clean(text.Replace(found, "")) : text;
}
