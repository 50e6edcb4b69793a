namespace Orlet;

/// <summary>The library's own record of what a player was asked and what they answered.</summary>
internal static class PrivacyEvents
{
    public static void Log(string what, params (string Name, string Value)[] details) => Analytics.LogStatic(
        "gdpr_api",
        details.Prepend((Name: "gdpr_event", Value: what)).ToDictionary(pair => pair.Name, object (pair) => pair.Value));
}
