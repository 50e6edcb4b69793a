namespace Orlet;

/// <summary>The outside networks that a player can be linked to.</summary>
public enum NetworkProvider
{
    ProviderFacebook,
    ProviderGameCenter,
    ProviderDummy,
    ProviderKavrinAccount,
    ProviderGoogle,
    ProviderGooglePlayGames,
    ProviderGameserver,
    ProviderSignInWithApple,
    ProviderSteam,
}

/// <summary>Proof of an account at an outside network, which can be linked to a player and used to log in.</summary>
public sealed class NetworkCredentials(NetworkProvider provider, string credentials)
{
    public NetworkProvider Provider => provider;
    public string Credentials => credentials;

    public string GetNetworkName() => NameOf(provider);

    internal static string NameOf(NetworkProvider provider) => provider switch
    {
        NetworkProvider.ProviderFacebook => "facebook",
        NetworkProvider.ProviderGameCenter => "gamecenter",
        NetworkProvider.ProviderDummy => "dummy",
        NetworkProvider.ProviderKavrinAccount => "kavrinid",
        NetworkProvider.ProviderGoogle => "google",
        NetworkProvider.ProviderGooglePlayGames => "googleplaygames",
        NetworkProvider.ProviderSignInWithApple => "signinwithapple",
        NetworkProvider.ProviderSteam => "steam",
        _ => throw new InvalidOperationException("Invalid network"),
    };

    internal object ToWire() => new { type = GetNetworkName(), credentials };
}
