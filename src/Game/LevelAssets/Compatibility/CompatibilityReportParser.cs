using System.Globalization;

namespace TamselGames.Vantor;

/// <summary>
/// Imports the reports from two tables of the form <c>Sign|Sign|Percentage|Text</c>. The first row of each is a header, and the
/// others are paired by their place.
/// </summary>
public static class CompatibilityReportParser
{
    private const char Separator = '|';
    private const int PercentageColumn = 2;
    private const int TextColumn = 3;

    /// <summary>The rows of a table, cut to the width of the first. Blank lines are skipped.</summary>
    /// <exception cref="FormatException">A line has fewer cells than the first.</exception>
    public static List<string[]> CreateCsvMatrix(string? csv)
    {
        if (csv is null)
        {
            Log.Error("CSV File is null.");
            return [];
        }

        List<string[]> rows = [];
        foreach (var (index, line) in csv.Split('\n').Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)))
        {
            var cells = line.Split(Separator);
            var width = rows.FirstOrDefault()?.Length ?? cells.Length;
            if (cells.Length < width)
                throw new FormatException($"Line {index + 1} has {cells.Length} cells where {width} are needed: {line.Trim()}");
            rows.Add(cells[..width]);
        }

        return rows;
    }

    /// <exception cref="FormatException">A row is incomplete, or the friendship table is the shorter one.</exception>
    public static List<CompatibilityReport> Parse(string? friendshipText, string? loveText)
    {
        var (friendship, love) = (CreateCsvMatrix(friendshipText), CreateCsvMatrix(loveText));
        if (friendshipText is null)
            return [];
        if (friendship.Count < love.Count)
            throw new FormatException($"The friendship table has {friendship.Count} rows and the love table {love.Count}.");
        return [.. friendship.Zip(love).Skip(1).Select(rows => Report(rows.First, rows.Second))];
    }

    private static CompatibilityReport Report(string[] friendship, string[] love)
    {
        ContentProperty[] layers = [Layer(friendship), Layer(love)];
        return new(ZodiacUIProperties.StringToZodiacType(love[0]), ZodiacUIProperties.StringToZodiacType(love[1]), layers);
    }

    private static ContentProperty Layer(string[] row) =>
        row.Length > TextColumn && short.TryParse(row[PercentageColumn], CultureInfo.InvariantCulture, out var percentage)
            ? new(row[TextColumn].Trim('\r'), percentage)
            : throw new FormatException($"A row needs two signs, a percentage and a text: {string.Join(Separator, row)}");
}
