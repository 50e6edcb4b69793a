namespace Content.Levels;

/// <summary>
/// The bounds within which a level file can be built and played at all. The authoring checks hold levels to much narrower
/// ones; these keep a file from outside them out of the game instead of hanging it or placing what cannot be reached.
/// </summary>
internal static class PlayableLevel
{
    /// <summary>Twice the longest whole run; a longer section would be built for minutes.</summary>
    private const float LongestSection = 1000;

    /// <summary>Height for each unit of length; a steeper track is a wall.</summary>
    private const float SteepestRise = 0.16f;

    /// <summary>Units a second, some ten times what a mascot needs to guard its patrol.</summary>
    private const float FastestMascot = 25;

    /// <summary>What makes the file unplayable, or null.</summary>
    public static string? ProblemOf(LevelFile file)
    {
        foreach (var (index, section) in file.Track.Index())
        {
            if (ProblemOf(section) is { } problem)
                return $"Section {index}: {problem}";
        }

        return null;
    }

    private static string? ProblemOf(TrackSection section)
    {
        if (section.Length is not (> 0 and <= LongestSection))
            return $"Its length must be above 0 and at most {LongestSection}.";
        if (Math.Abs(section.Rise) > SteepestRise * section.Length)
            return $"It may rise or fall {SteepestRise} a unit at most.";

        return section.AllRows().Select(row => ProblemOf(row, section.Length)).FirstOrDefault(problem => problem is not null);
    }

    private static string? ProblemOf(ItemRow row, float length)
    {
        var list = ItemTemplates.ListOf(row.Template);
        if (list is null)
            return $"There is no template \"{row.Template}\".";
        if (row.Alternating is { } other && ItemTemplates.ListOf(other) != list)
            return $"\"{row.Template}\" cannot alternate with \"{other}\".";
        if (row is not { Count: > 0, Spacing: > 0 })
            return "A row's count and spacing must be above 0.";
        if (row.Speed is { } speed && speed is not (> 0 and <= FastestMascot))
            return $"A speed must be above 0 and at most {FastestMascot}.";
        if (row.Distance < 0 || row.LastDistance() > length)
            return $"A row must lie between the distances 0 and {length}.";
        return null;
    }
}
