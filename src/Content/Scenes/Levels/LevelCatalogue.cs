using TamselGames.LevelSystem;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>The levels of <c>assets/levels</c>, as scenes and as the level service's assets.</summary>
public static class LevelCatalogue
{
    private static List<(string Path, LevelFile File)>? files;
    private static Task<ReadLevels>? readingAhead;

    static LevelCatalogue() => HostState.OnReset(() => (files, readingAhead) = (null, null));

    private static List<(string Path, LevelFile File)> Files => files ??= Receive();

    /// <summary>Starts reading the level files on another thread, so that they are read while the window opens.</summary>
    public static void ReadAhead()
    {
#pragma warning disable RS0030 // The files are only read there; what they hold is taken in on the main thread.
        readingAhead ??= Task.Run(ReadFiles);
#pragma warning restore RS0030
    }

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

    private static List<(string Path, LevelFile File)> Receive()
    {
        var read = Interlocked.Exchange(ref readingAhead, null)?.GetAwaiter().GetResult() ?? ReadFiles();
        foreach (var problem in read.Problems)
            Log.Error($"A level is left out. {problem}");

        return read.Files;
    }

    // Another thread may run this, before the log has been opened: it only gathers the problems.
    private static ReadLevels ReadFiles()
    {
        ReadLevels read = new([], []);
        foreach (var path in LevelFile.List())
        {
            try
            {
                read.Files.Add((path, LevelFile.ReadPlayable(path)));
            }
            catch (InvalidDataException exception)
            {
                read.Problems.Add(exception.Message);
            }
        }

        return read;
    }

    private sealed record ReadLevels(List<(string Path, LevelFile File)> Files, List<string> Problems);
}
