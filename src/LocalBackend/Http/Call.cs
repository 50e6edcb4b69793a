using System.Collections.Specialized;
using System.Text.Json;
using System.Web;

namespace LocalBackend;

/// <summary>A request as a handler sees it.</summary>
internal sealed class Call(
    HttpRequestMessage request, Dictionary<string, string> path, string body, PlayerStore players, Keys keys, DateTimeOffset now)
{
    private const string TokenHeader = "Kavrin-Access-Token";

    public HttpRequestMessage Request => request;
    public DateTimeOffset Now => now;

    /// <summary>Every player. What a handler changes in them is stored when it returns.</summary>
    public PlayerStore Players => players;

    public NameValueCollection Query => HttpUtility.ParseQueryString(request.RequestUri!.Query);
    public NameValueCollection Form => HttpUtility.ParseQueryString(body);

    /// <summary>The segment of the path that stands in a name of the route's pattern.</summary>
    public string this[string name] => path[name];

    /// <summary>The player of <see cref="Identify"/>, who must be neither deleted nor banned.</summary>
    public PlayerRecord Authenticate()
    {
        var player = Identify();
        player.CheckStanding(now);
        return player;
    }

    /// <summary>
    /// The player whose access token the request carries. A <c>{player}</c> in the path must be that same player.
    /// </summary>
    public PlayerRecord Identify()
    {
        var token = request.Headers.TryGetValues(TokenHeader, out var values) ? values.First() : "";
        var player = players.Find(keys.PlayerOf(token, now)) ?? throw Refusal.Unauthorized("The access token is not valid.");
        if (path.GetValueOrDefault("player", player.Id) != player.Id)
            throw Refusal.Forbidden("The access token belongs to another player.");

        return player;
    }

    public T Read<T>()
    {
        try
        {
            return Json.Read<T>(body);
        }
        catch (JsonException exception)
        {
            throw Refusal.BadRequest($"The body is malformed at {exception.Path ?? "its start"}.");
        }
    }
}
