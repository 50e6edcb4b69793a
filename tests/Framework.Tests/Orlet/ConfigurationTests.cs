/*
 * Tests how the served configuration reaches the settings, and how user properties reach the
 * profile, the events and the configuration request. The test server answers from
 * backend/config.json in the data folder, so a test writes that file before the fetch it should
 * affect. CurrentAppConfigStatus tells whether the values in force came from an answer or from the
 * cache. Several tests run the framework repeatedly over one folder, and two speed up Time.Scale
 * to use up the fetch's time limit.
 */
using System.Text.Json.Nodes;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework.Tests;

public sealed class ConfigurationTests
{
    private const string Fast = """{"PlayerVerticalMoveSpeed": 24, "Switch": true, "Nested": {"a": [null]}}""";

    /// <summary>
    /// The last case is well-formed apart from a lone surrogate, which cannot be decoded to text.
    /// The answer must be refused as a whole, so its speed of 99 may not get through.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"PlayerVerticalMoveSpeed": 99, "Broken": "\ud800"}""")]
    public void A_fetched_configuration_applies_and_its_cache_survives_garbage(string garbage)
    {
        using var folder = new TemporaryFolder();
        // Three runs share the folder. The first caches Fast; the second must fall back on it, and
        // the third shows that the second did not overwrite the cache with garbage.
        foreach (var served in new[] { Fast, garbage, garbage })
        {
            var status = served == Fast ? AppConfigStatus.Fetched : AppConfigStatus.Cached;
            SafeFile.WriteText(Path.Combine(folder.Path, "backend/config.json"), served);
            using var game = RunningFramework.Started(folder);
            var configuration = game.Handler.OrletAppConfiguration;

            Assert.Equal((24, status), (TamselFramework.Settings.PlayerVerticalMoveSpeed, configuration.CurrentAppConfigStatus));
            Assert.True(configuration.TryGetValue<bool>("Switch", out var isOn) && isOn);
            // Asking for a key under the wrong type throws; it is not treated as a missing key.
            Assert.Throws<InvalidCastException>(() => configuration.TryGetValue<string>("Switch", out _));
            // The profile names the configuration in force, so the hash stays that of Fast while
            // garbage is served.
            Assert.Equal(OrletAppConfiguration.HashOf(Fast), (int)ProfileFields()["app_config_hash"]!);
            // Garbage must be recognised at once, not by waiting for the time limit.
            Assert.Equal(0, game.Host.CountLogged(nameof(TimeoutException)));
        }
    }

    [Fact]
    public void An_answer_after_the_time_limit_still_applies()
    {
        using var game = RunningFramework.Started();
        var configuration = game.Handler.OrletAppConfiguration;
        SafeFile.WriteText(DataFolder.PathOf("backend/config.json"), Fast);
        List<string> heard = [];
        // Notes the status at the moment of the event, since it will have changed by the time of
        // the assertions.
        configuration.OnConfigSet += _ => heard.Add($"set from {configuration.CurrentAppConfigStatus}");
        configuration.OnRulesFetched += heard.AddRange;

        // So fast a game clock uses the limit up within a frame.
        Time.Scale = 100;
        configuration.Init().Forget();
        game.Host.RunFrame(Time.LongestFrame);
        game.Host.Step(10);

        // OnConfigSet is raised once, while the status is still Cached. The late answer then
        // delivers its rules, the speed of 24 and the status Fetched without raising it again.
        Assert.Equal(["set from Cached", "override"], heard);
        Assert.Equal(
            (24, AppConfigStatus.Fetched),
            (TamselFramework.Settings.PlayerVerticalMoveSpeed, configuration.CurrentAppConfigStatus));
    }

    [Fact]
    public void A_new_fetch_abandons_the_one_it_replaces()
    {
        using var game = RunningFramework.Started();
        var configuration = game.Handler.OrletAppConfiguration;
        // The first fetch's answer starts and then hangs, past its time limit and into the next fetch.
        var body = new EndlessBody();
        game.Server.Intercept = request => request.IsAt("/config")
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StreamContent(body) })
            : null;
        configuration.Init().Forget();
        // Waits in real time until the fetch is reading the body, so that what is abandoned is an
        // answer already under way and not a request still to be sent.
        Assert.True(body.Reading.Wait(TimeSpan.FromSeconds(10)));
        Time.Scale = 100;
        game.Host.RunFrame(Time.LongestFrame);
        // Back to normal speed, or the second fetch would run out of time as well.
        Time.Scale = 1;

        game.Server.Intercept = null;
        SafeFile.WriteText(DataFolder.PathOf("backend/config.json"), Fast);
        game.Host.Await(configuration.Init());
        // The hanging read must be cancelled too; left alone, it would hold its connection open.
        game.Host.RunUntil(() => body.Abandoned.Task.IsCompleted, seconds: 5);

        Assert.Equal(
            (24, AppConfigStatus.Fetched),
            (TamselFramework.Settings.PlayerVerticalMoveSpeed, configuration.CurrentAppConfigStatus));
    }

    /// <summary>
    /// The expected numbers are fixed because the hash is sent as a profile field. The last two
    /// cases are equal: hashing stops at the null character, so "abc\0def" counts as "abc".
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    public void The_hash_of_a_text_never_changes(string text, int hash) => Assert.Equal(hash, OrletAppConfiguration.HashOf(text));

    [Fact]
    public void User_properties_are_kept_between_runs_target_the_configuration_and_mark_events()
    {
        using var folder = new TemporaryFolder();
        // Stored values that the services cannot use: JSON that breaks off, a calendar that is
        // null, and a number where an object belongs. The start has to get past all three.
        var unreadable = new JsonObject
        {
            [OrletAnalyticsService.SaveKey] = "[oops",
            [OrletLiveOpsCalendar.SaveKey] = """{"x": null}""",
            [OrletAssetsService.SaveKey] = "7",
        };
        File.WriteAllText(Path.Combine(folder.Path, Preferences.FileName), unreadable.ToJsonString());
        using (var game = RunningFramework.Started(folder))
        {
            Assert.Empty(TamselFramework.GetCalendars());
            // The null calendar was dropped and the cleaned store written back.
            Assert.Equal("{}", Preferences.GetString(OrletLiveOpsCalendar.SaveKey));
            var analytics = game.Handler.OrletAnalyticsService;
            analytics.SetUserProperties(new Dictionary<string, object> { ["sign"] = "Leo", ["idfv"] = "device" });
            // The event brings its own "up.sign", which collides with the prefixed name under
            // which the property "sign" is attached. The user property wins, so "Leo" is sent.
            // "idfv" is a property as well but is not attached.
            analytics.TrackEvent("probe", new Dictionary<string, object> { ["up.sign"] = "mine", ["level"] = 3 });
            game.Host.Run(15);

            var probe = File.ReadLines(DataFolder.PathOf("backend/events.jsonl")).Single(line => line.Contains("\"probe\""));
            Assert.Equal("""{"up.sign":"Leo","level":3}""", JsonNode.Parse(probe)!["parameters"]!.ToJsonString());
        }

        // Looks at the first configuration request of the new run, so the property must have been
        // restored before the fetch.
        using (var game = RunningFramework.Started(folder))
            Assert.Equal(
                "Leo", (string?)JsonNode.Parse(game.Server.SeenAt("/config")[0].Body)!["request"]!["variables"]!["app"]!["sign"]);
    }

    [Fact]
    public void A_property_set_before_the_start_keeps_its_first_value()
    {
        using var game = RunningFramework.Started();
        // A second service on the session of the running game, not yet initialised, so both values
        // below are set before its Init.
        using var analytics = new OrletAnalyticsService(TamselFramework.Settings, game.Handler.OrletSessionService);
        analytics.SetUserProperty("early", 1);
        analytics.SetUserProperty("early", 2);

        analytics.Init();

        // The values wait until Init, and the first one set, 1, is what reaches the profile.
        Assert.Equal(1, (int)ProfileFields()["early"]!);
    }

    private static JsonNode ProfileFields() =>
        JsonNode.Parse(TamselFramework.GetCurrentSession()!.GetProfileFieldsAsJsonString())!;

    /// <summary>An answer whose body never comes, and which tells when the reader gives up on it.</summary>
    private sealed class EndlessBody : Stream
    {
        public ManualResetEventSlim Reading { get; } = new();

        /// <summary>
        /// Completed from inside a cancellation callback. Running continuations asynchronously
        /// keeps the rest of ReadAsync from executing within the caller's Cancel.
        /// </summary>
        public TaskCompletionSource Abandoned { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            // Signals first, then waits for cancellation. It ends by throwing and returns no
            // count, because a result of 0 would tell the reader that the body was complete.
            Reading.Set();
            await using (cancellationToken.Register(() => Abandoned.TrySetResult()))
                await Abandoned.Task;

            throw new OperationCanceledException(cancellationToken);
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
