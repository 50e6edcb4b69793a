namespace Orlet;

/// <summary>A player as the backend sends one.</summary>
internal sealed class PlayerPayload
{
    public string Id { get; init; } = "";
    public string? CustomerId { get; init; }
    public bool Migrated { get; init; }
    public DataPayload? Data { get; init; }
    public string? FacebookNetworkId { get; init; }
    public string? GameCenterNetworkId { get; init; }
    public string? DummyNetworkId { get; init; }
    public string? KavrinNetworkId { get; init; }
    public string? GoogleNetworkId { get; init; }
    public string? GooglePlayGamesNetworkId { get; init; }
    public string? GameServerNetworkId { get; init; }
    public string? SignInWithAppleNetworkId { get; init; }
    public string? SteamNetworkId { get; init; }

    public Dictionary<NetworkProvider, string> ToNetworks()
    {
        (NetworkProvider Provider, string? Id)[] links =
        [
            (NetworkProvider.ProviderFacebook, FacebookNetworkId),
            (NetworkProvider.ProviderGameCenter, GameCenterNetworkId),
            (NetworkProvider.ProviderDummy, DummyNetworkId),
            (NetworkProvider.ProviderKavrinAccount, KavrinNetworkId),
            (NetworkProvider.ProviderGoogle, GoogleNetworkId),
            (NetworkProvider.ProviderGooglePlayGames, GooglePlayGamesNetworkId),
            (NetworkProvider.ProviderGameserver, GameServerNetworkId),
            (NetworkProvider.ProviderSignInWithApple, SignInWithAppleNetworkId),
            (NetworkProvider.ProviderSteam, SteamNetworkId),
        ];
        return links.Where(link => !string.IsNullOrEmpty(link.Id)).ToDictionary(link => link.Provider, link => link.Id!);
    }

    public PlayerData ToData() => new()
    {
        Public = Data?.Public ?? [],
        Private = Data?.Private ?? [],
        Birthday = Data?.Birthday ?? "",
        Gender = Data?.Gender switch
        {
            "male" => Gender.GenderMale,
            "female" => Gender.GenderFemale,
            _ => Gender.GenderUnknown,
        },
    };

    internal sealed record DataPayload(
        Dictionary<string, string>? Public = null,
        Dictionary<string, string>? Private = null,
        string? Birthday = null,
        string? Gender = null);
}
