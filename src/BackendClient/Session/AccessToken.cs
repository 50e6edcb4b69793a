namespace Orlet;

/// <summary>An access token and the Unix second, by the device's clock, at which it expires.</summary>
public sealed record AccessToken(string Token, long ExpiryTime)
{
    public override string ToString() => $"Access token expiring at {ExpiryTime}";
}
