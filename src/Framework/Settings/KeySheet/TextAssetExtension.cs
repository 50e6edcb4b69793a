namespace TamselGames.Framework.Common;

/// <summary>Reads comma-separated text without quoting.</summary>
public static class TextAssetExtension
{
    /// <summary>The cells, rows by columns. The first line fixes the columns; blank and shorter lines are left out.</summary>
    public static string[,] CreateCsvMatrix(this string? asset)
    {
        if (asset is null)
        {
            Log.Error("CSV File is null.");
            return new string[0, 0];
        }

        var lines = asset.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)).Select(line => line.Split(',')).ToList();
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
}
