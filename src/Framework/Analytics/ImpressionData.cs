/*
 * Carries the figures of one ad showing and derives its kind by searching the ad type text for key
 * words, ignoring case.
 */
namespace TamselGames.Framework.Analytics;

/// <summary>One showing of an ad, and what it earned.</summary>
public sealed record ImpressionData
{
    public string MediationType { get; init; } = "";
    public string ADType { get; init; } = "";
    public double Revenue { get; init; }
    public string NetworkName { get; init; } = "";
    public string Placement { get; init; } = "";
    public Dictionary<string, object>? Extras { get; init; }

    /// <summary>
    /// The kinds can overlap: "Rewarded Interstitial" counts as both rewarded and interstitial.
    /// </summary>
    public bool IsBanner => Mentions("banner") || Mentions("leader");
    public bool IsInterstitial => Mentions("inter");
    public bool IsRewarded => Mentions("rewarded");

    private bool Mentions(string word) => ADType.Contains(word, StringComparison.OrdinalIgnoreCase);
}
