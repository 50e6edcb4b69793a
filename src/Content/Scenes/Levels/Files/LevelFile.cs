using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>A level as its designer writes it in <c>assets/levels</c>. <c>docs/levels.md</c> describes the format.</summary>
public sealed record LevelFile
{
    public const string Folder = "levels";

    /// <summary>What the level is about, for whoever edits it next.</summary>
    public required string Idea { get; init; }

    public ZodiacType FirstSign { get; init; }
    public ZodiacType SecondSign { get; init; }

    /// <summary>It may come up again once the last level has been played.</summary>
    public bool Repeats { get; init; } = true;

    public bool Daily { get; init; }
    public required IReadOnlyList<TrackSection> Track { get; init; }

    /// <summary>What a newcomer is told on the way, nearest first.</summary>
    public IReadOnlyList<LessonPlan> Lessons { get; init; } = [];

    /// <summary>Every row, those of forks and stairs too, in the order in which they are placed.</summary>
    public IEnumerable<ItemRow> AllRows() => Track.SelectMany(section => section.AllRows());

    /// <summary>The paths of the level files, in the order of play.</summary>
    public static List<string> List() => AssetFiles.List(Folder, "*.json");

    /// <exception cref="InvalidDataException">The file is not a level.</exception>
    public static LevelFile Read(string path) => AssetFiles.ReadJson<LevelFile>(path);

    /// <summary>The level, for the game to play.</summary>
    /// <exception cref="InvalidDataException">The file is not a level, or not one that can be built and played.</exception>
    public static LevelFile ReadPlayable(string path)
    {
        var file = Read(path);
        return PlayableLevel.ProblemOf(file) is { } problem ? throw new InvalidDataException($"{path}: {problem}") : file;
    }
}

/// <summary>A stretch of track and what lies on it. It turns and rises gently at both ends, so any two sections fit.</summary>
public sealed record TrackSection
{
    public required float Length { get; init; }

    /// <summary>Degrees to the right.</summary>
    public float Turn { get; init; }

    public float Rise { get; init; }
    public bool Narrow { get; init; }
    public IReadOnlyList<ItemRow> Items { get; init; } = [];
    public ForkPlan? Fork { get; init; }
    public StairPlan? Stair { get; init; }

    public IEnumerable<ItemRow> AllRows() => [.. Items, .. Fork?.Left ?? [], .. Fork?.Right ?? [], .. Stair?.Items ?? []];
}

/// <summary>The track splits down the middle for a whole section, and each half takes its items along.</summary>
public sealed record ForkPlan(IReadOnlyList<ItemRow> Left, IReadOnlyList<ItemRow> Right);

/// <summary>A stair that climbs over one side of a section. Its rows count from its foot and from its middle.</summary>
public sealed record StairPlan(Side Side, IReadOnlyList<ItemRow> Items, bool Rewarded = false);

/// <summary>A side of the track; its value is the sign of the offsets there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
