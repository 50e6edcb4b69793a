using System.Diagnostics;
using System.Globalization;
using Content.Levels;
using Engine.Audio;
using Engine.Desktop;
using Engine.Rendering;
using Playtest.Commands;
using Playtest.Driving;
using TamselGames.GameSystem;

namespace Playtest.Bench;

/// <summary>The figures of the game with a picture of 540 x 960, drawn as fast as it can be, and with its sounds made.</summary>
internal sealed class WindowBench : IAudioOutput, IDisposable
{
    public const double BytesPerMegabyte = 1024 * 1024;

    private const int MemoryLevels = 20;
    private const int TimedLevels = 2;
    private const int BuiltLevels = 5;

    /// <summary>Everything on the way is still seen, and so made, in a fraction of the time.</summary>
    private const int SparseDrawing = 12;

    private readonly GameDriver game;
    private HiddenWindow window = null!;

    private WindowBench(LevelFile? level, Action<HiddenWindow> draw)
    {
        game = new GameDriver(new DriverOptions
        {
            BeforeLaunch = () =>
            {
                window = new HiddenWindow();
                AudioMixer.Output = this;
                level?.ReplaceEveryLevel();
            },
        });
        game.Host.Draw = () => draw(window);
    }

    public static (double PeakMegabytes, int FullCollectionsInRuns) MeasureMemory()
    {
        using var bench = new WindowBench(level: null, DrawSparsely);
        var meter = new RunMeter(bench.game);
        bench.game.PlayLevels(MemoryLevels);
        using var process = Process.GetCurrentProcess();
        return (process.PeakWorkingSet64 / BytesPerMegabyte, meter.FullCollections);
    }

    /// <summary>
    /// The peak of this program when it only opens its window and shows one black frame, in a process of its own: what the
    /// runtime, the window and the graphics driver cost before the game adds anything.
    /// </summary>
    public static double BareWindowPeakMegabytes()
    {
        var start = ThisProgram.StartInfo(LaunchProbe.BareWindow);
        start.RedirectStandardOutput = true;
        using var probe = Process.Start(start)!;
        var lines = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        probe.WaitForExit();
        var peak = lines.LastOrDefault(line => line.StartsWith(LaunchProbe.PeakPrefix, StringComparison.Ordinal));
        return probe.ExitCode == 0 && peak is not null
            ? double.Parse(peak[LaunchProbe.PeakPrefix.Length..], CultureInfo.InvariantCulture)
            : throw new LaunchException($"The bare window ended with code {probe.ExitCode}, and gave no peak of memory.");
    }

    public static double FrameMsP99() => MeasureFrames().Percentile(99);

    /// <summary>The frames of runs of the busiest level, each drawn, at the lowest quality.</summary>
    public static RunMeter MeasureFrames()
    {
        using var bench = new WindowBench(BenchLevel.Busiest, DrawAtLowestQuality);
        var meter = new RunMeter(bench.game);
        bench.game.PlayLevels(TimedLevels);
        return meter;
    }

    /// <summary>The frame that loads the level, and draws it for the first time, which is when its meshes are made.</summary>
    public static double LevelBuildMs()
    {
        using var bench = new WindowBench(BenchLevel.Busiest, DrawOutsideRuns);
        bench.game.PlayLevel();

        List<double> builds = [];
        var (frame, isBuilding) = (new Stopwatch(), false);
        Scenes.Loaded += scene => isBuilding |= scene.Path.StartsWith(LevelFile.Folder, StringComparison.Ordinal);
        bench.game.FrameStarting += frame.Restart;
        bench.game.FrameEnded += () =>
        {
            if (isBuilding)
                builds.Add(frame.Elapsed.TotalMilliseconds);
            isBuilding = false;
        };
        bench.game.PlayLevels(BuiltLevels);
        return builds.Median();
    }

    public void Restart() { }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    private static void DrawSparsely(HiddenWindow window)
    {
        if (Time.FrameCount % SparseDrawing == 0)
            window.Draw();
    }

    private static void DrawOutsideRuns(HiddenWindow window)
    {
        if (GameView.State != GameState.Playing)
            window.Draw();
    }

    private static void DrawAtLowestQuality(HiddenWindow window)
    {
        Quality.Level = 0;
        window.Draw();
    }
}
