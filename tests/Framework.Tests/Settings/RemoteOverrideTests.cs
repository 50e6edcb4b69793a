/*
 * Feeds remote values to TamselFrameworkSettings by key and reads them back as typed fields.
 * Scalars are converted when set, and a refused one leaves the built-in value standing. Colours
 * and lists are stored as text and converted when their property is read, so a bad one shows up at
 * the read, not at the set.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;
using TamselGames.Framework.Settings.Extensions;
using static TamselGames.Framework.Settings.TamselFrameworkSettings;

namespace TamselGames.Framework.Tests;

public sealed class RemoteOverrideTests
{
    /// <summary>
    /// In these rows a value that cannot become the field's type costs two complaints, and one that
    /// converts but is out of range costs one. Null and an unknown key cost none. Numbers are
    /// trimmed and may use a decimal comma, while " true" with its space is refused.
    /// </summary>
    [Theory]
    [InlineData("isAdsEnabled", "OFF", false, 0)]
    [InlineData("isAdsEnabled", "", false, 0)]
    [InlineData("HasAdOnLevelComplete", "Yes", true, 0)]
    [InlineData("HasAdOnLevelComplete", " true", false, 2)]
    [InlineData("autoShowBanner", false, false, 0)]
    [InlineData("PlayerHorizontalMoveSpeed", " 12,5 ", 12.5f, 0)]
    [InlineData("PlayerHorizontalMoveSpeed", 7.25, 7.25f, 0)]
    [InlineData("PlayerVerticalMoveSpeed", "NaN", 12f, 2)]
    [InlineData("PlayerVerticalMoveSpeed", 1e99, 12f, 2)]
    [InlineData("LowFPSThreshold", "+30", 30, 0)]
    [InlineData("LowFPSThreshold", "30.0", 45, 2)]
    [InlineData("LowFPSThreshold", 9_999_999_999, 45, 2)]
    [InlineData("LowFPSThreshold", null, 45, 0)]
    [InlineData("AuthorizationType", "0", AuthorizationTypeEnum.Manual, 0)]
    [InlineData("AuthorizationType", "manual", AuthorizationTypeEnum.AutoWithSession, 2)]
    [InlineData("AuthorizationType", "7", AuthorizationTypeEnum.AutoWithSession, 2)]
    [InlineData("AuthorizationType", "", AuthorizationTypeEnum.AutoWithSession, 2)]
    [InlineData("PlayerVerticalMoveSpeed", "-Infinity", 12f, 2)]
    [InlineData("PlayerVerticalMoveSpeed", "0", 12f, 1)]
    [InlineData("PlayerVerticalFlySpeed", 2147483648, 12f, 1)]
    [InlineData("PlayerHorizontalMoveSpeed", "-1", 42f, 1)]
    [InlineData("LowFPSThreshold", 2147483648, 45, 2)]
    [InlineData("LowFPSThreshold", """{"value": 30}""", 45, 2)]
    [InlineData("lowFPSThreshold", "30", null, 0)]
    public void A_value_replaces_its_field_only_when_it_converts_cleanly(
        string key, object? remote, object? expected, int complaints)
    {
        using var host = new TestHost();
        // The complaint counts depend on the log level, so it is pinned before anything is set.
        TamselLog.SetLogLevel(TamselLogLevel.WARNING);
        var settings = new TamselFrameworkSettings();

        settings.SetConfigValueObject(key, remote);

        // Keys are case-sensitive: "lowFPSThreshold" matches nothing, and reading it back gives
        // null.
        Assert.Equal(expected, settings.GetConfigValue(key));
        Assert.Equal(complaints, host.Complaints.Count);
    }

    [Fact]
    public void Structured_values_arrive_as_text_and_are_read_anew()
    {
        using var host = new TestHost();
        TamselLog.SetLogLevel(TamselLogLevel.WARNING);
        var settings = new TamselFrameworkSettings();
        // Reading both before the overrides shows that an earlier read does not pin the old value.
        Assert.Equal(Color.FromBytes(35, 217, 26), settings.FirstGateColorOverride);
        Assert.Empty(settings.VantorPointsDatas);

        // Each hex digit is doubled, so #f008 becomes ff, 00, 00 and alpha 88.
        settings.SetConfigValueObject("FirstGateColorOverride", JsonValue.Create("#f008"));
        settings.SetConfigValueObject("GateTextColorOverride", "#nonsense");
        settings.SetConfigValueObject("VantorPointsDatas", JsonNode.Parse("""[{"level":3,"positiveGatePoint":7.5}]"""));

        Assert.Equal(
            (Color.FromBytes(255, 0, 0, 0x88), Color.White), (settings.FirstGateColorOverride, settings.GateTextColorOverride));
        // A second read of the bad colour; the count below stays at one, so the complaint is not
        // repeated per read.
        Assert.Equal(Color.White, settings.GateTextColorOverride);
        Assert.Equal(1, host.CountLogged("'#nonsense' is not an HTML colour"));
        Assert.Equal([new VantorPointsData { level = 3, positiveGatePoint = 7.5f }], settings.VantorPointsDatas);

        // Storing broken JSON passes quietly, and the exception comes from the getter.
        settings.SetConfigValueTamsel("VantorPointsDatas", new("[{"));
        Assert.ThrowsAny<JsonException>(() => settings.VantorPointsDatas);
    }
}
