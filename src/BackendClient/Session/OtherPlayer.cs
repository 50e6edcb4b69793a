namespace Orlet;

/// <summary>What anyone may know of a player.</summary>
public sealed record OtherPlayer(string PlayerId, IReadOnlyDictionary<string, string> PublicData);
