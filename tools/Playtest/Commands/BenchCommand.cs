/*
 * Offers the bench command, which takes its figures from LaunchBench, WindowBench and LogicBench
 * and prints them rounded, as one object. With --only, Measure runs one bench, prints that part's
 * figures and returns. Without it, the full series runs, and there the order of the measurements
 * matters, because the peak of memory belongs to the whole process.
 */
using System.CommandLine;
using Playtest.Bench;

namespace Playtest.Commands;

/// <summary>Measures the game's speed and memory, and prints the figures as one JSON object.</summary>
internal static class BenchCommand
{
    /// <summary>The figures that can be measured alone, to compare two builds in minutes rather than a quarter of an hour.</summary>
    private enum Part { All, Frame, Launch, Memory }

    private static readonly Option<Part> Only = new("--only")
    {
        Description = "Measure one part alone: the drawn frame, the launch (with a new player's) or the memory",
        DefaultValueFactory = _ => Part.All,
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory. It needs a display, a Release build and a quiet machine.")
        {
            Only,
        };
        command.SetAction(arguments => Outcome.Of(() => Measure(arguments.GetValue(Only))));
        return command;
    }

    private static void Measure(Part part)
    {
        // Part.All has no case, so it passes the switch and reaches the full series below.
        switch (part)
        {
            case Part.Frame:
                // The runs are played once, and all three percentiles are read from the same
                // samples.
                var frames = WindowBench.MeasureFrames();
                Outcome.Print(new
                {
                    FrameMsMedian = Math.Round(frames.Percentile(50), 1),
                    FrameMsP90 = Math.Round(frames.Percentile(90), 1),
                    FrameMsP99 = Math.Round(frames.Percentile(99), 1),
                });
                return;
            case Part.Launch:
                var launches = LaunchBench.Measure();
                Outcome.Print(new
                {
                    FirstFrameRatio = Math.Round(launches.FirstFrameRatio, 2),
                    NewPlayerFirstFrameRatio = Math.Round(launches.NewPlayerFirstFrameRatio, 2),
                    HomeSeconds = Math.Round(launches.HomeSeconds, 2),
                });
                return;
            case Part.Memory:
                // Nothing was played in this process before, so the peak is that of these runs.
                var (peak, fullCollections) = WindowBench.MeasureMemory();
                Outcome.Print(new { PeakRssMb = Math.Round(peak), Gen2InRuns = fullCollections });
                return;
        }

        // Launches are timed in processes of their own, so doing this first plays no game in this
        // process and leaves its peak of memory to the next step.
        var (firstFrameRatio, newPlayerFirstFrameRatio, homeSeconds) = LaunchBench.Measure();

        // A process remembers only its highest peak of memory, so this is the first game that it plays.
        var (peakRssMb, gen2InRuns) = WindowBench.MeasureMemory();
        var frameMsP99 = WindowBench.FrameMsP99();
        var logic = LogicBench.MeasureRuns();
        // The calls inside this object run from top to bottom as it is built, after the
        // measurements above. The bare window can come last because its peak is read in another
        // process. Gen2InRuns adds the collections of the drawn runs to those of the runs without
        // a picture.
        Outcome.Print(new
        {
            LogicMsMedian = Math.Round(logic.Percentile(50), 4),
            BytesPerFrame = Math.Round(logic.BytesPerFrame),
            Gen2InRuns = gen2InRuns + logic.FullCollections,
            FrameMsP99 = Math.Round(frameMsP99, 1),
            LongLevelRatio = Math.Round(LogicBench.LongLevelRatio(), 2),
            LevelBuildMs = Math.Round(WindowBench.LevelBuildMs(), 1),
            FirstFrameRatio = Math.Round(firstFrameRatio, 2),
            NewPlayerFirstFrameRatio = Math.Round(newPlayerFirstFrameRatio, 2),
            HomeSeconds = Math.Round(homeSeconds, 2),
            HeapRatio = Math.Round(LogicBench.HeapRatio(), 3),
            PeakRssMb = Math.Round(peakRssMb),
            BareWindowPeakRssMb = Math.Round(WindowBench.BareWindowPeakMegabytes()),
        });
    }
}
