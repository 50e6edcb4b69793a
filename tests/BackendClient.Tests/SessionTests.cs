/*
 * Exercises the life of a Session: registration, restoring, token renewal, linked networks and
 * attached logins. A TestHost supplies the clock, the data folder and the loop that runs
 * callbacks, and a TestServer records requests and may answer or alter them. Creating a TestServer
 * also makes it the running host's backend, so the host must come first and the server made last
 * is the one in use. Host.Try gives null for success and an error code otherwise.
 */
using System.Text;
using System.Text.Json.Nodes;
using Platform.Web;
using static Orlet.Session.ErrorCode;

namespace Orlet.Tests;

public sealed class SessionTests
{
    private static readonly NetworkCredentials Account = new(NetworkProvider.ProviderDummy, "moon");

    [Fact]
    public void The_refresh_token_is_kept_enciphered_and_only_for_its_own_server()
    {
        using var folder = new TemporaryFolder();
        string? account;
        string[] secrets;
        // The first host is disposed before a second one opens the same folder, which plays a
        // restart of the game with its data still on disk.
        using (var host = new TestHost(folder))
        {
            var server = new TestServer();
            Assert.False(Session.HasRestorableSession());
            var session = host.Register(server);
            account = session.GetAccountId();
            secrets = [session.GetRefreshToken(), session.GetAccessTokenString(), server.Secret];
        }

        // The client secret is looked for along with both tokens, in subfolders too, so a value
        // written in plain text anywhere under the folder fails the test.
        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, File.ReadAllText(file), StringComparison.Ordinal));

        foreach (var file in new[] { "orlet/orlet.key", "orlet/orlet.registry", "backend/secret" })
        {
            // Unix file modes do not exist on Windows, where GetUnixFileMode would throw.
            // Elsewhere only the owner may read and write these files.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder.Path, file)));
        }

        using (var host = new TestHost(folder))
        {
            // Creating this server changes the deployment address, and the stored token no longer
            // counts as restorable. Restore fails without sending anything, so the token does not
            // reach the other server. The default address below makes the same token usable again.
            var other = new TestServer("https://other.invalid");
            Assert.False(Session.HasRestorableSession());
            Assert.Equal(ErrorOtherReason, host.Try(other.NewSession().Restore));
            Assert.Empty(other.Seen);
            Assert.Equal(account, host.Restore(new TestServer()).GetAccountId());
        }
    }

    [Fact]
    public void A_new_player_without_a_refresh_token_does_not_keep_the_one_of_the_player_before()
    {
        using var host = new TestHost();
        var server = new TestServer();
        host.Register(server);
        // This login has no refresh token. The one stored by the first registration must go, or a
        // later restore would bring back the earlier player.
        const string login = """{"accessToken": "t", "accessTokenExpiresIn": 600, "player": {"id": "newcomer"}}""";
        server.Intercept = request => request.IsAt("/register") ? TestServer.Reply(200, login) : null;

        Assert.Null(host.Try(server.NewSession().RegisterPlayer));

        Assert.False(Session.HasRestorableSession());
    }

    [Fact]
    public void A_damaged_registry_is_kept_aside()
    {
        using var host = new TestHost();
        // The garbage is written before the session first needs the registry. Registering must
        // then move it to the .damaged file and start a registry that can hold the new token.
        SafeFile.WriteText(DataFolder.PathOf("orlet/orlet.registry"), "certainly not what the cipher wrote");

        host.Register(new TestServer());

        Assert.True(File.Exists(DataFolder.PathOf("orlet/orlet.registry.damaged")));
        Assert.True(Session.HasRestorableSession());
    }

    /// <summary>
    /// A status without a code of its own, such as 402 or an unfollowed 302, gives
    /// ErrorOtherReason. So does a 200 whose body lacks the token or player id, has line breaks in
    /// the token or holds a null data value. The ban's end is too large for a DateTimeOffset, yet
    /// the code must still be ErrorBanned.
    /// </summary>
    [Theory]
    [InlineData(400, "", ErrorInvalidParameters)]
    [InlineData(401, "", ErrorNotAvailable)]
    [InlineData(403, "<html>", ErrorNotAvailable)]
    [InlineData(402, "", ErrorOtherReason)]
    [InlineData(404, "", ErrorPlayerNotFound)]
    [InlineData(410, "", ErrorPlayerDeleted)]
    [InlineData(460, """{"bannedUntil": 9000000000000000000}""", ErrorBanned)]
    [InlineData(302, "", ErrorOtherReason)]
    [InlineData(200, """{"player": {"id": "p"}}""", ErrorOtherReason)]
    [InlineData(200, """{"accessToken": "t", "player": {}}""", ErrorOtherReason)]
    [InlineData(200, """{"accessToken": "t\r\nHost: x", "player": {"id": "p"}}""", ErrorOtherReason)]
    [InlineData(200, """{"accessToken": "t", "player": {"id": "p", "data": {"public": {"k": null}}}}""", ErrorOtherReason)]
    public void A_failed_login_gives_its_code_and_may_be_tried_again(int status, string body, Session.ErrorCode expected)
    {
        using var host = new TestHost();
        var server = new TestServer { Intercept = _ => TestServer.Reply(status, body) };
        var session = server.NewSession();

        Assert.Equal(expected, host.Try(session.RegisterPlayer));
        Assert.Null(session.GetAccountId());

        // With the backend answering again, the same session object can register. Only after that
        // success does another attempt count as a second initialisation.
        server.Intercept = null;
        Assert.Null(host.Try(session.RegisterPlayer));
        Assert.Equal(ErrorSessionAlreadyInitialized, host.Try(session.RegisterPlayer));
    }

    [Fact]
    public void All_three_signatures_are_checked()
    {
        using var host = new TestHost();
        var server = new TestServer();
        // The first signature is the request's: one made with a wrong client secret is turned away
        // by the backend.
        Assert.Equal(ErrorNotAvailable, host.Try(server.NewSession(secret: "guessed").RegisterPlayer));

        // The signatures stay as they were while the signed text changes: a time of 1700 would
        // arrive as 11700, and the configuration gains a leading space.
        server.Tamper = text => text
            .Replace("\"timeSeconds\":", "\"timeSeconds\":1", StringComparison.Ordinal)
            .Replace("\"configuration\":\"", "\"configuration\":\" ", StringComparison.Ordinal);
        var configuration = new AppConfiguration(host.Register(server));
        // The altered time is not taken over, so the session reports 0, although the registration
        // itself succeeds.
        Assert.Equal(0, Session.GetTime());
        Assert.Equal(
            AppConfiguration.ErrorCode.ErrorSignatureMismatch,
            host.Outcome<AppConfiguration.ErrorCode?>(
                end => configuration.FetchDetailed(_ => end(null), (code, _) => end(code))));

        server.Tamper = null;
        host.Restore(server);
        host.Run(5);
        // Once an unaltered answer has set the time, it moves on with the host's clock. One second
        // of difference is allowed because both sides are whole seconds.
        Assert.InRange(host.Clock.Now.ToUnixTimeSeconds() - Session.GetTime(), 0, 1);
    }

    [Fact]
    public void An_expired_or_rejected_access_token_is_renewed_once_for_all_who_need_it()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var storage = new Storage(host.Register(server), Storage.Scope.ScopeClientWide);

        // Two hours take the access token past its expiry, so both reads need a new one at the
        // same moment and must share a single refresh.
        host.Clock.Advance(TimeSpan.FromHours(2));
        var reads = host.Await(Task.WhenAll(storage.GetAsync("a"), storage.GetAsync("b")));
        Assert.All(reads, read => Assert.Equal(Storage.ErrorCode.ErrorNoSuchKey, read.ErrorCode));
        Assert.Single(server.SeenAt("/sessions/refresh"));

        server.Intercept = request => request.IsAt("/state") ? TestServer.Reply(401) : null;
        Assert.Equal(Storage.ErrorCode.ErrorServiceNotAvailable, host.Await(storage.GetAsync("a")).ErrorCode);
        // The counts include the first part: one refresh and two reads there, then one refresh and
        // two tries here. After the second 401 the client gives up instead of renewing again.
        Assert.Equal((2, 4), (server.SeenAt("/sessions/refresh").Count, server.SeenAt("/state").Count));
    }

    [Fact]
    public void A_token_acts_for_its_own_player_only()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var (mine, theirs) = (host.Register(server), host.Register(server));
        var token = mine.GetAccessTokenString();

        Assert.Equal(200, StatusOf(mine, token));
        Assert.Equal(403, StatusOf(theirs, token));
        // Swapping the player id inside the token breaks its signature, hence 401 for an invalid
        // token. The untouched token of another player is valid but not allowed here, hence 403.
        Assert.Equal(401, StatusOf(theirs, token.Replace(mine.GetAccountId()!, theirs.GetAccountId(), StringComparison.Ordinal)));
        host.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(401, StatusOf(mine, token));

        int StatusOf(Session owner, string accessToken)
        {
            var address = $"{Application.ServerProduction}/playercomm/1/apps/vantor/players/{owner.GetAccountId()}/feeds";
            // The request goes out without the session's own handling, so an expired token shows
            // its 401 and is not quietly renewed.
            var request = new WebRequest(HttpMethod.Get, address) { Headers = { ["Kavrin-Access-Token"] = accessToken } };
            return host.Await(request.SendAsync()).Status;
        }
    }

    [Fact]
    public void Before_a_login_only_the_calls_that_need_no_token_are_sent_and_the_rest_fail_as_out_of_reach()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var owner = host.Register(server);
        host.Outcome<bool>(end => owner.GetCurrentPlayer()!.AddNetwork(Account, () => end(true), _ => end(false)));
        var session = server.NewSession();
        // The refresh never gets an answer, which keeps the session between the start of its login
        // and the arrival of a token while the calls below are made.
        server.Intercept = request => request.IsAt("/sessions/refresh") ? TestServer.Hang() : null;
        var earlier = server.Seen.Count;
        session.Restore("a token", () => { }, _ => { });

        string[] outcomes =
        [
            host.Outcome<string>(end => session.FindPlayer(Account, id => end(id ?? ""), code => end($"{code}"))),
            host.Outcome<string>(end => new Consents(session).GetConsents("en", _ => end(""), (code, _) => end($"{code}"))),
            host.Outcome<string>(end => new Eraser(session).GetErasureState(_ => end(""), (code, _) => end($"{code}"))),
            host.Outcome<string>(end => new AppConfiguration(session).FetchDetailed(_ => end(""), (code, _) => end($"{code}"))),
        ];

        Assert.Equal([owner.GetAccountId()!, "NetworkError", "NetworkError", "ErrorNetwork"], outcomes);
        // Joining the last two segments gives for example "sessions/" + "refresh". The list also
        // proves that the three failing calls sent nothing.
        Assert.Equal(
            ["sessions/refresh", "networks/check"],
            server.Seen.Skip(earlier).Select(seen => string.Concat(seen.Address.Segments[^2..])));
    }

    [Fact]
    public void A_linked_network_finds_the_player_and_logs_in_as_them()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var (first, second) = (host.Register(server), host.Register(server));
        var (player, rival) = (first.GetCurrentPlayer()!, second.GetCurrentPlayer()!);
        var data = new PlayerData { Gender = Gender.GenderFemale };
        (data.Public["sign"], data.Private["wish"]) = ("Leo", "secret");

        Assert.Null(Change((done, fail) => player.AddNetwork(Account, done, fail)));
        Assert.Null(Change((done, fail) => player.SetData(data, done, fail)));
        Assert.Equal(Player.ErrorCode.ErrorConflict, Change((done, fail) => rival.AddNetwork(Account, done, fail)));
        // A Player made without a session has no way to reach the backend and must fail through
        // the callback, not throw.
        Assert.Equal(Player.ErrorCode.ErrorOtherReason, Change((done, fail) => new Player().AddNetwork(Account, done, fail)));
        Assert.Equal(
            player.GetPlayerId(), host.Outcome<string?>(end => second.FindPlayer(Account, id => end(id), _ => end(null))));
        // The unknown id is left out of the result and does not fail the whole search, so one
        // entry is expected.
        var found = host.Outcome<Dictionary<string, OtherPlayer>>(
            end => second.FindPlayers(Session.IdType.PlayerId, [player.GetPlayerId(), "nobody"], all => end(all), _ => end([])));
        Assert.Equal("Leo", Assert.Single(found).Value.PublicData["sign"]);

        // A fresh session that logs in with the linked network becomes the same player, and as the
        // owner it also receives the private data.
        var elsewhere = server.NewSession();
        Assert.Null(host.Try((done, fail) => elsewhere.Login(Account, done, fail)));
        var stored = elsewhere.GetCurrentPlayer()!.GetData();
        Assert.Equal((Gender.GenderFemale, "secret"), (stored.Gender, stored.Private["wish"]));

        // Acquiring moves the link from one player to the other. The former owner therefore has
        // nothing left to remove, while the rival can remove it.
        Assert.Null(Change((done, fail) => rival.AddNetwork(Account, acquireIfUsed: true, done, fail)));
        Assert.Equal(Player.ErrorCode.ErrorNotFound, Change((done, fail) => player.RemoveNetwork(Account.Provider, done, fail)));
        Assert.Null(Change((done, fail) => rival.RemoveNetwork(Account.Provider, done, fail)));
        Assert.Empty(rival.GetNetworks());

        Player.ErrorCode? Change(Action<Player.SuccessCallback, Player.FailureCallback> change) =>
            host.Outcome<Player.ErrorCode?>(end => change(() => end(null), code => end(code)));
    }

    [Fact]
    public void An_attached_login_is_taken_over_and_its_ids_are_encoded_in_paths()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var session = server.NewSession();
        const string payload = """{"accessToken": "t", "accessTokenExpiresIn": 600, "player": {"id": "../a b?"}}""";
        // Attaching is accepted only after a callback for attach requests has been set.
        Assert.Throws<InvalidOperationException>(() => session.Attach(payload));

        var requests = 0;
        session.SetAttachRequestedCallback(() => requests++);
        // A payload of the wrong shape throws but leaves the session able to take the proper one
        // on the next line.
        Assert.Throws<InvalidOperationException>(() => session.Attach("[]"));
        session.Attach(payload);
        // The outcome is ignored, as only the address and headers of the request matter here.
        host.Outcome<bool>(end => new PlayerComm(session, null, 1).FetchAvailableFeeds(_ => end(true), (_, _) => end(false)));

        var request = Assert.Single(server.Seen);
        // The slash, space and question mark of the id "../a b?" are percent-encoded, so the id
        // stays one path segment and cannot lead to another address.
        Assert.Equal("/playercomm/1/apps/vantor/players/..%2Fa%20b%3F/feeds", request.Address.PathAndQuery);
        var environment = JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(request.Headers["Kavrin-App-Env"])))!;
        Assert.Equal(("t", "Android", 1), (request.Headers["Kavrin-Access-Token"], (string?)environment["os"], requests));
    }
}
