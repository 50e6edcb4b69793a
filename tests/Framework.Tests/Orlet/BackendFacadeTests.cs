/*
 * Exercises the backend calls of TamselFramework against the test server: storage, assets,
 * messages, surveys and live calendars. Host.Await advances the game until a call's task
 * completes, so each test reads as a plain sequence. Where something must outlast the process, a
 * test disposes one run and starts another over the same folder. Server.Intercept and
 * Server.Tamper change what is served and have to be set before the call they are meant for, while
 * Server.Seen records what was asked.
 */
using System.Text.Json.Nodes;
using Orlet;
using Orlet.Tests;
using Platform.Dialogs;
using static Orlet.Storage.ErrorCode;

namespace TamselGames.Framework.Tests;

public sealed class BackendFacadeTests
{
    private const string SampleAsset = "brightest-stars.txt";

    [Fact]
    public void Stored_values_outlast_a_restart_and_can_be_read_for_several_players()
    {
        using var folder = new TemporaryFolder();
        using (var first = RunningFramework.Started(folder))
        {
            // A key that has not been set is reported by its error code and does not throw.
            Assert.Equal(new StoragePayload<Score>(ErrorNoSuchKey), first.Host.Await(TamselFramework.Get<Score>("best")));
            Assert.Equal(NoError, first.Host.Await(TamselFramework.Set("best", new Score("Leo", 7), null)).ErrorCode);
            // A Set without an upload mode sends the value in the encoding named here; the second
            // run below uses ModeRaw instead.
            Assert.Contains("encoding=SDKv2", first.Server.SeenAt("/state")[^1].Body, StringComparison.Ordinal);
        }

        using var game = RunningFramework.Started(folder);
        var (me, best) = (TamselFramework.GetOrletAccountId()!, new Score("Leo", 8));
        Assert.Equal(NoError, game.Host.Await(TamselFramework.Set("best", best, null, Storage.UploadMode.ModeRaw)).ErrorCode);
        Assert.Equal(best, game.Host.Await(TamselFramework.Get<Score>("best")).Payload);
        // A player without a stored value keeps an entry in the result, with null, so callers can
        // look up each id they asked for.
        Assert.Equal(
            new Dictionary<string, Score?> { [me] = best, ["nobody"] = null },
            game.Host.Await(TamselFramework.Get<Score>([me, "nobody"], "best")).Payload);

        game.Handler.OrletStorageService.Dispose();
        // After disposal the service still answers, with a network failure, so a caller that comes
        // late gets a result and not an exception.
        Assert.Equal(new StoragePayload<Score>(ErrorNetworkFailure), game.Host.Await(TamselFramework.Set("best", best, null)));
    }

    [Fact]
    public void Assets_are_listed_downloaded_and_found_again_without_a_connection()
    {
        using var folder = new TemporaryFolder();
        // Left in the asset folder before the first start, to be cleared away by it.
        var obsolete = Path.Combine(folder.Path, "orlet/assets_service/old.txt");
        SafeFile.WriteText(obsolete, "of an earlier version");
        using (var game = RunningFramework.Started(folder))
        {
            game.Host.RunUntil(TamselFramework.IsAssetsMetaDataFetched);
            Assert.False(File.Exists(obsolete));
            // The same file is put back to show that the clearing is not repeated within one
            // version: it must survive the next load of the metadata.
            SafeFile.WriteText(obsolete, "removed once a version only");
            Assert.True(game.Host.Await(TamselFramework.LoadAssetMetaDatas()) && File.Exists(obsolete));
            // Listed but not yet downloaded, so there is no path to give.
            Assert.Null(TamselFramework.GetAssetPath(SampleAsset));

            List<string>? missing = null;
            // An unknown name makes the load return false, and onError receives the names that
            // could not be found.
            Assert.False(game.Host.Await(TamselFramework.LoadAssets(["unlisted"], onError: (_, names, _, _) => missing = names)));
            Assert.Equal(["unlisted"], missing);

            var progress = 0.0;
            Assert.True(
                game.Host.Await(TamselFramework.LoadAllAssets(onProgress: (_, _, total, loaded) => progress = loaded / total)));
            // The last report must say that everything was loaded, so loaded divided by total ends
            // at 1.
            Assert.Equal(1, progress);
            Assert.True(game.Host.Await(TamselFramework.LoadAssets([SampleAsset])));
            // new(true) is a token already cancelled. Cancelling is told by an exception, unlike a
            // failed load, which returns false.
            Assert.ThrowsAny<OperationCanceledException>(
                () => game.Host.Await(TamselFramework.LoadAllAssets(cancellationToken: new(true))));
        }

        // From here the server refuses every connection, so names, sizes and paths have to come
        // from what the first run stored.
        using (var game = RunningFramework.Started(folder, _ => TestServer.Refuse()))
        {
            var content = AssetFiles.ReadBytes($"backend/files/{SampleAsset}");
            // Both halves must be false: neither the ready flag nor a new download may claim
            // success while offline.
            Assert.False(TamselFramework.IsAssetsReady() || game.Host.Await(TamselFramework.LoadAllAssets()));
            Assert.Equal([SampleAsset], TamselFramework.GetAssetNames());
            Assert.Equal(content.Length, TamselFramework.GetAssetMetaDatas()[SampleAsset].Size);
            Assert.Equal(content, File.ReadAllBytes(TamselFramework.GetAssetPath(SampleAsset)!));
        }
    }

    [Fact]
    public void Messages_are_new_until_each_is_read()
    {
        using var game = RunningFramework.Started();
        Assert.False(TamselFramework.HasNewMessage());

        game.Host.Await(TamselFramework.FetchFeeds());
        game.Host.Await(TamselFramework.SyncPlayerComm());
        Assert.Equal(["news"], TamselFramework.GetFeedNames());
        Assert.Null(TamselFramework.GetFeed("rumours"));
        // Direct messages go first, so index 0 is the one with a survey and 1 and 2 come from the
        // feed.
        PlayerComm.Message[] messages = [.. TamselFramework.GetDirectMessages()!, .. TamselFramework.GetFeedMessages("news")!];
        Assert.Equal([true, false, false], messages.Select(TamselFramework.HasContainsSurvey));
        foreach (var message in messages)
        {
            // Checked before each message is read, so the flag must hold until the third and last
            // one is marked.
            Assert.True(TamselFramework.HasNewMessage());
            Assert.True(game.Host.Await(TamselFramework.ReportMessageViewEvent(message)));
            Assert.True(game.Host.Await(TamselFramework.MarkMessageAsRead(message)));
        }

        Assert.False(TamselFramework.HasNewMessage());
        // A message that is neither direct nor from a feed cannot be marked, and the call says so
        // with false.
        Assert.False(game.Host.Await(TamselFramework.MarkMessageAsRead(new PlayerComm.Message { Id = "of no kind" })));

#pragma warning disable CS0618 // The old name is still offered.
        game.Host.Await(TamselFramework.SyncFeeds());
#pragma warning restore CS0618
        // The sync brought new message objects, yet they still count as read, so the read state
        // does not live in the objects.
        Assert.NotSame(messages[1], TamselFramework.GetFeed("news")!.Messages[0]);
        Assert.False(TamselFramework.HasNewMessage());
    }

    [Fact]
    public void A_survey_makes_its_reward_claimable_once()
    {
        using var game = RunningFramework.Started();
        game.Host.Await(TamselFramework.SyncPlayerComm());
        var message = TamselFramework.GetDirectMessages()!.Single();
        // No reward can be claimed before the survey has been completed.
        Assert.False(game.Host.Await(TamselFramework.ClaimMessageReward(message)));

        // Closing the dialog the first time also completes the survey and unlocks the reward for
        // one claim. Taken again, it opens and closes without a second completion.
        Assert.Equal(["open", "close", "complete"], TakeSurvey());
        Assert.True(game.Host.Await(TamselFramework.ClaimMessageReward(message)));
        Assert.False(game.Host.Await(TamselFramework.ClaimMessageReward(message)));
        Assert.Equal(["open", "close"], TakeSurvey());

        // Time has to pass twice: first so that the dialog is up before Current is closed, then so
        // that the callbacks for the closing have run.
        List<string> TakeSurvey()
        {
            List<string> heard = [];
            TamselFramework.ShowSurvey(message, () => heard.Add("open"), () => heard.Add("close"), () => heard.Add("complete"));
            game.Host.Run(1);
            SystemDialogs.Current!.Close();
            game.Host.Run(1);
            return heard;
        }
    }

    [Fact]
    public void A_survey_without_a_name_opens_unreported()
    {
        using var game = RunningFramework.Started();
        // Set before the sync, since that is when the message with its survey is fetched.
        game.Server.Tamper = text => text.Replace("\"name\":\"survey\"", "\"name\":\"\"", StringComparison.Ordinal);
        game.Host.Await(TamselFramework.SyncPlayerComm());
        var message = TamselFramework.GetDirectMessages()!.Single();

        List<string> heard = [];
        TamselFramework.ShowSurvey(message, () => heard.Add("open"), () => heard.Add("close"), () => heard.Add("complete"));
        game.Host.Run(1);
        SystemDialogs.Current!.Close();
        game.Host.Run(1);
        // Without a name the survey can still be taken, but it neither completes nor sends a
        // surveyOpened event.
        Assert.Equal(["open", "close"], heard);
        Assert.DoesNotContain(game.Server.SeenAt("/events"), request => request.Body.Contains("surveyOpened", StringComparison.Ordinal));
    }

    [Fact]
    public void A_calendar_served_without_events_is_kept_with_none()
    {
        using var folder = new TemporaryFolder();
        using (var game = RunningFramework.Started(folder))
        {
            // A null list must be turned into an empty one on arrival, so callers can go through
            // the events without a check.
            game.Server.Intercept = _ => TestServer.Reply(200, """{"calendarId": "empty", "events": null}""");
            Assert.True(game.Host.Await(TamselFramework.FetchCalendar()));
            Assert.Empty(TamselFramework.GetCalendars()["empty"].events);
        }

        // As an earlier version stored it.
        var preferences = Path.Combine(folder.Path, "preferences.json");
        // Puts the null into the stored copy between two runs, because reading from the
        // preferences is a second way in and needs the same treatment. The calendars are kept as
        // JSON text inside a string, hence the nested literal.
        var stored = JsonNode.Parse(File.ReadAllText(preferences))!;
        stored[TamselOrlet.OrletLiveOpsCalendar.SaveKey] = """{"empty": {"calendarId": "empty", "events": null}}""";
        File.WriteAllText(preferences, stored.ToJsonString());
        using (RunningFramework.Started(folder))
            Assert.Empty(TamselFramework.GetCalendars()["empty"].events);
    }

    [Fact]
    public void Only_a_calendar_that_was_really_served_is_kept()
    {
        using var folder = new TemporaryFolder();
        using (var game = RunningFramework.Started(folder))
        {
            Assert.Empty(TamselFramework.GetCalendars());
            // The body is a well-formed calendar, so the status 500 alone must cause the refusal.
            game.Server.Intercept = _ => TestServer.Reply(500, """{"calendarId": "error page"}""");
            Assert.False(game.Host.Await(TamselFramework.FetchCalendar("a&b")) || game.Handler.OrletLiveOpsCalendar.IsFetched);
            // The ampersand in the id is escaped as %26; unescaped it would start another query
            // parameter.
            Assert.Contains(game.Server.Seen, request => request.Address.Query == "?defaultCalendarId=a%26b");

            game.Server.Intercept = null;
            game.Host.Clock.Advance(TimeSpan.FromHours(2));
            Assert.True(game.Host.Await(TamselFramework.FetchCalendar()));
            Assert.True(game.Host.Await(TamselFramework.FetchCalendar("sky-events")));
        }

        using (RunningFramework.Started(folder))
        {
            // Neither the calendar from the error reply nor one under the rejected id "a&b" was
            // stored.
            Assert.Equal(["sky-events"], TamselFramework.GetCalendars().Keys);
            Assert.True(TamselFramework.TryGetCalendarById("sky-events", out var calendar));
            Assert.Equal("Perseus", (string?)calendar.events.Single().config!["constellation"]);
        }
    }

    /// <summary>
    /// A record compares by value, which lets a payload read back from the server equal the one
    /// that was sent.
    /// </summary>
    public sealed record Score(string Sign, int Level);
}
