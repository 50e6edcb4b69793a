using System.Text.RegularExpressions;

namespace TamselGames.Framework.Common;

/// <summary>Reads comma-separated text as spreadsheet programs save it.</summary>
public static partial class TextAssetExtension
{
    /// <summary>A quoted cell may hold commas, line breaks and doubled quotes. Any other is taken as it is.</summary>
    [GeneratedRegex("""(?:"(?<quoted>(?:[^"]|"")*)"\r?|(?<plain>[^,\n]*))(?<end>,|\n|\z)""")]
    private static partial Regex Cell { get; }

    /// <summary>The cells, rows by columns. The first line fixes the columns; blank and shorter lines are left out.</summary>
    public static string[,] CreateCsvMatrix(this string? asset)
    {
        if (asset is null)
        {
            Log.Error("CSV File is null.");
            return new string[0, 0];
        }

        var lines = ReadLines(asset).Where(line => !Array.TrueForAll(line, string.IsNullOrWhiteSpace)).ToList();
        var columns = lines.FirstOrDefault()?.Length ?? 0;
        lines.RemoveAll(line => line.Length < columns);

        var matrix = new string[lines.Count, columns];
        for (var row = 0; row < lines.Count; row++)
        {
            for (var column = 0; column < columns; column++)
                matrix[row, column] = lines[row][column];
        }

        return matrix;
    }

    private static IEnumerable<string[]> ReadLines(string text)
    {
        List<string> cells = [];
        foreach (var parts in Cell.Matches(text).Select(match => match.Groups))
        {
            cells.Add(parts["quoted"].Success ? parts["quoted"].Value.Replace("\"\"", "\"") : parts["plain"].Value);
            if (parts["end"].Value == ",")
                continue;

            yield return [.. cells];
            cells.Clear();
        }
    }
}
