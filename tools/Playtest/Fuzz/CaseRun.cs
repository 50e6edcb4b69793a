using System.Text.Json.Nodes;
using Playtest.Driving;
using TamselGames.Framework.Popups;
using TamselGames.SaveSystem;
using Vantor;

namespace Playtest.Fuzz;

/// <summary>Starts the game with the hostile values of one case and plays on to the next level with the best pilot.</summary>
internal static class CaseRun
{
    public const string SignKey = "Tamsel.DataService.SelectedZodiac";
    public const string LinkSource = "link";
    public const string ConfigurationFile = "backend/config.json";

    private const int StackFramesShown = 4;
    private const int LongestMessage = 400;

    public static CaseResult Play(Workshop workshop, FuzzCase fuzzCase) =>
        new(fuzzCase.Id, UpdateWait.FailureOf(fuzzCase, each => PlayOnce(workshop, each)));

    /// <summary>Whether the case changes an asset, which the game keeps for as long as its process lives once read.</summary>
    public static bool ChangesAssets(Workshop workshop, FuzzCase fuzzCase) =>
        fuzzCase.Mutations.Any(mutation => workshop.SourceNamed(mutation.Source)!.Kind == SourceKind.Asset) ||
        LevelOf(workshop, fuzzCase) is { } level && level.Level!.Path != level.Name;

    private static StartResult PlayOnce(Workshop workshop, FuzzCase fuzzCase)
    {
        var shipped = AssetFiles.Root;
        var firstStart = fuzzCase.Mutations.Any(mutation => workshop.SourceNamed(mutation.Source)!.FirstStart);
        var folder = workshop.CaseFolder(fuzzCase.Id, firstStart);
        try
        {
            var before = firstStart ? new Progress(0, 0, "") : workshop.Progress;
            var level = LevelOf(workshop, fuzzCase)?.Level;
            // A case that changes the saved level number plays the level that its value gives.
            var from = level is not null && Untouched(fuzzCase, GameView.LevelNumberKey) ? level.Number : (int?)null;
            var link = Prepare(workshop, fuzzCase, folder);
            var data = Path.Combine(folder, "data");
            var game = new GameDriver(new DriverOptions
            {
                Launch = new LaunchOptions { DataDirectory = data, Link = link },
                BeforeLaunch = () => new FaultInjector(workshop.Sources, fuzzCase.Mutations).Connect(),
                FromLevel = from,
            });
            var run = PlayOn(game, fuzzCase, from is { } number ? before with { LevelNumber = number } : before, level);
            return run is { Failure: null, WaitsForUpdate: false } && !File.Exists(Path.Combine(data, Source.SaveFile))
                ? new("the data folder has lost its save")
                : run;
        }
        catch (Exception fault)
        {
            return new(Describe(fault));
        }
        finally
        {
            AssetFiles.Root = shipped;
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The level file whose level the case plays: its own, or the first that it changes.</summary>
    private static Source? LevelOf(Workshop workshop, FuzzCase fuzzCase) => fuzzCase.Level is { } name
        ? workshop.SourceNamed(name)
        : fuzzCase.Mutations.Select(mutation => workshop.SourceNamed(mutation.Source)!)
            .FirstOrDefault(source => source.Level is not null);

    /// <summary>Puts the hostile values where the game will read them, and answers the link to open it with.</summary>
    private static string? Prepare(Workshop workshop, FuzzCase fuzzCase, string folder)
    {
        string? link = null;
        var changed = fuzzCase.Mutations.Select(mutation => workshop.SourceNamed(mutation.Source)!);
        foreach (var source in changed.Append(LevelOf(workshop, fuzzCase)).OfType<Source>().Distinct())
        {
            switch (source.Kind)
            {
                case SourceKind.DataFile:
                    MutateFile(source, Path.Combine(folder, "data", source.Name), fuzzCase);
                    break;
                case SourceKind.Asset when source.Level is { } level && level.Path != source.Name:
                    File.WriteAllText(PathInCopiedAssets(folder, level.Path), source.Mutate(source.Real, fuzzCase.Mutations));
                    break;
                case SourceKind.Asset when fuzzCase.Mutations.Any(mutation => mutation.Source == source.Name):
                    MutateFile(source, PathInCopiedAssets(folder, source.Name), fuzzCase);
                    break;
                case SourceKind.Configuration:
                    var configuration = Path.Combine(folder, "data", ConfigurationFile);
                    Directory.CreateDirectory(Path.GetDirectoryName(configuration)!);
                    File.WriteAllText(configuration, source.Mutate(source.Real, fuzzCase.Mutations));
                    break;
                case SourceKind.Link:
                    link = LaunchLink.Of(source.Tree(source.Real, fuzzCase.Mutations));
                    break;
            }
        }

        return link;
    }

    /// <summary>The path of an asset in the case's own copy of the assets, which the game then reads instead.</summary>
    private static string PathInCopiedAssets(string folder, string asset)
    {
        var assets = Path.Combine(folder, "assets");
        if (AssetFiles.Root != assets)
        {
            Workshop.CopyFolder(AssetFiles.Root, assets);
            AssetFiles.Root = assets;
        }

        return AssetFiles.PathOf(asset);
    }

    private static StartResult PlayOn(GameDriver game, FuzzCase fuzzCase, Progress before, LevelPlay? level)
    {
        using (game)
        {
            try
            {
                game.ReachHome();
                var isDaily = level is { Daily: true } && TakeDailyOffer(game, fuzzCase);
                var report = game.PlayLevel();
                if (report.Result != LevelReport.Won)
                {
                    return new($"the best pilot lost level {report.Number + 1} ({report.Id}) with {report.Target} " +
                        $"at stage {report.Stage}");
                }
                FacadeCaller.CallEverything(game);
                if (LostProgress(before, fuzzCase, levelGoesUp: !isDaily) is { } loss)
                    return new(loss);
            }
            catch (TimeoutException) when (fuzzCase.Mutations.Any(UpdateWait.ChangesVersion) && Scenes.Find<UpdatePopup>() is { })
            {
                return new(null, WaitsForUpdate: true);
            }
        }

        return new(null);
    }

    /// <summary>
    /// Whether the daily run is to be played. The values of a case may leave the game without one to offer, and then it plays
    /// the next level; a level file as it ships must be offered.
    /// </summary>
    private static bool TakeDailyOffer(GameDriver game, FuzzCase fuzzCase)
    {
        try
        {
            game.TakeDailyOffer();
            return true;
        }
        catch (InvalidOperationException) when (fuzzCase.Mutations.Count > 0)
        {
            // The driver's own word: the home menu offered no daily run, or no ad for it.
            return false;
        }
    }

    /// <summary>
    /// A stored value that the case left alone and that has been lost or gone down, or gems that are no number. A first start
    /// chooses a sign. A daily run leaves the level number as it was.
    /// </summary>
    private static string? LostProgress(Progress before, FuzzCase fuzzCase, bool levelGoesUp)
    {
        if (Untouched(fuzzCase, GameView.LevelNumberKey) && GameView.LevelNumber < before.LevelNumber + (levelGoesUp ? 1 : 0))
            return $"the level number went from {before.LevelNumber} to {GameView.LevelNumber} over a won level";
        if (Untouched(fuzzCase, GameView.WalletKey) && GameView.Wallet < before.Wallet)
            return $"the gems went down from {before.Wallet} to {GameView.Wallet}";
        // Whatever the save held, gems are counted: a number that is not finite is none.
        if (!double.IsFinite(GameView.Wallet))
            return $"the gems are {GameView.Wallet}";
        var sign = SaveService.Get(SignKey, "");
        if (Untouched(fuzzCase, SignKey) && (before.Sign.Length == 0 ? sign.Length == 0 : sign != before.Sign))
            return $"the sign went from {before.Sign} to {sign}";
        return null;
    }

    /// <summary>Whether the case leaves the saved value alone: its value, its type and what a list of them holds.</summary>
    private static bool Untouched(FuzzCase fuzzCase, string key) => !fuzzCase.Mutations.Any(mutation =>
        mutation is { Source: Source.SaveFile } &&
        (mutation.Field == $"/{key}" || mutation.Field.StartsWith($"/{key}/", StringComparison.Ordinal)));

    /// <summary>A file that is not there, as in a first start, stays away.</summary>
    private static void MutateFile(Source source, string path, FuzzCase fuzzCase)
    {
        if (File.Exists(path))
            File.WriteAllText(path, source.Mutate(File.ReadAllText(path), fuzzCase.Mutations));
    }

    private static string Describe(Exception fault) => fault switch
    {
        AggregateException { InnerExceptions: [var escaped, ..] } => $"an exception escaped to the engine: {Briefly(escaped)}",
        TimeoutException => $"the best pilot got stuck: {Shortened(fault.Message)}",
        CallerException => $"{Shortened(fault.Message)} {Briefly(fault.InnerException!)}",
        _ => $"the case broke the game: {Briefly(fault)}",
    };

    private static string Briefly(Exception fault)
    {
        var frames = (fault.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries).Take(StackFramesShown);
        return $"{fault.GetType().Name}: {Shortened(fault.Message)} {string.Join(" ", frames)}";
    }

    // A message may quote the megabyte of text that caused it.
    private static string Shortened(string text) => text.Length <= LongestMessage ? text : $"{text[..LongestMessage]}...";
}
