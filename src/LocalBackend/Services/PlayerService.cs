namespace LocalBackend;

/// <summary>A player's data and linked networks, and the search for other players.</summary>
internal sealed class PlayerService : IService
{
    private const string Root = "/session/1/apps/{app}";

    public static Dictionary<string, object> Describe(PlayerRecord player)
    {
        var description = player.Networks.ToDictionary(link => NetworkAccount.IdMembers[link.Key], object (link) => link.Value);
        description["id"] = player.Id;
        description["customerId"] = player.CustomerId;
        description["migrated"] = false;
        description["data"] = player.Profile;
        return description;
    }

    public void AddRoutes(Router routes)
    {
        routes.Post(Root + "/networks/check", Check);
        routes.Post(Root + "/players/query", Query);
        routes.Put(Root + "/players/{player}", SetData);
        routes.Post(Root + "/players/{player}/networks", Link);
        routes.Delete(Root + "/players/{player}/networks/{network}", Unlink);
    }

    /// <summary>Needs no token: the credentials are proof enough, and the question is asked before a login too.</summary>
    private static object Check(Call call) => new { playerId = call.Read<NetworkAccount>().FindPlayer(call.Players)?.Id };

    private static object Query(Call call)
    {
        call.Authenticate();
        var search = call.Read<Search>();
        Func<string, PlayerRecord?> find = search.Type switch
        {
            "ID" => call.Players.Find,
            "FACEBOOK_ID" => id => call.Players.FindLinked("facebook", id),
            "GAMECENTER_ID" => id => call.Players.FindLinked("gamecenter", id),
            "DUMMY_ID" => id => call.Players.FindLinked("dummy", id),
            _ => throw Refusal.BadRequest("The id type is unknown."),
        };
        var found = search.Values.OfType<string>().Select(find).OfType<PlayerRecord>();
        return new { players = found.Select(player => new { player.Id, data = new { player.Profile.Public } }) };
    }

    private static object SetData(Call call)
    {
        var player = call.Authenticate();
        var change = call.Read<DataChange>();
        player.Profile = change.Data with { Birthday = change.Birthday, Gender = change.Gender };
        return Describe(player);
    }

    private static object Link(Call call)
    {
        var player = call.Authenticate();
        var account = call.Read<NetworkAccount>();
        var holder = account.FindPlayer(call.Players);
        if (holder != player && player.Networks.ContainsKey(account.Type))
            throw new Refusal(412, "The player is linked to another account at that network.");

        if (holder is not null && holder != player && !account.AcquireNetworkIfUsed)
            throw Refusal.Conflict("The account is linked to another player.");

        holder?.Networks.Remove(account.Type);
        player.Networks[account.Type] = account.Id();
        return Describe(player);
    }

    private static object Unlink(Call call)
    {
        var player = call.Authenticate();
        return player.Networks.Remove(call["network"]) ? Describe(player) : throw Refusal.NotFound("The network is not linked.");
    }

    private sealed record Search(string Type, List<string?> Values);

    private sealed record DataChange(PlayerProfile Data, string? Birthday = null, string? Gender = null);
}
