using Content.Levels;

namespace Playtest.Bench;

/// <summary>The level that is measured where a figure is about a single one.</summary>
internal static class BenchLevel
{
    /// <summary>The one with the most items.</summary>
    public static LevelFile Busiest =>
        field ??= LevelFile.List().Select(LevelFile.Read).MaxBy(file => file.AllRows().Sum(row => row.Count))!;

    public static LevelFile Lengthened(this LevelFile file, int times) =>
        file with { Track = [.. Enumerable.Repeat(file.Track, times).SelectMany(sections => sections)] };

    /// <summary>Call it before the launch: of two scenes with one path, the first is loaded.</summary>
    public static void ReplaceEveryLevel(this LevelFile file) =>
        LevelFile.List().ForEach(path => Scenes.Register(path, () => LevelScene.Build(file)));
}
