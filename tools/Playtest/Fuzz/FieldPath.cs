using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playtest.Fuzz;

/// <summary>
/// Where a field lies in a JSON value: members and list positions as in a JSON pointer, and <c>#</c> for a step into a string
/// that holds a JSON text of its own.
/// </summary>
public static class FieldPath
{
    public const string IntoText = "#";

    /// <summary>
    /// Every field of the value: objects and lists as well as what they hold. Of a list, the first entry of each shape, as the
    /// others are read in the same way.
    /// </summary>
    public static List<string> Fields(JsonNode? root)
    {
        List<string> fields = [];
        Collect(root, "", fields);
        return fields;
    }

    /// <summary>A copy with the field replaced; one that is not there leaves the copy as it was.</summary>
    public static JsonNode? Replace(JsonNode? root, string path, Func<JsonNode?, JsonNode?> make) =>
        Replace(root?.DeepClone(), Steps(path), 0, make);

    private static void Collect(JsonNode? node, string path, List<string> fields)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, member) in members)
                {
                    var field = $"{path}/{Escape(name)}";
                    fields.Add(field);
                    Collect(member, field, fields);
                }

                break;
            case JsonArray entries:
                HashSet<string> shapes = [];
                for (var index = 0; index < entries.Count; index++)
                {
                    if (!shapes.Add(ShapeOf(entries[index])))
                        continue;
                    fields.Add($"{path}/{index}");
                    Collect(entries[index], $"{path}/{index}", fields);
                }

                break;
            case JsonValue value when Embedded(value) is { } text:
                Collect(text, $"{path}/{IntoText}", fields);
                break;
        }
    }

    private static JsonNode? Replace(JsonNode? node, string[] steps, int at, Func<JsonNode?, JsonNode?> make)
    {
        if (at == steps.Length)
            return make(node);

        var (step, rest) = (steps[at], at + 1);
        switch (node)
        {
            case JsonObject members when members.TryGetPropertyValue(step, out var member):
                if (Replace(member, steps, rest, make) is var replaced && !ReferenceEquals(replaced, member))
                    members[step] = replaced;
                break;
            case JsonArray entries when int.TryParse(step, out var index) && index < entries.Count:
                if (Replace(entries[index], steps, rest, make) is var entry && !ReferenceEquals(entry, entries[index]))
                    entries[index] = entry;
                break;
            case JsonValue value when step == IntoText && Embedded(value) is { } text:
                return JsonText.Write(Replace(text, steps, rest, make));
        }

        return node;
    }

    private static string ShapeOf(JsonNode? node) => node is JsonObject members
        ? string.Join(',', members.Select(member => member.Key).Order(StringComparer.Ordinal))
        : $"{node?.GetValueKind()}";

    /// <summary>The object or list that a string holds as JSON text.</summary>
    private static JsonNode? Embedded(JsonValue value)
    {
        if (!value.TryGetValue<string>(out var text) || text.TrimStart() is not ['{' or '[', ..])
            return null;

        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string[] Steps(string path) =>
        [.. path.Split('/').Skip(1).Select(step => step.Replace("~1", "/", StringComparison.Ordinal).Replace("~0", "~", StringComparison.Ordinal))];

    private static string Escape(string name) =>
        name.Replace("~", "~0", StringComparison.Ordinal).Replace("/", "~1", StringComparison.Ordinal);
}
