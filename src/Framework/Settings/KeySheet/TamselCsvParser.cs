/*
 * Turns the cell matrix of a key sheet into GameKeysData rows, taking columns by position, not by
 * header name.
 */
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings.Utilities.Parser.Abstract;

namespace TamselGames.Framework.Settings.Utilities.Parser;

/// <summary>Reads a key sheet: a header line, then rows of type, data, platform and value.</summary>
public sealed class TamselCsvParser : TamselParser<List<GameKeysData>>
{
    private const int RequiredColumns = 4;

    public override List<GameKeysData> Parse(string? asset)
    {
        var cells = asset.CreateCsvMatrix();
        var rows = new List<GameKeysData>();
        // A sheet without cells skips this error and gives an empty list.
        if (cells.Length > 0 && cells.GetLength(1) < RequiredColumns)
        {
            Log.Error($"A key sheet needs the columns Type, Data, Platform and Value, but its header has {cells.GetLength(1)}.");
            return rows;
        }

        // Starts at 1 because row 0 is the header.
        for (var row = 1; row < cells.GetLength(0); row++)
        {
            // The match is case-sensitive, and whatever lacks "Android" counts as iOS, a blank
            // cell included.
            var platform = cells[row, 2].Contains("Android") ? RuntimePlatform.Android : RuntimePlatform.IOS;
            // With CRLF line ends an unquoted last cell keeps its carriage return, which would
            // otherwise become part of the key.
            rows.Add(new GameKeysData(cells[row, 0], cells[row, 1], platform, cells[row, 3].Trim('\r')));
        }

        return rows;
    }
}
