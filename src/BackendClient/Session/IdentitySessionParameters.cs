namespace Orlet;

/// <summary>Who is calling which server. Not a record, whose printed form would show the secret.</summary>
public sealed class IdentitySessionParameters
{
    public string ServerUrl { get; init; } = "";
    public string ClientId { get; init; } = "";
    public string ClientVersion { get; init; } = "";
    public string ClientSecret { get; init; } = "";

    /// <summary>Empty for the device's language.</summary>
    public string Locale { get; init; } = "";

    public string DistributionChannel { get; init; } = "";
    public string Definition { get; init; } = "";
    public string BuildId { get; init; } = "";
}
