/*
 * Checks what reaches the analytics journals, named "app", "game" and "crash", when the game
 * reports levels, events and errors. Calls go through TamselFramework or straight to
 * GameAnalyticsWrapper, and game.Events reads back the written lines. The same event can look
 * different in two journals, since each SDK has its own limits on names and values. Tests of the
 * queue or of blocked files act before Start, because starting is what they are about.
 */
using Platform.Device;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_level_is_reported_once_to_each_sink_without_the_time_spent_paused()
    {
        using var game = new RunningFramework().Start();

        TamselFramework.OnGameStarted(2, "Dusk", StartType.First);
        // 90 and 60 frames at 60 a second make the expected 2.5 seconds; the 10 paused seconds in
        // between must not show up in it.
        game.Host.Step(90);
        game.Host.SetPaused(true);
        game.Host.Run(10);
        game.Host.SetPaused(false);
        game.Host.Step(60);
        TamselFramework.OnGamePlayed(2, "Dusk", EndType.Success, new() { ["score"] = 12, ["mode"] = "Hard" });

        var start = Assert.Single(game.Events("game", "custom_level_start"))["fields"]!;
        var end = Assert.Single(game.Events("game", "custom_level_end"))["fields"]!;
        Assert.Equal("""[{"key":"first_attempt","value":1.0}]""", (string?)start["progression_value"]);
        Assert.Equal(
            """[{"key":"success_duration","value":2.5},{"key":"success_attempt","value":1.0},""" +
            """{"key":"success_score","value":12.0}]""",
            (string?)end["progression_value"]);
        // The level is its name in lower case with its number. The score prints as nothing because
        // it travels inside progression_value, while the mode stays a field of its own.
        Assert.Equal("level dusk_2 Hard ", $"{end["progression01"]} {end["progression02"]} {end["mode"]} {end["score"]}");
        Assert.Equal(["Start Dusk_2", "Complete Dusk_2"], Progressions(game));
        Assert.All(["reach_level_2", "custom_level_start", "custom_level_end"], name => Assert.Single(game.Events("app", name)));
        Assert.Equal("Dusk", (string?)Assert.Single(game.Events("crash", "levelId"))["value"]);
    }

    [Fact]
    public void The_internet_status_is_set_before_an_event_only_when_it_has_changed()
    {
        using var game = new RunningFramework().Start();
        // Starting writes lines of its own, so only those after this count are compared.
        var before = game.Events("app").Count;

        TamselFramework.TrackEvent("one");
        game.Device.Reachability = Reachability.NotReachable;
        TamselFramework.TrackEvent("two");
        TamselFramework.TrackEvent("three");
        // A null value is written as the text "null"; a JSON null would print as nothing in the
        // comparison.
        TamselFramework.SetUserProperty("nothing", null);

        Assert.Equal(
            ["one=", "internet_status=NotReachable", "two=", "three=", "nothing=null"],
            game.Events("app").Skip(before).Select(line => $"{line["name"]}={line["value"]}"));
    }

    [Fact]
    public void The_game_sink_queues_until_its_start_and_a_refused_consent_empties_the_queue()
    {
        using var game = new RunningFramework();
        GameAnalyticsWrapper.TrackDesignEvent("forgotten");
        // Refusing consent discards "forgotten", which was already queued, and keeps "dropped"
        // from joining. Granting it again brings neither back.
        GameAnalyticsWrapper.SetConsent(false);
        GameAnalyticsWrapper.TrackDesignEvent("dropped");
        GameAnalyticsWrapper.SetConsent(true);
        GameAnalyticsWrapper.TrackDesignEvent("first");
        GameAnalyticsWrapper.TrackDesignEvent("second");
        Assert.Empty(game.Events("game"));

        // The queued events are written in their order at this start, and "third" follows
        // directly.
        Assert.True(game.Host.Await(GameAnalyticsWrapper.Init(true, true)));
        GameAnalyticsWrapper.TrackDesignEvent("third");

        Assert.Equal(["first", "second", "third"], game.Events("game").Select(line => (string?)line["name"]).OfType<string>());
    }

    [Fact]
    public void Events_are_cut_and_cleaned_to_what_each_sdk_accepts_and_no_key_is_written()
    {
        using var game = new RunningFramework();
        game.Settings.GameAnalyticsKeys.SecretKey = new("hush", "hush");
        game.Start();
        var longName = new string('k', 40);

        TamselFramework.TrackEvent("dots", new() { ["level.id"] = 3 });
        // A key with the "uup.p." prefix loses it and its value becomes text, while "x.y" beside
        // it is dropped. Without such a key, as in "dots", names and numbers stay as they are.
        TamselFramework.TrackEvent("cleaned", new() { ["uup.p.level"] = 3, ["x.y"] = 1 });
        TamselFramework.TrackEvent("cut", new() { [longName + "1"] = new string('v', 101) });
        // Both keys have 41 characters and become the same name when cut to 40, so the app journal
        // leaves out the whole event.
        TamselFramework.TrackEvent("clash", new() { [longName + "1"] = 1, [longName + "2"] = 2 });
        // An unknown type such as "Quit" is written as Fail, an empty middle part is kept and the
        // last is cut from 70 to 64. The four parts below are too many and write nothing.
        GameAnalyticsWrapper.TrackProgressEvent(new() { ProgressionType = "Quit" }, $"a||{new string('z', 70)}");
        GameAnalyticsWrapper.TrackProgressEvent(new(), "a|b|c|d");
        GameAnalyticsWrapper.TrackAdEvent(AdAction.Show, AdType.Portfolio, "max", "promo");

        Assert.Equal("""{"level.id":3}""", game.Events("game", "dots")[0]["fields"]!.ToJsonString());
        Assert.Equal("""{"level":"3"}""", game.Events("game", "cleaned")[0]["fields"]!.ToJsonString());
        Assert.Equal(new string('v', 100), (string?)game.Events("app", "cut")[0]["parameters"]![longName]);
        Assert.Empty(game.Events("app", "clash"));
        Assert.Equal([$"Fail a,,{new string('z', 64)}"], Progressions(game));
        Assert.Equal(0, (int?)game.Events("game")[^1]["type"]);
        Assert.DoesNotContain(game.Events("game"), line => line.ToJsonString().Contains("hush"));
        Assert.Equal(0, game.Host.CountLogged("hush"));
    }

    [Fact]
    public void An_exception_that_nothing_catches_is_reported_as_a_crash_once_however_often_it_strikes()
    {
        using var game = new RunningFramework().Start();

        for (var frame = 0; frame < 3; frame++)
        {
            // Guard.Run does not throw to its caller; the exception comes out in the step that
            // follows, where it has to be taken each time.
            Guard.Run(() => throw new InvalidOperationException("broken"));
            game.Host.StepAndTakeEscaped();
        }

        var crash = Assert.Single(game.Events("crash"), line => (string?)line["kind"] == "crash");
        Assert.Equal("broken", (string?)crash["message"]);
    }

    [Fact]
    public void Journals_that_cannot_be_written_do_not_stop_the_game()
    {
        using var game = new RunningFramework();
        // A file under the folder's name keeps the folder from being created. It must exist before
        // Start, when the journals are opened.
        File.WriteAllText(DataFolder.PathOf("analytics"), "a file where the folder should be");

        game.Start();

        Assert.Empty(game.Events("game"));
        Assert.Empty(game.Host.Complaints);
    }

    /// <summary>
    /// Only progression lines have "parts", so the filter drops the other events and leaves text
    /// such as "Start Dusk_2".
    /// </summary>
    private static IEnumerable<string> Progressions(RunningFramework game) => game.Events("game")
        .Where(line => line["parts"] is not null)
        .Select(line => $"{line["status"]} {string.Join(',', line["parts"]!.AsArray())}");
}
