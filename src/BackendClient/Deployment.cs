using Platform;

namespace Orlet;

/// <summary>Where the backend runs and how the app proves itself there. A single server stands for every stage.</summary>
public sealed class Deployment(string address)
{
    /// <summary>A name that never resolves: only a handler inside the process can answer to it.</summary>
    public const string InProcessAddress = "https://backend.vantor.invalid";

    public static Deployment Current => Facilities.Find<Deployment>() ?? new Deployment(InProcessAddress);

    public string Production { get; } = address.TrimEnd('/');
    public string Staging { get; init; } = address.TrimEnd('/');
    public string Development { get; init; } = address.TrimEnd('/');

    /// <summary>Given at launch in place of the app's setting.</summary>
    public string? ClientId { get; init; }

    /// <inheritdoc cref="ClientId"/>
    public string? ClientSecret { get; init; }
}
