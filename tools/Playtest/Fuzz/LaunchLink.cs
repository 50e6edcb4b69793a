using System.Text.Json.Nodes;

namespace Playtest.Fuzz;

/// <summary>The deep link that a case opens the game with, made from the link source's members.</summary>
public static class LaunchLink
{
    /// <summary>The link's address and its other members as the query; without an address, no link at all.</summary>
    /// <remarks>It takes the tree, as no reader would take back a member nested as deep as a hostile value can be.</remarks>
    public static string? Of(JsonNode? link)
    {
        if (link is not JsonObject members || TextOf(members["address"]) is not { } address)
            return null;

        var query = members.Where(member => member.Key != "address" && member.Value is not null)
            .Select(member => $"{Uri.EscapeDataString(member.Key)}={Uri.EscapeDataString(TextOf(member.Value)!)}");
        return string.Join('&', query) is { Length: > 0 } text ? $"{address}?{text}" : address;
    }

    private static string? TextOf(JsonNode? node) => node switch
    {
        null => null,
        JsonValue value when value.TryGetValue<string>(out var text) && !JsonText.IsLiteral(value) => text,
        _ => JsonText.Write(node),
    };
}
