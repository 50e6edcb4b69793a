using Orlet.Tests;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.Framework;
using TamselGames.PopupSystem;

namespace Vantor.Tests.Backend;

/// <summary>The whole game without a backend, and against one that misbehaves.</summary>
public sealed class OutageTests
{
    /// <summary>The waits for the login, the configuration and the messages, and the loading screen's own time.</summary>
    private const double SecondsWithoutAnswers = 15;

    /// <summary>The requests for the consents and for the erasure state each run into their time limit on top of that.</summary>
    private const double SecondsOfSilence = SecondsWithoutAnswers + (2 * Platform.Web.WebRequest.DefaultTimeLimit);

    private static readonly Dictionary<string, Func<SeenRequest, Task<HttpResponseMessage>?>> Servers = new()
    {
        ["refuses"] = _ => TestServer.Refuse(),
        ["hangs"] = _ => TestServer.Hang(),
        ["hangs after the login"] = request => request.IsAt("/sessions/refresh") ? null : TestServer.Hang(),
        ["is down"] = _ => TestServer.Reply(500, "Internal error"),
        ["talks garbage"] = _ => TestServer.Reply(200, "\0<html>{"),
        ["floods"] = _ => TestServer.Reply(200, "{}".PadLeft(5 << 20)),
    };

    [Theory]
    [InlineData("refuses", SecondsWithoutAnswers)]
    [InlineData("is down", SecondsWithoutAnswers)]
    [InlineData("talks garbage", SecondsWithoutAnswers)]
    [InlineData("floods", SecondsWithoutAnswers)]
    [InlineData("hangs", SecondsOfSilence)]
    [InlineData("hangs after the login", SecondsOfSilence)]
    public void Whatever_the_server_does_the_home_menu_comes_and_save_and_account_are_kept(string behaviour, double seconds)
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { Launch = new LaunchOptions { DataDirectory = folder.Path } };
        (int Level, double Wallet, string? Account) before;
        using (var first = new GameDriver(options))
        {
            first.PlayLevel();
            before = (GameView.LevelNumber, GameView.Wallet, TamselFramework.GetOrletAccountId());
        }

        TestServer server = null!;
        using var game = new GameDriver(
            options with { BeforeLaunch = () => server = new TestServer { Intercept = Servers[behaviour] } });
        game.ReachHome();
        Assert.InRange(Time.UnscaledNow, 0, seconds);

        server.Intercept = null;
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
        game.Host.RunUntil(() => SystemDialogs.Current is { Kind: DialogKind.Terms });
        game.ReachHome();
        Assert.Equal(1, GameView.LevelNumber);
    }

    [Theory]
    [InlineData(2_000, true)]
    [InlineData(50_000, false)]
    public void Overlong_terms_never_stand_in_the_way(int words, bool areShown)
    {
        var padding = string.Concat(Enumerable.Repeat("WOW\\n", words));
        using var game = new GameDriver(new DriverOptions
        {
            BeforeLaunch = () => _ = new TestServer { Tamper = answer => answer.Replace("\"text\":\"", $"\"text\":\"{padding}") },
        });
        var wereShown = false;
        game.FrameEnded += () => wereShown |= SystemDialogs.Current is { Kind: DialogKind.Terms };

        game.ReachHome();

        Assert.Equal(areShown, wereShown);
        Assert.Empty(SystemDialogs.Open);
    }
}
