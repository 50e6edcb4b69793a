using Orlet.Tests;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework.Tests;

public sealed class LoginTests
{
    private static readonly Dictionary<string, Func<Task<HttpResponseMessage>>> HostileServers = new()
    {
        ["refuses"] = TestServer.Refuse,
        ["hangs"] = TestServer.Hang,
        ["is down"] = () => TestServer.Reply(500, "Internal error"),
        ["distrusts"] = () => TestServer.Reply(401),
        ["talks garbage"] = () => TestServer.Reply(200, "\0<html>{"),
        ["says nothing"] = () => TestServer.Reply(200, "{}"),
        ["says null"] = () => TestServer.Reply(200, "null"),
        ["nests deeply"] = () => TestServer.Reply(200, string.Concat(Enumerable.Repeat("{\"a\":", 10_000))),
        ["floods"] = () => TestServer.Reply(200, """{"accessToken": "t", "player": {"id": "x"}}""" + "".PadLeft(5 << 20)),
    };

    public static TheoryData<string> Hostilities => [.. HostileServers.Keys];

    [Fact]
    public void A_second_start_restores_the_same_player_and_no_secret_is_written_in_the_clear()
    {
        using var folder = new TemporaryFolder();
        var account = FirstStart(folder);
        string[] secrets;
        using (var game = RunningFramework.Started(folder))
        {
            Assert.Equal((account, account), (TamselFramework.GetOrletAccountId(), Preferences.GetString("LastUserId")));
            Assert.Equal(2, Preferences.GetInt("OrletSessionCount"));
            Assert.Empty(game.Server.SeenAt("/sessions/register"));
            Assert.Empty(game.Host.Complaints);

            game.Host.Run(15);
            var session = TamselFramework.GetCurrentSession()!;
            secrets = [session.GetAccessTokenString(), session.GetRefreshToken(), game.Server.Secret];
        }

        Assert.Contains(
            "orlet_common_await", File.ReadAllText(Path.Combine(folder.Path, "backend/events.jsonl")), StringComparison.Ordinal);
        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, File.ReadAllText(file), StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Hostilities))]
    public void Whatever_the_server_does_the_game_starts_and_later_logs_in_to_its_account(string hostility)
    {
        using var folder = new TemporaryFolder();
        var account = FirstStart(folder);
        using var game = RunningFramework.Started(folder, _ => HostileServers[hostility]());

        Assert.InRange(Time.Now, 0, 51);
        Assert.False(game.Handler.OrletSessionService.IsReady);
        Assert.Equal(account, TamselFramework.GetOrletAccountId());
        Assert.Equal(AppConfigStatus.Cached, game.Handler.OrletAppConfiguration.CurrentAppConfigStatus);

        game.Server.Intercept = null;
        game.Host.RunUntil(() => TamselFramework.IsAssetsMetaDataFetched() && TamselFramework.IsPlayerCommReady(), seconds: 90);
        Assert.Equal(account, TamselFramework.GetCurrentPlayer()!.GetPlayerId());
        Assert.Empty(game.Server.SeenAt("/sessions/register"));
    }

    [Theory]
    [InlineData("talks garbage")]
    [InlineData("says nothing")]
    [InlineData("is down")]
    public void A_server_that_turns_hostile_after_the_login_fails_every_call_cleanly(string hostility)
    {
        using var game =
            RunningFramework.Started(intercept: request => request.IsAt("/register") ? null : HostileServers[hostility]());

        Assert.Equal(AppConfigStatus.None, game.Handler.OrletAppConfiguration.CurrentAppConfigStatus);
        Assert.False(game.Host.Await(TamselFramework.FetchCalendar()));
        Assert.False(game.Host.Await(TamselFramework.LoadAllAssets()));
        Assert.Equal(
            Orlet.Storage.ErrorCode.ErrorServiceNotAvailable, game.Host.Await(TamselFramework.Get<int>("key")).ErrorCode);
        game.Host.Await(TamselFramework.SyncPlayerComm());
        Assert.Empty(TamselFramework.GetCalendars());

        game.Server.Intercept = null;
        game.Host.RunUntil(TamselFramework.IsAssetsMetaDataFetched);
    }

    [Theory]
    [InlineData(402)]
    [InlineData(404)]
    [InlineData(410)]
    public void A_dead_token_leads_to_a_new_player_within_the_same_attempt(int status)
    {
        using var folder = new TemporaryFolder();
        var account = FirstStart(folder);
        using var game = RunningFramework.Started(folder, request => request.IsAt("/refresh") ? TestServer.Reply(status) : null);
        game.Host.Run(5);

        Assert.NotEqual(account, TamselFramework.GetOrletAccountId());
        Assert.Equal(TamselFramework.GetOrletAccountId(), Preferences.GetString("LastUserId"));
        Assert.NotEmpty(Preferences.GetString("PreviousCustomerId"));
        Assert.Equal(AppConfigStatus.Fetched, game.Handler.OrletAppConfiguration.CurrentAppConfigStatus);
        Assert.Equal(1, game.Host.CountLogged("Starting Orlet DoLogin"));
    }

    [Fact]
    public void A_banned_player_retries_on_the_back_off_until_the_ban_ends()
    {
        using var folder = new TemporaryFolder();
        var account = FirstStart(folder);
        var end = new VirtualClock().Now.AddSeconds(30);
        var players = Path.Combine(folder.Path, "backend/players.json");
        File.WriteAllText(
            players, File.ReadAllText(players).Replace("\"isDeleted\"", $"\"bannedUntil\":\"{end:O}\",\"isDeleted\""));
        using var game = RunningFramework.Started(folder);

        Assert.Equal((true, end), (TamselFramework.IsPlayerBanned(), TamselFramework.GetBannedUntil()));
        game.Host.RunUntil(() => !TamselFramework.IsPlayerBanned(), seconds: 60);

        Assert.InRange(Time.Now, 1 + 2 + 5 + 10 + 25, 45);
        Assert.Equal(6, game.Server.SeenAt("/sessions/refresh").Count);
        Assert.Equal((account, DateTimeOffset.MinValue), (TamselFramework.GetOrletAccountId(), TamselFramework.GetBannedUntil()));
    }

    [Theory]
    [InlineData("p-1", "users/p-1")]
    [InlineData("../outside", "users/Local-1")]
    public void The_local_users_folder_follows_the_account_but_never_out_of_its_place(string account, string expected)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "users/Local-1"));
        File.WriteAllText(Path.Combine(folder.Path, Preferences.FileName), """{"LastUserId": "Local-1"}""");
        var login = $$$"""{"accessToken": "t", "accessTokenExpiresIn": 600, "player": {"id": "{{{account}}}"}}""";

        using var game =
            RunningFramework.Started(folder, request => request.IsAt("/register") ? TestServer.Reply(200, login) : null);

        Assert.Equal([Path.GetFullPath(DataFolder.PathOf(expected))], Directory.GetDirectories(DataFolder.PathOf("users")));
        Assert.Equal(account, LocalUser.CurrentUserId);
    }

    [Fact]
    public void After_a_reload_every_service_works_on_the_new_session()
    {
        using var game = RunningFramework.Started();
        var (before, account) = (TamselFramework.GetCurrentSession()!, TamselFramework.GetOrletAccountId());
        game.Handler.OrletAnalyticsService.SetUserProperty("sign", "Leo");
        game.Host.RunUntil(() => game.Server.SeenAt("/placements/PortfolioPromo.Default").Count == 1);

        // The second reload overtakes the first one's login.
        game.Handler.OrletHandler.Reload();
        game.Handler.OrletHandler.Reload();
        game.Host.Run(1);
        game.Handler.OrletAnalyticsService.TrackEvent("after_reload");
        game.Host.Run(15);

        Assert.Equal(
            (false, true, account), (before.IsAlive, game.Handler.OrletHandler.IsLoggedIn, TamselFramework.GetOrletAccountId()));
        Assert.Equal(Orlet.Storage.ErrorCode.NoError, game.Host.Await(TamselFramework.Set("key", 1, null)).ErrorCode);
        Assert.True(game.Host.Await(TamselFramework.LoadAllAssets()));
        Assert.Contains("\"sign\":\"Leo\"", game.Server.SeenAt("/config")[^1].Body, StringComparison.Ordinal);
        Assert.Contains("after_reload", File.ReadAllText(DataFolder.PathOf("backend/events.jsonl")), StringComparison.Ordinal);
        Assert.Equal(2, game.Server.SeenAt("/placements/PortfolioPromo.Default").Count);
        Assert.Equal(0, game.Host.CountLogged("session was disposed"));
    }

    [Fact]
    public void Asking_for_a_missing_session_logs_in_and_a_restart_logs_in_again()
    {
        using var game = RunningFramework.Started();
        var account = TamselFramework.GetOrletAccountId();
        var first = game.Handler;
        first.OrletHandler.CleanUp();
        Assert.Throws<InvalidOperationException>(TamselFramework.GetCurrentSession);
        Assert.Equal(account, game.Host.Await(first.OrletSessionService.GetAsync()).GetAccountId());

        Orlet.EventQueue.Post(first.OrletHandler.RestartFromSplashScreen);
        game.Host.RunUntil(() => game.Handler != first && TamselFramework.IsReady());
        Assert.Equal(account, TamselFramework.GetCurrentPlayer()!.GetPlayerId());
    }

    private static string FirstStart(TemporaryFolder folder)
    {
        using var game = RunningFramework.Started(folder);
        return TamselFramework.GetCurrentPlayer()!.GetPlayerId();
    }
}
