using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playtest.Fuzz;

/// <summary>
/// Reads and writes the JSON of the sources. A value that a tree of nodes cannot hold or write, such as one nested a hundred
/// thousand deep or a number too large for a double, stands in the tree as a short stand-in and goes into the text as written.
/// </summary>
public static class JsonText
{
    // A character of the private use area, which no real text holds.
    private const char StandInMark = '\uE000';

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly List<(string StandIn, string Text)> Literals = [];

    /// <summary>The tree of a text, comments and trailing commas allowed; null when it is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: Lenient);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A node that <see cref="Write" /> turns into exactly that text.</summary>
    public static JsonNode Literal(string text)
    {
        lock (Literals)
        {
            var index = Literals.FindIndex(literal => literal.Text == text);
            if (index < 0)
            {
                index = Literals.Count;
                Literals.Add((JsonValue.Create($"{StandInMark}{index}").ToJsonString(), text));
            }

            return JsonValue.Create($"{StandInMark}{index}");
        }
    }

    /// <summary>Whether the node stands in for a literal.</summary>
    public static bool IsLiteral(JsonValue value) => value.TryGetValue<string>(out var text) && text.StartsWith(StandInMark);

    /// <summary>The text of the tree, with the literals in it written out.</summary>
    public static string Write(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        if (!text.Contains($"\\u{(int)StandInMark:X4}", StringComparison.OrdinalIgnoreCase))
            return text;

        lock (Literals)
        {
            // Each stand-in is matched with its quotes, so that the first one's does not match inside the tenth's.
            foreach (var (standIn, literal) in Literals)
                text = text.Replace(standIn, literal, StringComparison.Ordinal);
        }

        return text;
    }
}
