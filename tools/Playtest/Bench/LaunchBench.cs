using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>
/// Times launches from outside, each in a process of its own. The game ships self-contained and compiled ahead of time, so
/// the launches are timed in a build of this program that is published the same way: a build that compiles as it runs
/// would time the compiler too.
/// </summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    /// <summary>Where the software driver keeps the shaders that it has compiled, for the next launch.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PublishingPatience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The launches of a player who has played before, and of a new one, for whom the graphics driver's cache of compiled
    /// shaders is empty, in each launch of the game and of the bare window alike. The others share a cache that starts empty,
    /// so that a machine's earlier runs change nothing.
    /// </summary>
    public static (double FirstFrameRatio, double NewPlayerFirstFrameRatio, double HomeSeconds) Measure()
    {
        using var build = new TemporaryFolder();
        var executable = Publish(build.Path);

        // The first launch answers the dialogs that a player sees only once.
        using var folder = new TemporaryFolder();
        using var shaderCache = new TemporaryFolder();
        Time(executable, shaderCache.Path, LaunchProbe.FirstLaunch, folder.Path);

        var (ratio, homeSeconds) = TimeRounds(executable, folder.Path, shaderCache.Path);
        var (newPlayerRatio, _) = TimeRounds(executable, folder.Path, shaderCache: null);
        return (ratio, newPlayerRatio, homeSeconds);
    }

    /// <param name="shaderCache">The driver's cache for every launch; without one, each launch gets an empty cache.</param>
    private static (double FirstFrameRatio, double HomeSeconds) TimeRounds(
        string executable, string dataFolder, string? shaderCache)
    {
        var rounds = Enumerable.Range(0, Launches)
            .Select(_ => (
                Bare: Time(executable, shaderCache, LaunchProbe.BareWindow)[0],
                Game: Time(executable, shaderCache, LaunchProbe.Game, "--data-dir", dataFolder)))
            .ToList();
        return (
            rounds.Select(round => round.Game[0]).Median() / rounds.Select(round => round.Bare).Median(),
            rounds.Select(round => round.Game[1]).Median());
    }

    /// <summary>Publishes this program as the game is published, and answers the path of its executable.</summary>
    private static string Publish(string folder)
    {
        var project = FindProject();
        string[] arguments =
        [
            "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-o", folder,
        ];
        using var publishing = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = publishing.StandardOutput.ReadToEndAsync();
        if (!publishing.WaitForExit(PublishingPatience))
            publishing.Kill();

        publishing.WaitForExit();
        var log = output.GetAwaiter().GetResult();
        return publishing.ExitCode == 0
            ? Path.Combine(folder, nameof(Playtest))
            : throw new LaunchException($"Publishing {project} for the timed launches failed:\n{log}");
    }

    /// <summary>The project of this program, in the source tree that it was built in.</summary>
    private static string FindProject()
    {
        const string name = $"{nameof(Playtest)}.csproj";
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, name)))
                return Path.Combine(folder.FullName, name);
        }

        throw new LaunchException($"No {name} is above {AppContext.BaseDirectory}, so no build can be published to time.");
    }

    /// <summary>The seconds from the start of a probe to each line that it prints.</summary>
    private static List<double> Time(string executable, string? shaderCache, params string[] arguments)
    {
        using var emptyCache = shaderCache is null ? new TemporaryFolder() : null;
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
        start.Environment[ShaderCacheVariable] = shaderCache ?? emptyCache!.Path;

        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(start)!;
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
