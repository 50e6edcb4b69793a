using System.Text.Json.Nodes;
using Playtest.Driving;
using TamselGames.SaveSystem;
using Vantor;

namespace Playtest.Fuzz;

/// <summary>Starts the game with the hostile values of one case and plays on to the next level with the best pilot.</summary>
internal static class CaseRun
{
    public const string SignKey = "Tamsel.DataService.SelectedZodiac";
    public const string LinkSource = "link";
    public const string ConfigurationFile = "backend/config.json";
    private const string LatestVersionField = "latestAppVersion";

    private const int StackFramesShown = 4;
    private const int LongestMessage = 400;

    public static CaseResult Play(Workshop workshop, FuzzCase fuzzCase)
    {
        var shipped = AssetFiles.Root;
        var firstStart = fuzzCase.Mutations.Any(mutation => workshop.SourceNamed(mutation.Source)!.FirstStart);
        var folder = workshop.CaseFolder(fuzzCase.Id, firstStart);
        try
        {
            var before = firstStart ? new Progress(0, 0, "") : workshop.Progress;
            var link = Prepare(workshop, fuzzCase, folder);
            return new(fuzzCase.Id, PlayOn(workshop, fuzzCase, before, Path.Combine(folder, "data"), link));
        }
        catch (TimeoutException) when (NamesAnotherVersion(fuzzCase))
        {
            // A version above the game's own makes it ask for that update and wait, as it must: that is no fault.
            return new(fuzzCase.Id, null);
        }
        catch (Exception fault)
        {
            return new(fuzzCase.Id, Describe(fault));
        }
        finally
        {
            AssetFiles.Root = shipped;
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool NamesAnotherVersion(FuzzCase fuzzCase) =>
        fuzzCase.Mutations.Any(mutation => mutation.Field.Equals($"/{LatestVersionField}", StringComparison.OrdinalIgnoreCase));

    /// <summary>Puts the hostile values where the game will read them, and answers the link to open it with.</summary>
    private static string? Prepare(Workshop workshop, FuzzCase fuzzCase, string folder)
    {
        string? link = null;
        foreach (var source in fuzzCase.Mutations.Select(mutation => workshop.SourceNamed(mutation.Source)!).Distinct())
        {
            switch (source.Kind)
            {
                case SourceKind.DataFile:
                    MutateFile(source, Path.Combine(folder, "data", source.Name), fuzzCase);
                    break;
                case SourceKind.Asset:
                    var assets = Path.Combine(folder, "assets");
                    if (AssetFiles.Root != assets)
                    {
                        Workshop.CopyFolder(AssetFiles.Root, assets);
                        AssetFiles.Root = assets;
                    }

                    MutateFile(source, AssetFiles.PathOf(source.Name), fuzzCase);
                    break;
                case SourceKind.Configuration:
                    var configuration = Path.Combine(folder, "data", ConfigurationFile);
                    Directory.CreateDirectory(Path.GetDirectoryName(configuration)!);
                    File.WriteAllText(configuration, source.Mutate(source.Real, fuzzCase.Mutations));
                    break;
                case SourceKind.Link:
                    link = LinkOf(source.Mutate(source.Real, fuzzCase.Mutations));
                    break;
                case SourceKind.Answer:
                    break;
            }
        }

        return link;
    }

    private static string? PlayOn(Workshop workshop, FuzzCase fuzzCase, Progress before, string data, string? link)
    {
        var game = new GameDriver(new DriverOptions
        {
            Launch = new LaunchOptions { DataDirectory = data, Link = link },
            BeforeLaunch = () => new FaultInjector(workshop.Sources, fuzzCase.Mutations).Connect(),
        });
        using (game)
        {
            game.ReachHome();
            var report = game.PlayLevel();
            if (report.Result != LevelReport.Won)
                return $"the best pilot lost level {report.Number + 1} ({report.Id}) with {report.Target} at stage {report.Stage}";
            FacadeCaller.CallEverything(game);
            if (LostProgress(before, fuzzCase) is { } loss)
                return loss;
        }

        return File.Exists(Path.Combine(data, Source.SaveFile)) ? null : "the data folder has lost its save";
    }

    /// <summary>A stored value that the case left alone and that has been lost or gone down. A first start chooses a sign.</summary>
    private static string? LostProgress(Progress before, FuzzCase fuzzCase)
    {
        bool Untouched(string key) => !fuzzCase.Mutations.Any(mutation => mutation is { Source: Source.SaveFile } && mutation.Field == $"/{key}");

        if (Untouched(GameView.LevelNumberKey) && GameView.LevelNumber <= before.LevelNumber)
            return $"the level number went from {before.LevelNumber} to {GameView.LevelNumber} over a won level";
        if (Untouched(GameView.WalletKey) && GameView.Wallet < before.Wallet)
            return $"the gems went down from {before.Wallet} to {GameView.Wallet}";
        var sign = SaveService.Get(SignKey, "");
        if (Untouched(SignKey) && (before.Sign.Length == 0 ? sign.Length == 0 : sign != before.Sign))
            return $"the sign went from {before.Sign} to {sign}";
        return null;
    }

    /// <summary>A file that is not there, as in a first start, stays away.</summary>
    private static void MutateFile(Source source, string path, FuzzCase fuzzCase)
    {
        if (File.Exists(path))
            File.WriteAllText(path, source.Mutate(File.ReadAllText(path), fuzzCase.Mutations));
    }

    /// <summary>The link's address and its other members as the query; without an address, no link at all.</summary>
    public static string? LinkOf(string json)
    {
        if (JsonNode.Parse(json) is not JsonObject members || TextOf(members["address"]) is not { } address)
            return null;

        var query = members.Where(member => member.Key != "address" && member.Value is not null)
            .Select(member => $"{Uri.EscapeDataString(member.Key)}={Uri.EscapeDataString(TextOf(member.Value)!)}");
        return string.Join('&', query) is { Length: > 0 } text ? $"{address}?{text}" : address;
    }

    private static string? TextOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) ? text : node?.ToJsonString();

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
