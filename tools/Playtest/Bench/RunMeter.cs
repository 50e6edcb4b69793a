using System.Diagnostics;
using Playtest.Driving;
using TamselGames.GameSystem;

namespace Playtest.Bench;

/// <summary>Measures the frames of runs, from the start to the result. The pilot's thinking between them is left out.</summary>
internal sealed class RunMeter
{
    private readonly List<double> milliseconds = [];
    private (long Timestamp, long Bytes, int FullCollections)? start;
    private long bytes;

    public RunMeter(GameDriver game)
    {
        game.FrameStarting += Start;
        game.FrameEnded += Stop;
    }

    public double BytesPerFrame => (double)bytes / milliseconds.Count;

    public int FullCollections { get; private set; }

    /// <summary>The milliseconds that this share of the frames, in percent, stay within.</summary>
    public double Percentile(int percent) => milliseconds.Percentile(percent);

    private void Start() => start = GameView.State == GameState.Playing
        ? (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration))
        : null;

    private void Stop()
    {
        if (start is not { } before)
            return;

        bytes += GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - before.FullCollections;
        milliseconds.Add(Stopwatch.GetElapsedTime(before.Timestamp).TotalMilliseconds);
    }
}
