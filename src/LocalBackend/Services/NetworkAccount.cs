namespace LocalBackend;

/// <summary>
/// An account at an outside network. There is no network to ask here, so the credentials' digest serves as its id.
/// </summary>
internal sealed record NetworkAccount(string Type, string Credentials, bool AcquireNetworkIfUsed = false)
{
    /// <summary>The member of a player's JSON that holds the id, by the network's name.</summary>
    public static IReadOnlyDictionary<string, string> IdMembers { get; } = new Dictionary<string, string>
    {
        ["facebook"] = "facebookNetworkId",
        ["gamecenter"] = "gameCenterNetworkId",
        ["dummy"] = "dummyNetworkId",
        ["kavrinid"] = "kavrinNetworkId",
        ["google"] = "googleNetworkId",
        ["googleplaygames"] = "googlePlayGamesNetworkId",
        ["signinwithapple"] = "signInWithAppleNetworkId",
        ["steam"] = "steamNetworkId",
    };

    public string Id() =>
        IdMembers.ContainsKey(Type) && Credentials.Length > 0
            ? Keys.Digest(Credentials)
            : throw Refusal.BadRequest("The network is not valid.");

    public PlayerRecord? FindPlayer(PlayerStore players) => players.FindLinked(Type, Id());
}
