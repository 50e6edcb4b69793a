/*
 * Runs the import of a key sheet into the settings asset and checks the keys stored, the report
 * and the result. Import writes both files into a temporary folder and then runs the command on
 * them. A sheet that can be read is stored even if the validation afterwards fails, while a bad
 * sheet or asset leaves the asset file as it was.
 */
using System.Text;
using Authoring;
using TamselGames.Framework.Settings;

namespace Vantor.Tests;

public sealed class ImportKeysTests
{
    /// <summary>
    /// The comma inside the quotes must not split the last column in two.
    /// </summary>
    private const string Header = "\"Type\",\"Data\",\"Platform\",\"Value\",\"Notes, if any\"\r\n";
    /// <summary>
    /// Covers quoted and bare fields, doubled quotes inside a field, an empty field and a row of
    /// nothing but commas, which must be skipped.
    /// </summary>
    private const string AdKeys =
        "\"AppLovin\",\"SDK Key\",,\"[secret]\",\"ask \"\"ops\"\"\"\r\n,,,,\r\nAdMob,App,Android,app,\r\n";
    private const string AnalyticsKeys =
        "GameAnalytics,Game Key,Android,secret-1,\r\nGameAnalytics,Secret Key,Android,secret-2,\r\n";

    [Theory]
    [InlineData(Header + AdKeys + AnalyticsKeys, true, "is valid for use.")]
    [InlineData(Header + AdKeys, false, "The GameKey is empty or null.")]
    public void A_spreadsheets_file_is_imported_and_then_validated(string sheet, bool isValid, string report)
    {
        using var assets = new TemporaryFolder();

        var (succeeded, output) = Import(assets, sheet, """{ "AppleStoreId": "" }""");

        var settings = SettingsAsset.Load(assets.Path);
        // The keys are compared in both cases, so the sheet without analytics keys must still be
        // imported although the command reports failure.
        Assert.Equal((isValid, "[secret]", "app"), (succeeded, settings.MaxSdkKey, settings.GADApplicationIdentifier?.Value));
        Assert.Contains(report, output);
        // The SDK key and both analytics values contain this word, so none of them may end up in
        // the shared file.
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(assets.Path, SettingsAsset.SharedFile)));
    }

    /// <summary>
    /// In turn: no sheet at all, a sheet separated by semicolons, whose header therefore reads as a
    /// single column, and an asset with a property name that the settings do not know.
    /// </summary>
    [Theory]
    [InlineData(null, "{}", "keys.csv")]
    [InlineData("Type;Data;Platform;Value\r\nAdMob;App;Android;app\r\n", "{}", "its header has 1")]
    [InlineData(Header + AdKeys, """{ "hasTail": false }""", "hasTail")]
    public void A_bad_sheet_or_a_damaged_asset_is_reported_and_nothing_is_written(string? sheet, string asset, string report)
    {
        using var assets = new TemporaryFolder();

        var (succeeded, output) = Import(assets, sheet, asset);

        Assert.Equal((false, asset), (succeeded, File.ReadAllText(Path.Combine(assets.Path, SettingsAsset.SharedFile))));
        Assert.Contains(report, output);
    }

    private static (bool Succeeded, string Output) Import(TemporaryFolder assets, string? sheet, string asset)
    {
        var sheetPath = Path.Combine(assets.Path, "keys.csv");
        // Written with a byte order mark, as spreadsheet programs often do. It stands before the
        // first header name and must not become part of it.
        if (sheet is not null)
            File.WriteAllText(sheetPath, sheet, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        SafeFile.WriteText(Path.Combine(assets.Path, SettingsAsset.SharedFile), asset);

        using var output = new StringWriter();
        return (ImportKeysCommand.Run(sheetPath, assets.Path, output), output.ToString());
    }
}
