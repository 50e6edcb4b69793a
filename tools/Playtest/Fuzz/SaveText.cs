using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Playtest.Fuzz;

/// <summary>
/// The save file's entries, found and changed in its text. Of each entry the fields are its value (<c>/key</c>) and its type
/// tag (<c>/key/$type</c>); of a list also its count (<c>/key/$rlength</c>) and its first text (<c>/key/$rcontent/0</c>),
/// as the others are read in the same way. Values are passed over without recursion, so a case's own value nested a hundred
/// thousand deep cannot stop the reading of the next case's fields.
/// </summary>
public static partial class SaveText
{
    public const string TypeStep = "$type";
    public const string CountStep = "$rlength";
    public const string ContentStep = "$rcontent";

    private const string IndentOfValues = "                ";

    public static List<string> Fields(string text) => [.. Entries(text).SelectMany(entry => entry.Fields.Keys)];

    /// <summary>Whether the field is an entry's type tag.</summary>
    public static bool IsTag(string field) => field.EndsWith($"/{TypeStep}", StringComparison.Ordinal);

    /// <summary>The text with one field given the hostile value; a field that is not there leaves it as it was.</summary>
    public static string Replace(string text, string field, HostileValue value)
    {
        if (Entries(text).FirstOrDefault(entry => entry.Fields.ContainsKey(field)) is not { } entry)
            return text;

        var piece = entry.Fields[field];
        return Splice(text, (piece, value.SaveText(RealOf(piece.Of(text)))));
    }

    /// <summary>
    /// The text with the tag of one entry changed, and its value written as one of the new type. A tag that gave its type a
    /// number passes that on to the next entry of the type, which named it by the number alone, as the writer would have.
    /// </summary>
    public static string Retag(string text, string field, HostileTag tag)
    {
        var entries = Entries(text).ToList();
        var index = entries.FindIndex(entry => $"{entry.Key}/{TypeStep}" == field);
        if (index < 0)
            return text;

        var numbers = TypeNumbers().Matches(text)
            .Select(number => int.Parse(number.Groups["number"].Value, CultureInfo.InvariantCulture));
        var (old, value) = (entries[index].Fields[field], entries[index].Fields[entries[index].Key]);
        List<(Piece, string)> changes =
        [
            (old, tag.Tag(numbers.Max() + 1)),
            (value, tag.Value(entries[index].TypeName, value.Of(text), IndentOfValues)),
        ];
        if (TypeTag().Match(old.Of(text)) is { Success: true } named &&
            entries.Skip(index + 1).Select(entry => entry.Fields[$"{entry.Key}/{TypeStep}"])
                .Where(later => later.Of(text) == named.Groups["number"].Value).Take(1).ToList() is [var heir])
            changes.Add((heir, old.Of(text)));

        return Splice(text, [.. changes]);
    }

    /// <summary>A list as the JSON list of its texts, and any other value as the JSON that it is, if it is.</summary>
    private static JsonNode? RealOf(string value) => value.StartsWith($"\"{CountStep}\"", StringComparison.Ordinal)
        ? JsonText.Parse($"{{{value}}}")?[ContentStep]
        : JsonText.Parse(value);

    /// <summary>The text with the pieces replaced, the later ones first so that the earlier ones stay where they were.</summary>
    private static string Splice(string text, params (Piece Piece, string With)[] changes) =>
        changes.OrderByDescending(change => change.Piece.Start).Aggregate(text, (result, change) =>
            string.Concat(result.AsSpan(0, change.Piece.Start), change.With, result.AsSpan(change.Piece.End)));

    private static IEnumerable<Entry> Entries(string text)
    {
        Dictionary<string, string> typeNames = [];
        for (var head = EntryHead().Match(text); head.Success; head = EntryHead().Match(text, head.Index + head.Length))
        {
            var key = $"/{head.Groups["key"].Value}";
            var tag = head.Groups["tag"];
            var typeName = TypeTag().Match(tag.Value) is { Success: true } named
                ? typeNames[named.Groups["number"].Value] = named.Groups["name"].Value
                : typeNames.GetValueOrDefault(tag.Value, "");

            var at = head.Index + head.Length;
            // The value comes first, although the list's own fields are found while its end is sought.
            Dictionary<string, Piece> fields = new()
            {
                [key] = default,
                [$"{key}/{TypeStep}"] = new(tag.Index, tag.Index + tag.Length),
            };
            fields[key] = ListHead().Match(text, at) is { Success: true } list
                ? ListFields(text, key, list, fields)
                : new(at, EndOfValue(text, at));
            yield return new(key, typeName, fields);
        }
    }

    /// <summary>Adds the count and the first text of a list, and answers the whole list.</summary>
    private static Piece ListFields(string text, string key, Match list, Dictionary<string, Piece> fields)
    {
        var start = list.Groups["count"].Index;
        var count = fields[$"{key}/{CountStep}"] = new(start, EndOfValue(text, start));
        var content = Content().Match(text, count.End);
        if (!content.Success)
            return new(list.Index, count.End);

        var open = content.Index + content.Length - 1;
        var first = SkipWhiteSpace(text, open + 1);
        if (text[first] != ']')
            fields[$"{key}/{ContentStep}/0"] = new(first, EndOfValue(text, first));
        return new(list.Index, EndOfValue(text, open));
    }

    /// <summary>Where the value that starts there ends: a quoted text, an object or list however deep, or a bare token.</summary>
    private static int EndOfValue(string text, int start)
    {
        if (start >= text.Length)
            return start;
        if (text[start] == '"')
            return EndOfQuoted(text, start);
        if (text[start] is not ('{' or '['))
        {
            var end = start;
            while (end < text.Length && text[end] is not (',' or '}' or ']') && !char.IsWhiteSpace(text[end]))
                end++;
            return end;
        }

        var depth = 0;
        for (var at = start; at < text.Length;)
        {
            switch (text[at])
            {
                case '"':
                    at = EndOfQuoted(text, at);
                    continue;
                case '{' or '[':
                    depth++;
                    break;
                case '}' or ']' when --depth == 0:
                    return at + 1;
            }

            at++;
        }

        return text.Length;
    }

    private static int EndOfQuoted(string text, int start)
    {
        var at = start + 1;
        while (at < text.Length && text[at] != '"')
            at += text[at] == '\\' ? 2 : 1;
        return Math.Min(at + 1, text.Length);
    }

    private static int SkipWhiteSpace(string text, int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        return at;
    }

    /// <summary>Where a field lies in the text.</summary>
    private readonly record struct Piece(int Start, int End)
    {
        public string Of(string text) => text[Start..End];
    }

    /// <param name="Key">The field of its value.</param>
    /// <param name="TypeName">The type that its tag names, or empty when the tag refers to none.</param>
    private sealed record Entry(string Key, string TypeName, Dictionary<string, Piece> Fields);

    [GeneratedRegex("""
        "\$k":\s*"(?<key>(?:[^"\\]|\\.)*)",\s*"\$v":\s*\{\s*"\$id":\s*\d+,\s*"\$type":\s*(?<tag>"[^"]*"|[^\s,]+),\s*
        """)]
    private static partial Regex EntryHead();

    [GeneratedRegex("""^"(?<number>\d+)\|(?<name>[^"]*)"$""")]
    private static partial Regex TypeTag();

    [GeneratedRegex("""
        "\$type":\s*"(?<number>\d+)\|
        """)]
    private static partial Regex TypeNumbers();

    [GeneratedRegex("""
        \G"\$rlength":\s*(?<count>)
        """)]
    private static partial Regex ListHead();

    [GeneratedRegex("""
        \G,\s*"\$rcontent":\s*\[
        """)]
    private static partial Regex Content();
}
