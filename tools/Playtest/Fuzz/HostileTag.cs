using System.Globalization;

namespace Playtest.Fuzz;

/// <summary>
/// A change of the type tag of a saved value: to another of the file's types, with the value rewritten so that it reads as
/// one, or to a type that the file does not know. Each new tag takes a number of its own, so that the tags after it keep
/// their types.
/// </summary>
public sealed record HostileTag(string Name, string? TypeName)
{
    public const string Boolean = "Boolean";
    public const string Int32 = "Int32";
    public const string Int64 = "Int64";
    public const string Single = "Single";
    public const string Double = "Double";
    public const string Text = "String";
    public const string TextList = "StringList";

    /// <summary>The types that a value can have, as the file names them.</summary>
    public static IReadOnlyList<string> ValueTypes { get; } = [Boolean, Int32, Int64, Single, Double, Text, TextList];

    public static IReadOnlyList<HostileTag> All { get; } =
    [
        .. ValueTypes.Select(type => new HostileTag(type, type)),
        // The table's own types, which the file knows but no value has.
        new("SaveData", "SaveData"),
        new("OrdinalComparer", "OrdinalComparer"),
        new("unknown type", "Decimal"),
        new("unknown type number", null),
    ];

    public static HostileTag Named(string name) =>
        All.FirstOrDefault(tag => tag.Name == name) ?? throw new ArgumentException($"No hostile type tag is called {name}.");

    /// <summary>The tag's text, with the type number that no tag of the file has yet.</summary>
    public string Tag(int freeNumber) => TypeName is null ? $"{freeNumber}" : $"\"{freeNumber}|{TypeName}\"";

    /// <summary>
    /// The value written as one of the new type: itself where it reads as one, else a plain one. A type that no value has
    /// keeps the value as it was.
    /// </summary>
    public string Value(string realType, string realValue, string indent)
    {
        var isNumber = double.TryParse(realValue, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
        var quoted = realType == Text ? realValue : isNumber || realValue is "true" or "false" ? $"\"{realValue}\"" : "\"text\"";
        return TypeName switch
        {
            Boolean => realType == Boolean ? realValue : "true",
            Int32 => int.TryParse(realValue, CultureInfo.InvariantCulture, out _) ? realValue : "7",
            Int64 => long.TryParse(realValue, CultureInfo.InvariantCulture, out _) ? realValue : "7",
            Single or Double => isNumber ? realValue : "0.5",
            Text => quoted,
            TextList when realType != TextList => $"\"$rlength\": 1,\n{indent}\"$rcontent\": [\n{indent}    {quoted}\n{indent}]",
            _ => realValue,
        };
    }
}
