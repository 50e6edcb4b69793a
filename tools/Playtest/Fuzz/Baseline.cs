using System.Text.Json.Nodes;
using Playtest.Driving;
using TamselGames.Framework;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings.Extensions;
using TamselGames.SaveSystem;
using Vantor;

namespace Playtest.Fuzz;

/// <summary>
/// The real run that the cases start from: a first start that plays two levels, then a start like a case's. Both hear every
/// answer of the backend.
/// </summary>
internal static class Baseline
{
    private const int LevelsPlayed = 2;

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

        var probe = Path.Combine(folder, "probe");
        Workshop.CopyFolder(workshop.Baseline, probe);
        FaultInjector? injector = null;
        string configuration;
        LevelReport report;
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
        }

        if (report.Result != LevelReport.Won)
            throw new InvalidOperationException($"Without hostile values the best pilot lost level {report.Number + 1}.");

        Directory.Delete(probe, recursive: true);
        var levelFile = AssetFiles.List("levels", "*.json").Single(file => report.Id.EndsWith(Path.GetFileNameWithoutExtension(file), StringComparison.Ordinal));
        List<Source> sources =
        [
            Source.Of(Source.SaveFile, SourceKind.DataFile, File.ReadAllText(Path.Combine(workshop.Baseline, Source.SaveFile))),
            Source.Of("preferences.json", SourceKind.DataFile, File.ReadAllText(Path.Combine(workshop.Baseline, "preferences.json"))),
            Asset("settings/TamselFrameworkSettings.json"),
            Asset(levelFile),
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

    private static Source Asset(string name) => Source.Of(name, SourceKind.Asset, AssetFiles.ReadText(name));
}
