using System.Text.Json;

namespace Orlet;

/// <summary>The backend's answer to a registration, a login or a refresh.</summary>
internal sealed class LoginPayload
{
    public string? AccessToken { get; init; }
    public int AccessTokenExpiresIn { get; init; }
    public string? RefreshToken { get; init; }
    public ulong SessionId { get; init; }
    public PlayerPayload? Player { get; init; }
    public Dictionary<string, JsonElement>? SdkConfiguration { get; init; }
    public long TimeSeconds { get; init; }
    public string? TimeSignature { get; init; }
    public bool SdkDebugLoggingEnabled { get; init; }

    /// <summary>What keeps the access token from being used, if anything. It must be fit to stand in a header.</summary>
    public string? TokenFault =>
        string.IsNullOrEmpty(AccessToken) ? "Access token is missing in response"
        : AccessToken.AsSpan().ContainsAnyExceptInRange('!', '~') ? "Access token is malformed"
        : null;

    /// <summary>What keeps this answer from starting a session, if anything.</summary>
    public string? Fault => TokenFault ?? (string.IsNullOrEmpty(Player?.Id) ? "Player's JSON payload is empty" : null);
}
