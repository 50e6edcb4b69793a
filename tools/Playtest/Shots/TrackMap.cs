using Content.Levels;

namespace Playtest.Shots;

/// <summary>Something worth a picture.</summary>
/// <param name="Name">A template's, or that of a kind of section.</param>
/// <param name="Distance">Along the course.</param>
/// <param name="X">The sideways offset of a small thing; none for one that takes the whole track.</param>
internal sealed record Landmark(string Name, float Distance, float? X = null);

/// <summary>Where things lie in a level, as its file tells.</summary>
/// <param name="Number">Its place among the levels of its kind, from 0.</param>
/// <param name="Id">The game's name for it.</param>
/// <param name="File">Its file.</param>
internal sealed record TrackMap(int Number, string Id, LevelFile File)
{
    /// <summary>The nearest first.</summary>
    public IEnumerable<Landmark> Landmarks => new Course(File.Track).Stretches.SelectMany(Of).OrderBy(mark => mark.Distance);

    public static List<TrackMap> Regular() => Read(daily: false);

    public static List<TrackMap> Daily() => Read(daily: true);

    private static List<TrackMap> Read(bool daily) =>
    [
        .. LevelFile.List()
            .Select(path => (Path: path, File: LevelFile.Read(path)))
            .Where(level => level.File.Daily == daily)
            .Select((level, number) => new TrackMap(number, LevelCatalogue.CreateLevel(level.Path, level.File).ID, level.File)),
    ];

    private static IEnumerable<Landmark> Of(Stretch stretch)
    {
        var (section, start) = stretch;
        foreach (var row in section.Items)
            yield return new(row.Template, start + row.Distance, IsGate(row) ? null : row.OffsetX);
        if (section.Narrow)
            yield return new("narrows", start);
        if (section.Fork is not null)
            yield return new("fork", start);
        if (section.Stair is { } stair)
            yield return new(stair.Rewarded ? "rewarded stair" : "stair", start);
    }

    private static bool IsGate(ItemRow row) =>
        ItemTemplates.ListOf(row.Template) is var list && (list == ItemTemplates.Gates || list == ItemTemplates.DailyGates);
}
