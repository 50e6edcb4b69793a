using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playtest.Fuzz;

/// <summary>
/// A well-formed value that a reader may not expect, made from the value that it replaces. JSON and the save file write most
/// of them alike; where they differ, or where JSON has no way to write one, the value says so.
/// </summary>
public sealed record HostileValue(string Name, Func<JsonNode?, JsonNode?> Make)
{
    /// <summary>As deep as a reader that nests by recursion cannot go, even on a thread of eight megabytes.</summary>
    public const int DeepLevels = 100_000;

    private const int OneMegabyte = 1 << 20;

    private static readonly Lazy<string> DeepText = new(() =>
        string.Concat(Enumerable.Repeat("""{"value":""", DeepLevels)) + "1" + new string('}', DeepLevels));

    /// <summary>The text in the save file, where it is not the JSON one.</summary>
    public string? InSave { get; init; }

    /// <summary>JSON has a way to write it.</summary>
    public bool InJson { get; init; } = true;

    public static IReadOnlyList<HostileValue> All { get; } =
    [
        new("null", _ => null),
        new("empty", _ => ""),
        new("other-type", OtherType),
        new("NaN", _ => "NaN"),
        new("Infinity", _ => "Infinity"),
        // The save's reader takes these words as the numbers, as its writer writes them; JSON has no word for a number.
        new("bare NaN", _ => null) { InSave = "NaN", InJson = false },
        new("bare -Infinity", _ => null) { InSave = "-Infinity", InJson = false },
        // A JSON number too large for a double reads as infinity.
        new("bare Infinity", _ => JsonText.Literal("1e400")) { InSave = "Infinity" },
        new("-1", _ => -1),
        new("0", _ => 0),
        new("2^31", _ => 2147483648L),
        new("1MB", _ => new string('x', OneMegabyte)),
        new("unknown-name", _ => "Ophiuchus"),
        new("nested", _ => new JsonObject { ["value"] = new JsonObject { ["value"] = 1 } }),
        new("deep", _ => JsonText.Literal(DeepText.Value)),
    ];

    public static IReadOnlyList<HostileValue> ForJson { get; } = [.. All.Where(value => value.InJson)];

    public static HostileValue Named(string name) =>
        All.FirstOrDefault(value => value.Name == name) ?? throw new ArgumentException($"No hostile value is called {name}.");

    /// <summary>The value's text in the save file, in place of the real one.</summary>
    public string SaveText(JsonNode? real) => InSave ?? JsonText.Write(Make(real));

    private static JsonNode? OtherType(JsonNode? real) => real?.GetValueKind() switch
    {
        JsonValueKind.Number => true,
        JsonValueKind.String => 7,
        JsonValueKind.True or JsonValueKind.False => "yes",
        JsonValueKind.Object or JsonValueKind.Array => "text",
        _ => 1,
    };
}
