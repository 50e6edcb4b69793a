using System.Text.Json;
using Content.Models;
using Playtest.Driving;
using TamselGames.Framework;
using TamselGames.Framework.Settings;
using TamselGames.Framework.Settings.Extensions;
using TamselGames.Vantor;

namespace Vantor.Tests.Robustness;

/// <summary>The whole game under configurations that nobody should serve. The tables follow the settings by themselves.</summary>
public sealed class RemoteSettingTests
{
    /// <summary>It has a chest, and lies past every threshold that counts levels.</summary>
    private const int EventfulLevel = 6;

    private const int SecondsOfPlay = 55;

    private static readonly Dictionary<string, object?> Defaults = new TamselFrameworkSettings().GetConfigValues();

    /// <summary>Each of these can keep the run from its end, and would hide what the others do.</summary>
    private static readonly string[] TriedAlone =
    [
        "PlayerHorizontalMoveSpeed", "PlayerVerticalMoveSpeed", "PlayerVerticalFlySpeed",
        "activeGameSetup", "VantorPointsDatas", "latestAppVersion",
    ];

    /// <summary>Whole numbers that choose one of a few ways, with how many ways there are.</summary>
    private static readonly Dictionary<string, int> Selectors = new()
    {
        ["GateTypeIndex"] = Enum.GetValues<GateVariant>().Length,
        ["ReportBehaviourTypeIndex"] = CompatibilityReportBlurArea.FullBlur + 1,
        ["UnlockLayerIndex"] = CompatibilityReport.LoveLayer + 1,
        ["AuthorizationType"] = Enum.GetValues<TamselFrameworkSettings.AuthorizationTypeEnum>().Length,
    };

    /// <summary>Each switch in its other position, and each selector in each of its other positions.</summary>
    public static TheoryData<string, string> Switches
    {
        get
        {
            var positions = new TheoryData<string, string>();
            foreach (var (key, value) in Defaults.Where(setting => setting.Value is bool))
                positions.Add(key, Json(!(bool)value!));
            foreach (var (key, count) in Selectors)
            {
                foreach (var position in Enumerable.Range(0, count).Where(position => Json(position) != Json(Defaults[key])))
                    positions.Add(key, Json(position));
            }

            return positions;
        }
    }

    public static TheoryData<string> Extremes =>
    [
        "0", "-2147483648", "2147483647", "3e38", "\"many\"", "\"-Infinity\"", """[{"id": 1}, null]""",
        """[{"level": -1, "positiveGatePoint": "Infinity", "positiveCollectablePoint": "NaN", "negativeGatePoint": 1e39}]""",
    ];

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_in_any_position_can_be_played_to_the_next_level(string key, string position)
    {
        using var saved = new SavedGame();
        saved.Configure($"{{\"{key}\": {position}}}");
        using var game = saved.Launch(EventfulLevel);

        var report = game.PlayLevel();

        Assert.Equal(position, Json(TamselFramework.Settings.GetConfigValue(key)));
        Assert.Equal((LevelReport.Won, EventfulLevel + 1), (report.Result, GameView.LevelNumber));
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void An_extreme_value_throws_nothing_and_leaves_a_save_that_plays_on(string value)
    {
        // The switches go apart from the rest: switched off by a wrong value, they would keep the numbers that they govern unread.
        var rest = Defaults.Keys.Except(TriedAlone).ToLookup(key => Defaults[key] is bool);
        foreach (var keys in TriedAlone.Chunk(1).Append([.. rest[true]]).Append([.. rest[false]]))
        {
            using var saved = new SavedGame();
            saved.Configure($"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}");
            (int Level, double Wallet) progress;
            using (var game = saved.Launch(EventfulLevel))
            {
                game.PlayUntil(() => GameView.LevelNumber > EventfulLevel || Time.UnscaledNow > SecondsOfPlay);
                progress = (GameView.LevelNumber, GameView.Wallet);
            }

            saved.Configure("{}");
            using var next = saved.Launch();
            next.ReachHome();

            Assert.Equal(progress, (GameView.LevelNumber, GameView.Wallet));
            Assert.InRange(progress.Wallet, 0, 10_000);
        }
    }

    private static string Json(object? value) => JsonSerializer.Serialize(value);
}
