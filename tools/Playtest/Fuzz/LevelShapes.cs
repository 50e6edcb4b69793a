namespace Playtest.Fuzz;

/// <summary>
/// Chooses level files that between them hold every shape of field that the files have: the same field in another list entry
/// is the same shape. Each chosen file keeps the fields of the shapes that it was the first to bring, so that a shape is fuzzed
/// once, in a level that has it.
/// </summary>
public static class LevelShapes
{
    private const string AnyEntry = "*";

    /// <summary>
    /// The files in the order chosen, each with its fields: <paramref name="first" /> if given, then each time the file that
    /// brings the most shapes not yet covered, the earlier of two that bring as many.
    /// </summary>
    public static List<(string File, List<string> Fields)> Cover(
        IEnumerable<(string File, string Text)> files, string? first = null)
    {
        var remaining = files
            .Select(file => (file.File, Fields: FieldPath.Fields(JsonText.Parse(file.Text)).DistinctBy(ShapeOf).ToList()))
            .ToList();
        HashSet<string> covered = [];
        List<(string File, List<string> Fields)> chosen = [];
        if (remaining.FindIndex(file => file.File == first) is var firstIndex and >= 0)
            Take(firstIndex);
        while (remaining.Count > 0 && remaining.MaxBy(NewShapes) is var best && NewShapes(best) > 0)
            Take(remaining.IndexOf(best));
        return chosen;

        int NewShapes((string File, List<string> Fields) file) => file.Fields.Count(field => !covered.Contains(ShapeOf(field)));

        void Take(int index)
        {
            var (file, fields) = remaining[index];
            remaining.RemoveAt(index);
            chosen.Add((file, [.. fields.Where(field => covered.Add(ShapeOf(field)))]));
        }
    }

    /// <summary>The field with every list position made any position.</summary>
    public static string ShapeOf(string field) =>
        string.Join('/', field.Split('/').Select(step => step.Length > 0 && step.All(char.IsAsciiDigit) ? AnyEntry : step));
}
