/*
 * Offers the fuzz command, which runs in two roles. Started by a user, it makes a baseline,
 * chooses the sources and the cases, lets a CasePool play them and reports the failures. Started
 * with the hidden worker option, it only serves cases from the folder that the option names. A
 * failed case ends the command with a CheckFailedException, after the figures are printed.
 */
using System.CommandLine;
using System.Diagnostics;
using Playtest.Fuzz;

namespace Playtest.Commands;

/// <summary>Starts the game with hostile values in the data that it reads, and fails when it breaks or loses progress.</summary>
internal static class FuzzCommand
{
    private static readonly Option<int> Cases = new Option<int>("--cases")
    {
        HelpName = "N",
        Description = "Cases to draw from the seed",
        DefaultValueFactory = _ => 30,
    }.AtLeast(1);

    private static readonly Option<bool> All = new("--all") { Description = "Try every field of every source with every hostile value once" };

    private static readonly Option<string[]> Only = new("--only")
    {
        HelpName = "SOURCE",
        Description = "Change only these sources, by the names that the report gives them; levels stands for the level files",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<string[]> Replay = new("--case")
    {
        HelpName = "CHANGES",
        Description = "Play only this case, given as a failure names its changes: SOURCE FIELD = VALUE, joined by '; '",
    };

    private static readonly Option<int> Jobs = new Option<int>("--jobs")
    {
        HelpName = "J",
        Description = "Games played at once, each in its own process",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    }.AtLeast(1);

    /// <summary>
    /// Its presence alone makes this process a worker; it is hidden from the help because it is not
    /// meant to be typed.
    /// </summary>
    private static readonly Option<string> Worker = new(CasePool.WorkerOption) { Hidden = true };

    public static Command Create()
    {
        var command = new Command("fuzz", "Replace the fields of the save, the preferences, the settings, the levels and texts, the " +
            "remote configuration, the backend's answers and the deep link with hostile values, and play on to the next level.")
        {
            CommonOptions.Seed, Cases, All, Only, Replay, Jobs, Worker,
        };
        // The worker option is looked at first, so the options for choosing cases have no effect
        // in a worker.
        command.SetAction(arguments => arguments.GetValue(Worker) is { } folder
            ? Outcome.Of(() => CasePool.Serve(folder))
            : Outcome.Of(() => Fuzz(arguments)));
        return command;
    }

    private static void Fuzz(ParseResult arguments)
    {
        var clock = Stopwatch.StartNew();
        // The folder is disposed when the method ends, so it outlasts the play of all cases.
        using var folder = new TemporaryFolder();
        var workshop = Baseline.Make(folder.Path);
        workshop.Write();
        var only = arguments.GetValue(Only) ?? [];
        // Without --only every source stays. A given name may be that of a source or of a group,
        // and a name that fits nothing goes unnoticed as long as another one fits.
        var sources = workshop.Sources
            .Where(source => only.Length == 0 || only.Contains(source.Name) || only.Contains(source.Group)).ToList();
        if (sources.Count == 0)
            throw new CheckFailedException($"No source is called {string.Join(" or ", only)}.");
        var replayed = arguments.GetValue(Replay) ?? [];
        // --case wins over --all, and --all over the draw, so the seed and the number of cases
        // matter only when neither is given. Replayed cases are numbered from 0 in the order
        // given, and are parsed against the chosen sources, so --only narrows them too.
        var cases = replayed.Length > 0 ? [.. replayed.Select((changes, id) => CaseDraw.Parse(id, changes, sources))]
            : arguments.GetValue(All) ? CaseDraw.Every(sources)
            : CaseDraw.Some(sources, arguments.GetValue(CommonOptions.Seed), arguments.GetValue(Cases));
        var results = new CasePool(workshop, arguments.GetValue(Jobs)).Play(cases);

        var failures = results.Where(result => result.Failure is not null).ToList();
        // A result's id is used as an index into the list of cases, so ids must follow the order
        // of that list.
        foreach (var failure in failures)
            Console.Error.WriteLine($"FAILED {cases[failure.Id]}: {failure.Failure}");

        Outcome.Print(new
        {
            Sources = sources.Select(source => new { source.Name, Fields = source.Fields.Count }),
            Fields = sources.Sum(source => source.Fields.Count),
            Cases = cases.Count,
            Mutations = cases.Sum(fuzzCase => fuzzCase.Mutations.Count),
            Failed = failures.Count,
            Seconds = Math.Round(clock.Elapsed.TotalSeconds),
        });
        // This comes after the printing, so that a run with failures still gives its figures.
        if (failures.Count > 0)
            throw new CheckFailedException($"{failures.Count} of {cases.Count} cases failed.");
    }
}
