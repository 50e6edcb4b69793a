using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playtest.Fuzz;

/// <summary>Where the game reads data from, and so where a case can put hostile values.</summary>
public enum SourceKind
{
    /// <summary>A file in the data folder: the save or the stored preferences.</summary>
    DataFile,

    /// <summary>A file that ships with the game: the settings, a level, a text.</summary>
    Asset,

    /// <summary>The remote configuration that the embedded backend serves.</summary>
    Configuration,

    /// <summary>An answer of the embedded backend, by its method and address.</summary>
    Answer,

    /// <summary>The deep link that the game is opened with.</summary>
    Link,
}

/// <summary>A source with its real value, taken from a real run, and the fields that it has.</summary>
public sealed record Source(string Name, SourceKind Kind, string Real, IReadOnlyList<string> Fields)
{
    public const string SaveFile = "Save.dat";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>It is read only at the game's very first start, which a case then plays from an empty data folder.</summary>
    public bool FirstStart { get; init; }

    private bool IsSave => Name == SaveFile;

    public static Source Of(string name, SourceKind kind, string real) =>
        new(name, kind, real, name == SaveFile ? SaveText.Fields(real) : FieldPath.Fields(Parse(real)));

    /// <summary>The text with the mutations of this source applied, one after the other.</summary>
    public string Mutate(string text, IEnumerable<Mutation> mutations)
    {
        var own = mutations.Where(mutation => mutation.Source == Name).ToList();
        if (own.Count == 0)
            return text;
        if (IsSave)
            return own.Aggregate(text, (result, mutation) => SaveText.Replace(result, mutation.Field, Hostile(mutation)));

        var root = own.Aggregate(Parse(text), (node, mutation) => FieldPath.Replace(node, mutation.Field, Hostile(mutation)));
        return root?.ToJsonString() ?? "null";
    }

    private static Func<JsonNode?, JsonNode?> Hostile(Mutation mutation) => HostileValue.Named(mutation.Value).Make;

    private static JsonNode? Parse(string text)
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
}
