/*
 * Plays levels in a GameDriver without drawing them, and takes times and memory from the play.
 * Each measurement has a driver of its own, and a RunMeter must be attached before the levels are
 * played, since it collects through the driver's events.
 */
using Content.Levels;
using Playtest.Driving;

namespace Playtest.Bench;

/// <summary>The figures of the game without a picture.</summary>
internal static class LogicBench
{
    private const int MeasuredLevels = 10;
    private const int LongLevelFactor = 10;
    private const int YoungHeapLevel = 20;
    private const int OldHeapLevel = 200;

    public static RunMeter MeasureRuns()
    {
        using var game = new GameDriver();
        var meter = new RunMeter(game);
        game.PlayLevels(MeasuredLevels);
        return meter;
    }

    /// <summary>The same distance is run on both sides of the ratio.</summary>
    public static double LongLevelRatio() =>
        MedianFrame(BenchLevel.Busiest.Lengthened(LongLevelFactor), levels: 1) / MedianFrame(BenchLevel.Busiest, LongLevelFactor);

    public static double HeapRatio()
    {
        using var game = new GameDriver();
        game.PlayLevels(YoungHeapLevel);
        var young = GC.GetTotalMemory(forceFullCollection: true);
        // The 20 levels already played count towards the 200, so 180 follow. Both totals are taken
        // after a full collection, so garbage does not count, and a ratio of 1 means no growth.
        game.PlayLevels(OldHeapLevel - YoungHeapLevel);
        return (double)GC.GetTotalMemory(forceFullCollection: true) / young;
    }

    private static double MedianFrame(LevelFile level, int levels)
    {
        using var game = new GameDriver(new DriverOptions { BeforeLaunch = level.ReplaceEveryLevel });
        var meter = new RunMeter(game);
        game.PlayLevels(levels);
        return meter.Percentile(50);
    }
}
