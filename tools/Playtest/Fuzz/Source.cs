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

/// <summary>How a case plays the level of a level file.</summary>
/// <param name="Number">The level number to save before the start, at which the game plays the file.</param>
/// <param name="Daily">It is the daily run, which the home menu offers.</param>
/// <param name="Path">
/// The file that the game plays at that number. Of the daily runs it plays one that the number draws, so another daily file is
/// played in that one's place.
/// </param>
public sealed record LevelPlay(int Number, bool Daily, string Path);

/// <summary>A source with its real value, taken from a real run, and the fields that it has.</summary>
public sealed record Source(string Name, SourceKind Kind, string Real, IReadOnlyList<string> Fields)
{
    public const string SaveFile = "Save.dat";

    /// <summary>It is read only at the game's very first start, which a case then plays from an empty data folder.</summary>
    public bool FirstStart { get; init; }

    /// <summary>It is a level file, which a case that changes it plays.</summary>
    public LevelPlay? Level { get; init; }

    /// <summary>The sources of one group are drawn as one: the level files, each holding some of the shapes of a level.</summary>
    public string Group => Level is null ? Name : "levels";

    private bool IsSave => Name == SaveFile;

    public static Source Of(string name, SourceKind kind, string real) =>
        new(name, kind, real, name == SaveFile ? SaveText.Fields(real) : FieldPath.Fields(JsonText.Parse(real)));

    /// <summary>The names of the hostile values that the field can be given.</summary>
    public IEnumerable<string> ValuesOf(string field) => IsSave
        ? SaveText.IsTag(field) ? HostileTag.All.Select(tag => tag.Name) : HostileValue.All.Select(value => value.Name)
        : HostileValue.ForJson.Select(value => value.Name);

    /// <summary>The text with the mutations of this source applied, one after the other.</summary>
    public string Mutate(string text, IEnumerable<Mutation> mutations)
    {
        var own = mutations.Where(mutation => mutation.Source == Name).ToList();
        if (own.Count == 0)
            return text;
        if (IsSave)
        {
            return own.Aggregate(text, (result, mutation) => SaveText.IsTag(mutation.Field)
                ? SaveText.Retag(result, mutation.Field, HostileTag.Named(mutation.Value))
                : SaveText.Replace(result, mutation.Field, HostileValue.Named(mutation.Value)));
        }

        return JsonText.Write(Tree(text, own));
    }

    /// <summary>The tree of a JSON text with this source's mutations applied, its literals not yet written out.</summary>
    public JsonNode? Tree(string text, IEnumerable<Mutation> mutations) =>
        mutations.Where(mutation => mutation.Source == Name).Aggregate(JsonText.Parse(text), (node, mutation) =>
            FieldPath.Replace(node, mutation.Field, HostileValue.Named(mutation.Value).Make));
}
