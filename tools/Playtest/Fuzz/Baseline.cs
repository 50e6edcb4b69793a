using System.Text.Json.Nodes;
using Playtest.Driving;
using TamselGames;
using TamselGames.Framework;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings.Extensions;
using TamselGames.LevelSystem;
using TamselGames.SaveSystem;
using TamselGames.Vantor;
using Vantor;

namespace Playtest.Fuzz;

/// <summary>
/// The real run that the cases start from: a first start that plays some levels, then a start like a case's. Both hear every
/// answer of the backend.
/// </summary>
internal static class Baseline
{
    /// <summary>Past the first trail offer, whose refusal leaves the queue of trails in the save: a list over several lines.</summary>
    private const int LevelsPlayed = 5;

    private const string LevelFolder = "levels";

    private static readonly JsonObject RealLink = new()
    {
        ["address"] = "vantor://open",
        ["utm_source"] = "notification",
        ["utm_campaign"] = "daily",
    };

    public static Workshop Make(string folder)
    {
        var workshop = new Workshop(folder, [], new Progress(0, 0, ""));
        Progress progress;
        FaultInjector? firstStart = null;
        using (var game = new GameDriver(new DriverOptions
        {
            Launch = new LaunchOptions { DataDirectory = workshop.Baseline },
            BeforeLaunch = () => firstStart = new FaultInjector([], []).Connect(),
        }))
        {
            game.ReachHome();
            game.PlayLevels(LevelsPlayed);
            progress = new(GameView.LevelNumber, GameView.Wallet, SaveService.Get(CaseRun.SignKey, ""));
        }

        var save = File.ReadAllText(Path.Combine(workshop.Baseline, Source.SaveFile));
        if (!SaveText.Fields(save).Any(field => field.EndsWith($"/{SaveText.CountStep}", StringComparison.Ordinal)))
            throw new InvalidOperationException($"After {LevelsPlayed} levels the save holds no list to fuzz.");

        var probe = Path.Combine(folder, "probe");
        Workshop.CopyFolder(workshop.Baseline, probe);
        FaultInjector? injector = null;
        string configuration;
        LevelReport report;
        LevelSets levels;
        LevelPlay daily;
        using (var game = new GameDriver(new DriverOptions
        {
            Launch = new LaunchOptions { DataDirectory = probe },
            BeforeLaunch = () => injector = new FaultInjector([], []).Connect(),
        }))
        {
            game.ReachHome();
            report = game.PlayLevel();
            FacadeCaller.CallEverything(game);
            configuration = FrameworkJson.Write(TamselFramework.Settings.GetConfigValues());
            levels = LevelSets.OfGame();
            game.TakeDailyOffer();
            daily = new(GameView.LevelNumber, Daily: true, GameView.Level!.VantorLevel.Scene);
        }

        if (report.Result != LevelReport.Won)
            throw new InvalidOperationException($"Without hostile values the best pilot lost level {report.Number + 1}.");

        Directory.Delete(probe, recursive: true);
        List<Source> sources =
        [
            Source.Of(Source.SaveFile, SourceKind.DataFile, save),
            Source.Of("preferences.json", SourceKind.DataFile, File.ReadAllText(Path.Combine(workshop.Baseline, "preferences.json"))),
            Asset("settings/TamselFrameworkSettings.json"),
            .. Levels(levels, daily),
            Asset($"signs/{progress.Sign.ToLowerInvariant()}.json"),
            Asset("texts/daily-horoscope.json"),
            Source.Of(CaseRun.ConfigurationFile, SourceKind.Configuration, configuration),
            .. injector!.FirstAnswers.OrderBy(answer => answer.Key, StringComparer.Ordinal)
                .Select(answer => Source.Of(answer.Key, SourceKind.Answer, answer.Value)),
            .. firstStart!.FirstAnswers.Where(answer => !injector.FirstAnswers.ContainsKey(answer.Key))
                .OrderBy(answer => answer.Key, StringComparer.Ordinal)
                .Select(answer => Source.Of(answer.Key, SourceKind.Answer, answer.Value) with { FirstStart = true }),
            Source.Of(CaseRun.LinkSource, SourceKind.Link, RealLink.ToJsonString()),
        ];
        return (workshop with { Sources = [.. sources.Where(source => source.Fields.Count > 0)], Progress = progress });
    }

    /// <summary>
    /// Level files that between them have every shape of the normal levels, and others that have every shape of the daily
    /// runs; each keeps the fields of its own shapes.
    /// </summary>
    private static IEnumerable<Source> Levels(LevelSets levels, LevelPlay daily)
    {
        var files = AssetFiles.List(LevelFolder, "*.json").Select(file => (File: file, Text: AssetFiles.ReadText(file))).ToList();
        var normal = LevelShapes.Cover(files.Where(file => levels.Normal.ContainsKey(file.File)))
            .Select(level => (level, Play: new LevelPlay(levels.Normal[level.File], Daily: false, level.File)));
        var dailies = LevelShapes.Cover(files.Where(file => levels.Daily.Contains(file.File)), daily.Path)
            .Select(level => (level, Play: daily));
        return normal.Concat(dailies).Select(chosen =>
            Asset(chosen.level.File) with { Fields = chosen.level.Fields, Level = chosen.Play });
    }

    private static Source Asset(string name) => Source.Of(name, SourceKind.Asset, AssetFiles.ReadText(name));

    /// <summary>The level files that the game plays, as it has read them.</summary>
    /// <param name="Normal">The number at which each normal level is played, by its file.</param>
    /// <param name="Daily">The files of the daily runs.</param>
    private sealed record LevelSets(Dictionary<string, int> Normal, HashSet<string> Daily)
    {
        public static LevelSets OfGame()
        {
            var levels = Tamsel.FindRegistered<LevelService>();
            Dictionary<string, int> normal = [];
            foreach (var (number, level) in (levels?.levelSet?.Levels ?? []).Index())
            {
                if (level is SceneLevel { Scene: var scene })
                    normal.TryAdd(scene, number);
            }

            return new(normal, [.. (levels?.DailyHoroscopeList.Levels ?? []).OfType<SceneLevel>().Select(level => level.Scene)]);
        }
    }
}
