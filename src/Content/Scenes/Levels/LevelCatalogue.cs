using TamselGames.LevelSystem;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>The levels of <c>assets/levels</c>, as scenes and as the level service's assets.</summary>
public static class LevelCatalogue
{
    private static List<(string Path, LevelFile File)>? files;

    static LevelCatalogue() => HostState.OnReset(() => files = null);

    private static List<(string Path, LevelFile File)> Files => files ??= ReadFiles();

    public static void RegisterScenes() =>
        Files.ForEach(level => Scenes.Register(level.Path, () => LevelScene.Build(level.File)));

    /// <summary>
    /// The normal levels. The settings choose among them; without a choice they are played in the order of their files.
    /// </summary>
    public static DynamicLevelSetup CreateSetup() => new()
    {
        levelPool = CreateLevels(daily: false),
        fallbackList = new() { data = new() { id = "all", levels = CreateLevels(daily: false) } },
    };

    public static LevelSetData CreateDailySet() => new() { id = "daily", levels = CreateLevels(daily: true) };

    public static VantorLevel CreateLevel(string path, LevelFile file)
    {
        var level = new VantorLevel
        {
            scene = path,
            canRepeat = file.Repeats,
            _firstZodiac = file.Daily ? ZodiacType.Daily : file.FirstSign,
            _secondZodiac = file.Daily ? ZodiacType.Daily : file.SecondSign,
            dailyHoroscopeLevel = file.Daily,
            hasPermanentRewardedObject = file.AllRows().Any(row => row.Template == ItemTemplates.TrailKey),
        };
        level.UpdateLevelID();
        return level;
    }

    private static List<BaseLevel> CreateLevels(bool daily) =>
        [.. Files.Where(level => level.File.Daily == daily).Select(level => CreateLevel(level.Path, level.File))];

    private static List<(string Path, LevelFile File)> ReadFiles()
    {
        List<(string, LevelFile)> read = [];
        foreach (var path in LevelFile.List())
        {
            try
            {
                read.Add((path, LevelFile.Read(path)));
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"A level is left out. {exception.Message}");
            }
        }

        return read;
    }
}
