namespace TamselGames.Framework.Settings;

/// <summary>One row of a key sheet: the service it belongs to, what the value is, and the platform it is for.</summary>
public sealed record GameKeysData(string Type, string Data, RuntimePlatform Platform, string Value);
