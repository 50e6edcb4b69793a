using System.Text.Json;
using TamselGames.SaveSystem;

namespace TamselGames.LevelSystem;

/// <summary>
/// Builds the level set from a definition such as <c>[{"id":"a"},{"id":"b"}]</c>, which may come from the backend.
/// </summary>
public sealed class DynamicLevelSetup
{
    public const string ForceLevelPoolKey = "SROptions.ForceLevelPool";

    private static string? reportedDefinition;

    static DynamicLevelSetup() => HostState.OnReset(() => reportedDefinition = null);

    public string? levelSetupJson;

    /// <summary>Played when the definition yields no level.</summary>
    public LevelSet fallbackList = new();

    /// <summary>The authors' notes on where a definition is kept and where its levels come from. Play never reads them.</summary>
    public string? saveName, fileToLoad, jsonFolder;

    /// <inheritdoc cref="saveName"/>
    public List<string> levelFolders = [];

    /// <inheritdoc cref="saveName"/>
    public bool readOnly = true;

    /// <summary>Every level that a definition may name. Of two with one id, the first counts.</summary>
    public List<BaseLevel> levelPool = [];

    /// <summary>A debug switch: play the whole pool, whatever the definition says.</summary>
    public static bool ForceLevelPool
    {
        get => SaveService.Get(ForceLevelPoolKey, false);
        set => SaveService.Set(ForceLevelPoolKey, value);
    }

    /// <summary>Built anew on every read.</summary>
    public LevelSetData LevelSet =>
        ForceLevelPool ? new LevelSetData { levels = levelPool }
        : GenerateLevelSet() is { Levels.Count: > 0 } generated ? generated
        : fallbackList.Data;

    public static bool ValidFoundList<T>(IReadOnlyCollection<T>? list) => list is { Count: > 0 };

    /// <summary>Reads a definition leniently, by its punctuation alone.</summary>
    public static List<IDContainer>? Deserialize(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var pairs = string.Concat(text.RemoveAllWhiteSpaces().Split('{', '}', '[', ']', '"')).Split(',');
        var ids = pairs.Select(pair => pair.Split(':')).Where(pair => pair is ["id", _]);
        return [.. ids.Select(pair => new IDContainer(pair[1]))];
    }

    public void SetLevelSetupJson(string? text) => levelSetupJson = text;

    public DynamicLevelSetup Copy() => (DynamicLevelSetup)MemberwiseClone();

    private LevelSetData? GenerateLevelSet()
    {
        if (ReadDefinition() is not { } definition)
            return null;

        var ids = definition.Select(element => element?.id).Where(id => !string.IsNullOrEmpty(id)).Distinct();
        List<BaseLevel> levels = [.. ids.Select(id => levelPool.Find(level => level.ID == id)).OfType<BaseLevel>()];
        if (levels.Count == 0)
        {
            Report(() =>
                Log.Warning("There are no levels with IDs that matches the JSON definition. Switching to fallback level set."));
        }

        return new LevelSetData { id = $"generated_{string.Join('-', levels.Select(level => level.ID))}", levels = levels };
    }

    private List<IDContainer?>? ReadDefinition()
    {
        if (levelPool.Count == 0)
        {
            Log.Warning("Level dictionary is empty. Using Fallback level list.");
            return null;
        }

        if (string.IsNullOrEmpty(levelSetupJson))
        {
            Report(() => Log.Warning("Level json is null or empty! Using Fallback level list."));
            return null;
        }

        try
        {
            if (JsonSerializer.Deserialize<List<IDContainer?>>(levelSetupJson) is { Count: > 0 } definition)
                return definition;
            Report(() => Log.Error("Deserialized list is empty, switching to fallback level set."));
        }
        catch (JsonException exception)
        {
            Report(() =>
            {
                Log.Error(exception.Message);
                Log.Error(
                    "Specified string is not a valid JSON string that defines a level set, switching to fallback level set.");
            });
        }

        return null;
    }

    // The set is read at every level, and a definition that cannot be played needs saying only once.
    private void Report(Action complain)
    {
        if (levelSetupJson != reportedDefinition)
            complain();
        reportedDefinition = levelSetupJson;
    }

    /// <summary>One element of a definition.</summary>
    public sealed record IDContainer(string? id);
}
