using System.CommandLine;
using Playtest.Bench;

namespace Playtest.Commands;

/// <summary>Measures the game's speed and memory, and prints the figures as one JSON object.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory. It needs a display, a Release build and a quiet machine.");
        command.SetAction(_ => Outcome.Of(Measure));
        return command;
    }

    private static void Measure()
    {
        var (firstFrameRatio, homeSeconds) = LaunchBench.Measure();

        // A process remembers only its highest peak of memory, so this is the first game that it plays.
        var (peakRssMb, gen2InRuns) = WindowBench.MeasureMemory();
        var frameMsP99 = WindowBench.FrameMsP99();
        var logic = LogicBench.MeasureRuns();
        Outcome.Print(new
        {
            LogicMsMedian = Math.Round(logic.Percentile(50), 4),
            BytesPerFrame = Math.Round(logic.BytesPerFrame),
            Gen2InRuns = gen2InRuns + logic.FullCollections,
            FrameMsP99 = Math.Round(frameMsP99, 1),
            LongLevelRatio = Math.Round(LogicBench.LongLevelRatio(), 2),
            LevelBuildMs = Math.Round(WindowBench.LevelBuildMs(), 1),
            FirstFrameRatio = Math.Round(firstFrameRatio, 2),
            HomeSeconds = Math.Round(homeSeconds, 2),
            HeapRatio = Math.Round(LogicBench.HeapRatio(), 3),
            PeakRssMb = Math.Round(peakRssMb),
            BareWindowPeakRssMb = Math.Round(WindowBench.BareWindowPeakMegabytes()),
        });
    }
}
