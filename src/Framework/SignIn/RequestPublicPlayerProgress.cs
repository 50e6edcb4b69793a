namespace TamselGames.Framework.SignIn;

/// <summary>Asks for what anyone may see of a player's progress.</summary>
public sealed class RequestPublicPlayerProgress : RequestBase<PlayerPublicStateResponse>
{
    public RequestPublicPlayerProgress(string playerId) =>
        (Url, Type) = ($"player/{Orlet.Request.EncodeSegment(playerId)}/public", RequestMethod.GET);
}

/// <summary>What anyone may see of a player's progress.</summary>
public sealed record PlayerPublicStateResponse(string PlayerName);
