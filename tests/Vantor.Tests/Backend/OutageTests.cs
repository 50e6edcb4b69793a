/*
 * Starts games on a temporary data folder against a server that refuses, delays or falsifies its
 * answers, and checks that the home menu still comes in time. A theory row names a behaviour,
 * which is looked up in one table for what is answered and in another for how late. Delays run on
 * game time, so LateAnswers lets go of held requests from the driver's frame event. Where a test
 * needs an earlier state, a first game leaves it in the folder and is disposed before the second
 * starts.
 */
using System.Collections.Concurrent;
using Orlet.Tests;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.Framework;
using TamselGames.PopupSystem;

namespace Vantor.Tests.Backend;

/// <summary>The whole game without a backend, and against one that misbehaves.</summary>
public sealed class OutageTests
{
    /// <summary>The loading screen's own time, and a margin.</summary>
    private const double LoadingSeconds = 5;

    /// <summary>Without a login, only the login itself and the messages wait, 5 s each.</summary>
    private const double SecondsWithoutAnswers = 5 + 5 + LoadingSeconds;

    /// <summary>
    /// Once logged in, the configuration waits its 8 s, and the requests for the consents and for the erasure state each run
    /// into the client's time limit of 20 s, which lies within the 30 s that their steps allow.
    /// </summary>
    private const double SecondsOfSilence = 8 + (2 * Platform.Web.WebRequest.DefaultTimeLimit) + LoadingSeconds;

    /// <summary>
    /// An interceptor that returns null leaves the request to the server's normal answer, so the
    /// last two behaviours differ from a healthy server only by their entry in Delays. The flood is
    /// 5,242,880 characters of spaces ending in an empty object, which is valid JSON, so only its
    /// size is unusual. Each name used in the theory needs an entry here, as the lookup throws
    /// without one.
    /// </summary>
    private static readonly Dictionary<string, Func<SeenRequest, Task<HttpResponseMessage>?>> Servers = new()
    {
        ["refuses"] = _ => TestServer.Refuse(),
        ["hangs"] = _ => TestServer.Hang(),
        ["hangs after the login"] = request => request.IsAt("/sessions/refresh") ? null : TestServer.Hang(),
        ["is down"] = _ => TestServer.Reply(500, "Internal error"),
        ["talks garbage"] = _ => TestServer.Reply(200, "\0<html>{"),
        ["floods"] = _ => TestServer.Reply(200, "{}".PadLeft(5 << 20)),
        ["answers slowly"] = _ => null,
        ["answers late"] = _ => null,
    };

    /// <summary>Seconds of game time before the server answers: in time for the login, and too late for it.</summary>
    private static readonly Dictionary<string, double> Delays = new() { ["answers slowly"] = 3, ["answers late"] = 12 };

    /// <summary>
    /// The shorter limit is 5 + 5 + 5 = 15 s, the longer one 8 + 2 * 20 + 5 = 53 s. An answer after
    /// 12 s misses the 5 s login, so that row counts as having no answers. One after 3 s makes the
    /// login, so the later steps run and the longer limit applies.
    /// </summary>
    [Theory]
    [InlineData("refuses", SecondsWithoutAnswers)]
    [InlineData("is down", SecondsWithoutAnswers)]
    [InlineData("talks garbage", SecondsWithoutAnswers)]
    [InlineData("floods", SecondsWithoutAnswers)]
    [InlineData("hangs", SecondsWithoutAnswers)]
    [InlineData("answers late", SecondsWithoutAnswers)]
    [InlineData("answers slowly", SecondsOfSilence)]
    [InlineData("hangs after the login", SecondsOfSilence)]
    public void Whatever_the_server_does_the_home_menu_comes_and_save_and_account_are_kept(string behaviour, double seconds)
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { Launch = new LaunchOptions { DataDirectory = folder.Path } };
        (int Level, double Wallet, string? Account) before;
        // The block disposes this game before the second one opens the same folder. The values are
        // read inside it because GameView and TamselFramework are static and show the running
        // game.
        using (var first = new GameDriver(options))
        {
            first.PlayLevel();
            before = (GameView.LevelNumber, GameView.Wallet, TamselFramework.GetOrletAccountId());
        }

        // Assigned in BeforeLaunch, so that the server and the log listener are in place before
        // the game sends or logs anything. It must not be read before the driver has been
        // constructed.
        TestServer server = null!;
        var late = new LateAnswers(Delays.GetValueOrDefault(behaviour));
        ConcurrentQueue<string> errors = [];
        using var game = new GameDriver(options with
        {
            BeforeLaunch = () =>
            {
                server = new TestServer { Intercept = Servers[behaviour], Hold = late.Hold };
                Log.Written += entry =>
                {
                    if (entry.Severity == LogSeverity.Error)
                        errors.Enqueue(entry.Message);
                };
            },
        });
        // Without this subscription a held request would never be answered, and the delayed rows
        // would behave like a server that hangs.
        game.FrameEnded += late.Release;
        game.ReachHome();
        Assert.InRange(Time.UnscaledNow, 0, seconds);
        // The session requests are left out because they are the ones that obtain the token.
        // Anything else sent without one means that the game went on to a request that needs a
        // login it did not have.
        Assert.All(server.Seen.Where(request => !request.Address.AbsolutePath.Contains("/sessions/")), request =>
            Assert.True(request.Headers.ContainsKey(Orlet.Session.KavrinAccessTokenHeader), $"{request.Address} had no token."));
        Assert.Empty(errors);

        (server.Intercept, server.Hold) = (null, null);
        // The server now answers normally, and the same game must recover without a restart. The
        // player id is compared with the account id from the first game, so a new account made
        // during the outage would fail here.
        game.Host.RunUntil(TamselFramework.IsAssetsMetaDataFetched, seconds: 90);
        Assert.Equal(before, (GameView.LevelNumber, GameView.Wallet, TamselFramework.GetCurrentPlayer()!.GetPlayerId()));
    }

    [Fact]
    public void A_first_start_offline_plays_one_level_and_the_terms_wait_for_a_connection()
    {
        using var folder = new TemporaryFolder();
        var launch = new LaunchOptions { DataDirectory = folder.Path };
        using (var offline = new GameDriver(new DriverOptions { Launch = launch with { Offline = true } }))
        {
            offline.ReachHome();
            Assert.InRange(Time.UnscaledNow, 0, SecondsWithoutAnswers);
            offline.PlayUntil(() => GameView.Panel<NoInternetPopup>() is not null);
            Assert.Equal((1, null), (GameView.LevelNumber, TamselFramework.GetOrletAccountId()));
        }

        using var game = new GameDriver(new DriverOptions { Launch = launch });
        // The dialog is awaited first, since ReachHome alone would also succeed if the terms never
        // came up.
        game.Host.RunUntil(() => SystemDialogs.Current is { Kind: DialogKind.Terms });
        game.ReachHome();
        Assert.Equal(1, GameView.LevelNumber);
    }

    [Theory]
    [InlineData(2_000, true)]
    [InlineData(50_000, false)]
    public void Overlong_terms_never_stand_in_the_way(int words, bool areShown)
    {
        // The doubled backslash puts the two characters of a JSON line break escape into the
        // answer, so it stays valid JSON. Each word adds five characters: 2,000 words make 10,000
        // and 50,000 make 250,000.
        var padding = string.Concat(Enumerable.Repeat("WOW\\n", words));
        using var game = new GameDriver(new DriverOptions
        {
            BeforeLaunch = () => _ = new TestServer { Tamper = answer => answer.Replace("\"text\":\"", $"\"text\":\"{padding}") },
        });
        // Sampled at the end of each frame, because the dialog may have come and gone by the time
        // ReachHome returns.
        var wereShown = false;
        game.FrameEnded += () => wereShown |= SystemDialogs.Current is { Kind: DialogKind.Terms };

        game.ReachHome();

        Assert.Equal(areShown, wereShown);
        Assert.Empty(SystemDialogs.Open);
    }

    /// <summary>Holds every request for so many seconds of game time, counted from the frame after it was sent.</summary>
    private sealed class LateAnswers(double seconds)
    {
        /// <summary>
        /// Concurrent because the server adds to it while the frame event empties it. The held list
        /// is touched only by Release and needs no lock.
        /// </summary>
        private readonly ConcurrentQueue<TaskCompletionSource> arriving = [];
        private readonly List<(double Due, TaskCompletionSource Answer)> held = [];

        /// <summary>
        /// A null task means no delay. The comparison with zero is exact because behaviours without
        /// an entry in Delays get the default 0.
        /// </summary>
        public Task? Hold(SeenRequest request)
        {
            if (seconds == 0)
                return null;

            var answer = new TaskCompletionSource();
            arriving.Enqueue(answer);
            return answer.Task;
        }

        public void Release()
        {
            // The due time is set here and not in Hold, so the game clock is read only from the
            // frame event. With 3 seconds, a request picked up at 10.0 is answered in the first
            // frame at 13.0 or later.
            while (arriving.TryDequeue(out var answer))
                held.Add((Time.UnscaledNow + seconds, answer));

            // Completing an answer can run its waiter at once on this thread. A request sent by
            // that waiter lands in the arriving queue, so the list does not change while it is
            // enumerated, and finished entries are removed only afterwards.
            foreach (var (_, answer) in held.Where(entry => entry.Due <= Time.UnscaledNow))
                answer.TrySetResult();
            held.RemoveAll(entry => entry.Answer.Task.IsCompleted);
        }
    }
}
