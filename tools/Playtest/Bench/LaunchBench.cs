using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>Times launches from outside, each in a process of its own.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static (double FirstFrameRatio, double HomeSeconds) Measure()
    {
        // The first launch answers the dialogs that a player sees only once.
        using var folder = new TemporaryFolder();
        Time(LaunchProbe.FirstLaunch, folder.Path);

        var rounds = Enumerable.Range(0, Launches)
            .Select(_ => (Bare: Time(LaunchProbe.BareWindow)[0], Game: Time(LaunchProbe.Game, "--data-dir", folder.Path)))
            .ToList();
        return (
            rounds.Select(round => round.Game[0]).Median() / rounds.Select(round => round.Bare).Median(),
            rounds.Select(round => round.Game[1]).Median());
    }

    /// <summary>The seconds from the start of a probe to each line that it prints.</summary>
    private static List<double> Time(params string[] arguments)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => probe.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        List<double> seconds = [];
        while (probe.StandardOutput.ReadLine() is { } line)
        {
            if (line == LaunchProbe.Mark)
                seconds.Add(clock.Elapsed.TotalSeconds);
        }

        probe.WaitForExit();
        return probe.ExitCode == 0 ? seconds : throw new LaunchException($"A timed launch ended with code {probe.ExitCode}.");
    }
}
