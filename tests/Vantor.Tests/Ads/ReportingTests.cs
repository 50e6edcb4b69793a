/*
 * Plays whole levels through a driver, then reads the journals the game left in its data folder to
 * see which events reached each sink. While the game runs, recorders hooked to the end of each
 * frame note interstitials and review dialogs. The journals are read after the driver is disposed,
 * while the temporary folder still exists.
 */
using System.Text.Json.Nodes;
using Platform.Ads;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.Framework;

namespace Vantor.Tests;

/// <summary>What the whole game tells analytics, and how often it interrupts the player.</summary>
public sealed class ReportingTests
{
    /// <summary>
    /// The order counts: the steps marked as started in the journal must match this list one for
    /// one.
    /// </summary>
    private static readonly string[] StartUpSteps =
    [
        "deeplink_init", "orlet_init", "orlet_session", "analytics_init", "orlet_analytics", "orlet_appconfiguration",
        "orlet_privacy", "orlet_storage", "orlet_assets", "firebase_app_init", "orlet_player_comm", "orlet_common_await",
        "ads_service_install", "ads_service_init", "rating_service_init", "notification_service_init",
    ];

    [Fact]
    public void Ten_won_levels_reach_every_sink_once_each_and_interrupt_the_player_seldom()
    {
        const double FewMinutes = 180;
        using var folder = new TemporaryFolder();
        using (var game = new GameDriver(new DriverOptions { Launch = new() { DataDirectory = folder.Path } }))
        {
            // Both recorders are hooked up before the first level, or they would miss what shows
            // early on.
            var waits = RecordWaitsBeforeInterstitials(game);
            var reviews = RecordReviewPrompts(game);
            var levels = Enumerable.Range(0, 10).Select(_ => game.PlayLevel()).ToList();

            Assert.All(levels, level => Assert.Equal(LevelReport.Won, level.Result));
            Assert.InRange(waits.Count, 1, 3);
            Assert.All(waits, wait => Assert.True(wait >= FewMinutes));
            // The first wait runs from the launch and has a setting of its own; the later ones run
            // from one interstitial to the next.
            Assert.True(waits[0] >= TamselFramework.Settings.TimeBeforeFirstInterstitial);
            Assert.All(waits.Skip(1), wait => Assert.True(wait >= TamselFramework.Settings.InterstitialFrequency));
            Assert.Single(reviews);
        }

        var marks = Read(folder, "analytics/game.jsonl").Where(line => (string?)line["name"] == "log_progress").ToList();
        var started = marks.Where(mark => (int?)mark["value"] == 0).Select(mark => (string?)mark["fields"]!["progress_name"]);
        Assert.Equal(StartUpSteps, started);
        Assert.DoesNotContain(marks, mark => (int?)mark["value"] == 2);

        // A start and an end for each level from 0 to 9. Comparing whole sequences catches a
        // doubled, missing or misplaced event.
        var expected = Enumerable.Range(0, 10)
            .SelectMany(level => (string[])[$"custom_level_start {level}", $"custom_level_end {level}"]);
        // The three journals differ only in the name of the object that holds an event's values.
        // The level number is whatever follows the last underscore in "progression02".
        Assert.Equal(expected, LevelEvents(Read(folder, "analytics/game.jsonl"), "fields"));
        Assert.Equal(expected, LevelEvents(Read(folder, "analytics/app.jsonl"), "parameters"));
        Assert.Equal(expected, LevelEvents(Read(folder, "backend/events.jsonl"), "parameters"));
    }

    [Fact]
    public void After_a_restart_the_game_comes_home_again_and_reports_its_next_level_once()
    {
        using var folder = new TemporaryFolder();
        using (var game = new GameDriver(new DriverOptions { Launch = new() { DataDirectory = folder.Path } }))
        {
            var wallet = game.PlayLevel().Wallet;
            // Kept to recognize the restart: it is over only once a different handler has taken
            // this one's place, which takes some frames.
            var first = TamselFramework.frameworkHandler;

            TamselFramework.Restart();
            game.Host.RunUntil(() => TamselFramework.frameworkHandler != first);
            game.ReachHome();

            // One level was won, so the number is 1, and the wallet must be what it was before the
            // restart.
            Assert.Equal((1, wallet), (GameView.LevelNumber, GameView.Wallet));
            Assert.Equal(LevelReport.Won, game.PlayLevel().Result);
        }

        // Two levels with a start and an end each; a sink left over from before the restart would
        // push the count above 4.
        Assert.Equal(4, LevelEvents(Read(folder, "analytics/game.jsonl"), "fields").Count());
    }

    /// <summary>For each interstitial to come, the real seconds since the launch or since the one before it was closed.</summary>
    private static List<double> RecordWaitsBeforeInterstitials(GameDriver game)
    {
        List<double> waits = [];
        // Starting at zero makes the first wait count from the launch.
        var (latest, lastSeenAt) = (default(AdCard), 0d);
        game.FrameEnded += () =>
        {
            // Cards that offer a reward are passed over, so they neither count as interruptions
            // nor restart the wait.
            if (AdCard.Current is not { OffersReward: false } card)
                return;
            if (card != latest)
                waits.Add(Time.UnscaledNow - lastSeenAt);
            (latest, lastSeenAt) = (card, Time.UnscaledNow);
        };
        return waits;
    }

    /// <summary>The store's review dialogs that came up.</summary>
    private static HashSet<Dialog> RecordReviewPrompts(GameDriver game)
    {
        HashSet<Dialog> prompts = [];
        // The same dialog is seen on many frames; the set keeps it once.
        game.FrameEnded += () =>
        {
            if (SystemDialogs.Current is { Stars: not null } prompt)
                prompts.Add(prompt);
        };
        return prompts;
    }

    /// <summary>
    /// A journal holds one JSON document per line.
    /// </summary>
    private static IEnumerable<JsonNode> Read(TemporaryFolder folder, string journal) =>
        File.ReadAllLines(Path.Combine(folder.Path, journal)).Select(line => JsonNode.Parse(line)!);

    /// <summary>Each as its name and its level number.</summary>
    private static IEnumerable<string> LevelEvents(IEnumerable<JsonNode> lines, string parameters) => lines
        .Where(line => (string?)line["name"] is "custom_level_start" or "custom_level_end")
        .Select(line => $"{line["name"]} {line[parameters]!["progression02"]!.ToString().Split('_')[^1]}");
}
