/*
 * Follows settings from the author's side: a CSV key sheet is parsed into them, they are saved as
 * a shared and a local file, loaded again and validated. Most tests write a bad input into a
 * temporary folder or sheet, then check both that the complaint names it and that everything
 * around it survived. The last two cover the validation report and the integer rule behind it.
 */
using System.Reflection;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;
using TamselGames.Framework.Settings.Attributes;
using TamselGames.Framework.Settings.Utilities.Parser;

namespace TamselGames.Framework.Tests;

public sealed class SettingsAuthoringTests
{
    /// <summary>
    /// The rows carry the import's edge cases: padded cells, a blank line, a repeated Banner, a
    /// Rewarded row cut short after two cells, and one platform written in lower case.
    /// </summary>
    private const string Sheet = "Type,Data,Platform,Value\r\n" +
        "AppLovin,SDK Key,iOS,sdk-secret  \r\n" +
        "\r\n" +
        "MAX,Banner,Android, first \r\n" +
        "MAX,Banner,Android,second\r\n" +
        "MAX,Rewarded\r\n" +
        "GameAnalytics,Game Key,Android,game-secret\r\n" +
        "GameAnalytics,Secret Key,Android,more-secret\r\n" +
        "Adjust,appopen_a,Android,a\r\nAdjust,appopen_b,android,b\r\n" +
        "Adjust,appopen_c,Android,c\r\nAdjust,appopen_d,Android,d\r\n" +
        "AdMob,App,Android,app\r\n";

    [Fact]
    public void A_spreadsheets_key_sheet_imports_and_its_secrets_stay_out_of_the_shared_file()
    {
        using var host = new TestHost();
        using var assets = new TemporaryFolder();
        // Starts from the shipped settings, because values the sheet does not give are expected to
        // stay as they were.
        var shipped = SettingsAsset.Load();

        Assert.True(shipped.ParseFromCsv(Sheet));
        SettingsAsset.Save(shipped, assets.Path);
        // The assertions read this reloaded copy, so they cover saving and loading as well as the
        // import.
        var settings = SettingsAsset.Load(assets.Path);

        Assert.Equal(("sdk-secret", "game-secret"), (settings.MaxSdkKey, settings.GameAnalyticsKeys.GameKey.Value));
        // The first of the two Banner rows wins, trimmed. The Rewarded row has no value, so the
        // earlier "local-rewarded" stays.
        Assert.Equal(("first", "local-rewarded"),
            (settings.MaxSdkAdUnits.BannerAdUnit.Value, settings.MaxSdkAdUnits.RewardedVideoAdUnit.Value));
        // The four appopen rows fill days 1, 3, 7 and 0 in that order. Day 3 has no id because
        // "android" in lower case is not taken as the platform.
        Assert.Equal([(1, "a"), (3, null), (7, "c"), (0, "d")],
            settings.ReachDayEvents!.Select(day => (day.DayIndex, day.EventId!.Value)));
        Assert.Empty(settings.ReachLevelEvents!);
        Assert.Equal(-1, Assert.Single(settings.VantorPointsDatas).level);
        // The sheet's three confidential values all contain "secret", so one search covers them.
        // It is case-sensitive, so a SecretKey property name does not trip it.
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(assets.Path, SettingsAsset.SharedFile)));
        Assert.True(settings.Validate());
        Assert.Empty(host.Complaints);
    }

    /// <summary>
    /// In the second row the doubled quotes collapse, so the value reads a,"b"; its note spans two
    /// lines and the row of bare commas is dropped. In the third the opening quote is never closed,
    /// so it stays as text and the next comma still ends the cell.
    /// </summary>
    [Theory]
    [InlineData("\"AdMob\",\"App\",\"Android\",\"app\",\"note\"", "app")]
    [InlineData("AdMob,\"App, \"\"new\"\"\",Android,\"a,\"\"b\"\"\",\"two\nlines\"\r\n,,,,\r\n", "a,\"b\"")]
    [InlineData("AdMob,5\" screen,Android,\"app,\r\n", "\"app")]
    public void A_cell_in_quotes_is_read_as_a_spreadsheet_means_it_and_a_stray_quote_is_plain_text(string row, string value)
    {
        // The quoted comma in the last heading must not split it, or the header would have six
        // columns instead of five.
        var rows = new TamselCsvParser().Parse($"Type,Data,Platform,Value,\"Notes, if any\"\r\n{row}");

        Assert.Equal(("AdMob", RuntimePlatform.Android, value), (Assert.Single(rows).Type, rows[0].Platform, rows[0].Value));
    }

    [Theory]
    [InlineData(null, "CSV File is null.")]
    [InlineData("Type,Data,Platform,Value\n", "Csv parse result is empty!")]
    [InlineData("Type,Data,Value\nAdMob,App,x\n", "its header has 3")]
    public void An_unusable_sheet_is_reported_and_changes_nothing(string? sheet, string complaint)
    {
        using var host = new TestHost();
        var settings = SettingsAsset.Load();

        Assert.False(settings.ParseFromCsv(sheet));

        Assert.Equal(1, host.CountLogged(complaint));
        // Still the value loaded from the asset, so a refused sheet has not been applied in part.
        Assert.Equal("local-app", settings.GADApplicationIdentifier?.Value);
    }

    [Fact]
    public void A_bad_entry_of_the_asset_is_named_and_costs_only_itself()
    {
        using var host = new TestHost();
        using var assets = new TemporaryFolder();
        // One unknown name, one value of the wrong type and one good entry after them, which must
        // still be applied.
        SafeFile.WriteText(
            Path.Combine(assets.Path, SettingsAsset.SharedFile),
            """{ "hasTail": 1, "lowFPSThreshold": "low", "hasTrail": false }""");
        SafeFile.WriteText(Path.Combine(assets.Path, SettingsAsset.LocalFile), "{ cut off");

        var settings = SettingsAsset.Load(assets.Path);

        Assert.Equal((45, false), (settings.LowFPSThreshold, settings.HasTrail));
        // Assert.Collection fixes both number and order: the shared file's two entries come first,
        // then the local file as a whole.
        Assert.Collection(host.Complaints,
            line => Assert.Contains("hasTail", line),
            line => Assert.Contains("lowFPSThreshold", line),
            line => Assert.Contains(SettingsAsset.LocalFile, line));
    }

    /// <summary>
    /// 1e39 is beyond the largest float, about 3.4e38, and 2147483648 is one more than an int
    /// holds. A null inside a list or key object spoils the whole setting: the valid first entry of
    /// portfolioAdUnits is dropped with it.
    /// </summary>
    [Theory]
    [InlineData("playerVerticalMoveSpeed", "\"NaN\"")]
    [InlineData("timeBeforeFirstInterstitial", "\"-Infinity\"")]
    [InlineData("playerHorizontalMoveSpeed", "1e39")]
    [InlineData("playerHorizontalMoveSpeed", "0")]
    [InlineData("playerVerticalMoveSpeed", "-1")]
    [InlineData("playerVerticalFlySpeed", "2147483648")]
    [InlineData("lowFPSThreshold", "null")]
    [InlineData("lowFPSThreshold", "2147483648")]
    [InlineData("lowFPSThreshold", "{\"frames\": 30}")]
    [InlineData("latestAppVersion", "5")]
    [InlineData("LogLevel", "9")]
    [InlineData("authorizationType", "\"Sometimes\"")]
    [InlineData("portfolioAdUnits", "[{\"android\": \"a\"}, null]")]
    [InlineData("maxSdkAdUnits", "{\"BannerAdUnit\": null}")]
    [InlineData("DefaultUserProperties", "[{\"UserPropertyKey\": null}]")]
    [InlineData("GameAnalyticsKeys", "\"keys\"")]
    public void A_setting_that_cannot_mean_anything_is_named_and_keeps_its_built_in_value(string name, string json)
    {
        using var host = new TestHost();
        using var assets = new TemporaryFolder();
        // With two dollar signs, doubled braces interpolate and single ones are literal JSON.
        // hasTrail sits beside the bad entry to show that a neighbour is still read.
        SafeFile.WriteText(
            Path.Combine(assets.Path, SettingsAsset.SharedFile), $$"""{ "hasTrail": false, "{{name}}": {{json}} }""");

        var settings = SettingsAsset.Load(assets.Path);

        // The JSON names are the public field names, letter for letter; a misspelt row would give
        // null here and fail on the next line.
        var field = typeof(TamselFrameworkSettings).GetField(name, BindingFlags.Instance | BindingFlags.Public)!;
        var builtIn = field.GetValue(new TamselFrameworkSettings());
        // Compared as JSON because lists and key objects are separate instances on the two sides.
        Assert.Equal(FrameworkJson.Write(builtIn), FrameworkJson.Write(field.GetValue(settings)));
        Assert.False(settings.HasTrail);
        Assert.Contains(name, Assert.Single(host.Complaints), StringComparison.Ordinal);
    }

    [Fact]
    public void The_report_names_each_missing_value_under_its_type()
    {
        using var host = new TestHost();
        // The nested braces set SecretKey on the existing GameAnalyticsKeys object instead of
        // replacing it, so GameKey stays empty and is the one reported. The expected text has no
        // line for the empty AppleStoreId.
        var settings =
            new TamselFrameworkSettings { AppleStoreId = "", GameAnalyticsKeys = { SecretKey = new("ios", "android") } };

        Assert.False(settings.Validate());

        // The whole report is one log entry, with two dashes before a type and four before its
        // fault.
        Assert.Equal(
            "TamselFrameworkSettings is invalid! Please check\n" +
            "--TamselFrameworkSettings\n----The GADApplicationIdentifier is empty or null.\n" +
            "--Object Validation\n----Object is null.\n" +
            "--GameAnalyticsKeys\n----The GameKey is empty or null.\n",
            Assert.Single(host.Complaints));
    }

    [Fact]
    public void An_integer_requirement_keeps_its_bounds_and_refuses_zero_unless_allowed()
    {
        object?[] values = [-5, 0, 1, 10, 11, "1", null];

        // Both bounds are inclusive. Without Min, -5 passes, while 0 is refused even though it
        // lies below Max until CanBeZero allows it. The text "1" and null fail in all three cases.
        Assert.Equal([1, 10], values.Where(new TamselRequiredIntAttribute { Min = 1, Max = 10 }.IsValid));
        Assert.Equal([-5, 1], values.Where(new TamselRequiredIntAttribute { Max = 1 }.IsValid));
        Assert.Equal([-5, 0, 1], values.Where(new TamselRequiredIntAttribute { Max = 1, CanBeZero = true }.IsValid));
    }
}
