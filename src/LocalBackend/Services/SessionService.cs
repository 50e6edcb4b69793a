using System.Globalization;
using System.Security.Cryptography;

namespace LocalBackend;

/// <summary>Registration, login through a linked network, and the refresh of a session.</summary>
internal sealed class SessionService(Keys keys) : IService
{
    private const int AccessTokenSeconds = 3600;

    public void AddRoutes(Router routes)
    {
        routes.Post("/session/1/apps/{app}/sessions/register", call => Start(call, _ => call.Players.Register()));
        routes.Post("/session/1/apps/{app}/sessions/login", call => Start(call, login => ByNetwork(call, login)));
        routes.Post("/session/1/apps/{app}/sessions/refresh", call => Start(call, login => ByRefreshToken(call, login)));
    }

    private static PlayerRecord ByNetwork(Call call, Login login) =>
        (login.Network ?? throw Refusal.BadRequest("The network is missing.")).FindPlayer(call.Players)
        ?? throw Refusal.NotFound("No player is linked to that account.");

    private static PlayerRecord ByRefreshToken(Call call, Login login)
    {
        var digest = Keys.Digest(login.RefreshToken ?? throw Refusal.BadRequest("The refresh token is missing."));
        return call.Players.All.Find(player => player.RefreshTokens.Contains(digest))
            ?? throw new Refusal(402, "The refresh token is unknown.");
    }

    private object Start(Call call, Func<Login, PlayerRecord> identify)
    {
        var login = call.Read<Login>();
        if (!keys.IsSigned("login", login.Env, login.Signature))
            throw Refusal.Unauthorized("The signature is wrong.");

        var player = identify(login);
        player.CheckStanding(call.Now);

        // A refresh token is not replaced on use: an answer lost on its way would take the account with it.
        var refreshToken = login.RefreshToken;
        if (refreshToken is null || !player.RefreshTokens.Contains(Keys.Digest(refreshToken)))
            player.RefreshTokens.Add(Keys.Digest(refreshToken = Keys.NewToken()));

        var now = call.Now.ToUnixTimeSeconds();
        return new
        {
            accessToken = keys.AccessToken(player.Id, now + AccessTokenSeconds),
            accessTokenExpiresIn = AccessTokenSeconds,
            refreshToken,
            sessionId = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))),
            player = PlayerService.Describe(player),
            sdkConfiguration = login.IncludeSdkConfiguration ? new { backend = "embedded" } : null,
            timeSeconds = now,
            timeSignature = keys.Sign("time", now.ToString(CultureInfo.InvariantCulture)),
            sdkDebugLoggingEnabled = false,
        };
    }

    private sealed record Login(
        string Env,
        string Signature,
        bool IncludeSdkConfiguration = false,
        string? RefreshToken = null,
        NetworkAccount? Network = null);
}
