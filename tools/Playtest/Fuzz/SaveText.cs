using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Playtest.Fuzz;

/// <summary>The save file's entries, each a key and a value of a named type, found and changed in its text.</summary>
public static partial class SaveText
{
    public static List<string> Fields(string text) => [.. Entries().Matches(text).Select(entry => $"/{entry.Groups["key"].Value}")];

    /// <summary>The text with the value of one entry replaced; a key that is not there leaves it as it was.</summary>
    public static string Replace(string text, string field, Func<JsonNode?, JsonNode?> make) => Entries().Replace(text, entry =>
    {
        if ($"/{entry.Groups["key"].Value}" != field)
            return entry.Value;

        var value = entry.Groups["value"];
        var replacement = make(Parse(value.Value))?.ToJsonString() ?? "null";
        return string.Concat(entry.Value.AsSpan(0, value.Index - entry.Index), replacement);
    });

    private static JsonNode? Parse(string value)
    {
        try
        {
            return JsonNode.Parse(value);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex("""
        "\$k":\s*"(?<key>[^"]*)",\s*"\$v":\s*\{\s*"\$id":\s*\d+,\s*"\$type":\s*[^,]+,\s*(?<value>[^\s}][^\n}]*?)(?=\s*\})
        """)]
    private static partial Regex Entries();
}
