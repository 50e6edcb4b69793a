using System.Text.Json.Nodes;

namespace Playtest.Fuzz;

/// <summary>A well-formed value that a reader may not expect, made from the value that it replaces.</summary>
public sealed record HostileValue(string Name, Func<JsonNode?, JsonNode?> Make)
{
    private const int OneMegabyte = 1 << 20;

    public static IReadOnlyList<HostileValue> All { get; } =
    [
        new("null", _ => null),
        new("empty", _ => ""),
        new("other-type", OtherType),
        new("NaN", _ => "NaN"),
        new("Infinity", _ => "Infinity"),
        new("-1", _ => -1),
        new("0", _ => 0),
        new("2^31", _ => 2147483648L),
        new("1MB", _ => new string('x', OneMegabyte)),
        new("unknown-name", _ => "Ophiuchus"),
        new("nested", _ => new JsonObject { ["value"] = new JsonObject { ["value"] = 1 } }),
    ];

    public static HostileValue Named(string name) =>
        All.FirstOrDefault(value => value.Name == name) ?? throw new ArgumentException($"No hostile value is called {name}.");

    private static JsonNode? OtherType(JsonNode? real) => real?.GetValueKind() switch
    {
        System.Text.Json.JsonValueKind.Number => true,
        System.Text.Json.JsonValueKind.String => 7,
        System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False => "yes",
        System.Text.Json.JsonValueKind.Object or System.Text.Json.JsonValueKind.Array => "text",
        _ => 1,
    };
}
