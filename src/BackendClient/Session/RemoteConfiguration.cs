using System.Text.Json;

namespace Orlet;

/// <summary>The parameters that the backend hands the library itself at login.</summary>
public sealed record RemoteConfiguration(IReadOnlyDictionary<string, JsonElement> Parameters);
