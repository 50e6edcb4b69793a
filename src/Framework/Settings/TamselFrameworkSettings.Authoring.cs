/*
 * Fills the settings from a key sheet and checks the required values. ParseFromCsv turns the text
 * into rows and passes the same list to the methods marked TamselParserMethod, which pick rows
 * with OfKind and join the iOS and Android values with PairOf. The changes stay on this object
 * until SettingsAsset.Save writes them. Importing does not validate, so call Validate afterwards.
 */
using System.Reflection;
using TamselGames.Framework.Analytics.Settings.Keys;
using TamselGames.Framework.Common;
using TamselGames.Framework.Config.Attributes;
using TamselGames.Framework.Settings.Utilities;
using TamselGames.Framework.Settings.Utilities.Parser;

namespace TamselGames.Framework.Settings;

// What the authoring tools do with the settings: import a key sheet and check the result.
public sealed partial class TamselFrameworkSettings
{
    /// <summary>Logs a report on the required values and tells whether all are filled in.</summary>
    public bool Validate()
    {
        var result = new SettingsValidator().Validate(this);
        if (result.IsValid)
        {
            Log.Info($"{SettingsAsset.Name} is valid for use.");
            return true;
        }

        // Builds a heading for each entry with its errors below: key A with error B gives "--A",
        // then "----B" on the next line.
        var lines = result.Errors.SelectMany(entry => entry.Value.Select(error => $"----{error}\n").Prepend($"--{entry.Key}\n"));
        Log.Error($"{SettingsAsset.Name} is invalid! Please check\n{string.Concat(lines)}");
        return false;
    }

    /// <summary>Takes over the ids of a key sheet, given as its text. False when the sheet had no rows.</summary>
    public bool ParseFromCsv(string? csvFile)
    {
        var rows = new TamselCsvParser().Parse(csvFile);
        if (rows.Count == 0)
        {
            Log.Error("[TamselFramework] Csv parse result is empty!");
            return false;
        }

        Log.Info("[TamselFramework] Csv parse is successful!");
        // A new parser needs only the attribute, but must be a non-public instance method that
        // takes the row list alone. GetMethods promises no order; sorting by metadata token makes
        // the runs repeatable.
        var parsers = GetType().GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(TamselParserMethodAttribute)))
            .OrderBy(method => method.MetadataToken);
        // Invoke wraps what a parser throws in a TargetInvocationException, and the parsers before
        // it have by then changed the settings.
        foreach (var parser in parsers)
            parser.Invoke(this, [rows]);
        return true;
    }

    [TamselParserMethod]
    internal void ParseMaxSdkKeys(List<GameKeysData> rows)
    {
        if (OfKind(rows, "AppLovin", "SDK Key") is [var key, ..])
            maxSdkKey = key.Value.Trim();

        TakePair(OfKind(rows, "MAX", "Banner"), ref maxSdkAdUnits.BannerAdUnit);
        TakePair(OfKind(rows, "MAX", "Interstitial"), ref maxSdkAdUnits.InterstitialAdUnit);
        TakePair(OfKind(rows, "MAX", "Rewarded"), ref maxSdkAdUnits.RewardedVideoAdUnit);
    }

    [TamselParserMethod]
    internal void ParseAnalytics(List<GameKeysData> rows)
    {
        TakePair(OfKind(rows, "GameAnalytics", "Game Key"), ref GameAnalyticsKeys.GameKey);
        TakePair(OfKind(rows, "GameAnalytics", "Secret Key"), ref GameAnalyticsKeys.SecretKey);
        SetDayIndexEvents(rows);
        SetReachLevelEvents(rows);
    }

    [TamselParserMethod]
    internal void ParseGAD(List<GameKeysData> rows) => GADApplicationIdentifier = PairOf(OfKind(rows, "AdMob"));

    // The sheet supplies the event ids; the indexes that an author has set stay with their positions.
    private void SetDayIndexEvents(List<GameKeysData> rows) => ReachDayEvents =
    [
        .. ParseEvents(rows, "appopen_").Select((id, at) =>
            (ReachDayEvents?.ElementAtOrDefault(at) ?? default(ReachDayEvent)) with { eventId = id }),
    ];

    /// <summary>
    /// Ids meet the old entries by position: levels 3 and 7 with three sheet ids give levels 3, 7
    /// and 0. Old entries past the last id are dropped.
    /// </summary>
    private void SetReachLevelEvents(List<GameKeysData> rows) => ReachLevelEvents =
    [
        .. ParseEvents(rows, "tamselevent_").Select((id, at) =>
            (ReachLevelEvents?.ElementAtOrDefault(at) ?? default(ReachLevelEvent)) with { eventId = id }),
    ];

    /// <summary>
    /// Rows with the same Data form one event, in order of first appearance: x for iOS, x for
    /// Android and y for iOS give two pairs.
    /// </summary>
    private static IEnumerable<TamselPlatformSpecificString> ParseEvents(List<GameKeysData> rows, string eventPrefix) =>
        OfKind(rows, "Adjust")
            .Where(row => row.Data.StartsWith(eventPrefix, StringComparison.Ordinal))
            .GroupBy(row => row.Data)
            .Select(group => PairOf([.. group]));

    /// <summary>
    /// Both tests are case-sensitive substring matches; when data is left out, the type alone
    /// decides.
    /// </summary>
    private static List<GameKeysData> OfKind(List<GameKeysData> rows, string type, string data = "") =>
        rows.FindAll(row => row.Type.Contains(type) && row.Data.Contains(data));

    /// <summary>
    /// Without rows the target keeps its ids. With any row the pair is replaced whole, so a lone
    /// iOS row does not preserve the old Android id.
    /// </summary>
    private static void TakePair(List<GameKeysData> rows, ref TamselPlatformSpecificString target)
    {
        if (rows.Count > 0)
            target = PairOf(rows.ConvertAll(row => row with { Value = row.Value.Trim() }));
    }

    /// <summary>
    /// The first row for a platform wins, and a platform without a row passes null.
    /// </summary>
    private static TamselPlatformSpecificString PairOf(List<GameKeysData> rows) => new(
        rows.Find(row => row.Platform == RuntimePlatform.IOS)?.Value,
        rows.Find(row => row.Platform == RuntimePlatform.Android)?.Value);
}
