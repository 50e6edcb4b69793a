using System.Globalization;

namespace TamselGames.Framework.Common.Utils;

/// <summary>Arithmetic on dotted version texts. A piece that is missing or not a number counts as 0.</summary>
public static class TamselVersionUtils
{
    public static int[] VersionStringToInts(string version) => Array.ConvertAll(
        version.Replace("_internal", "").Split('.'),
        piece => int.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0);

    public static int VersionPiece(int[] versionInts, int pieceIndex) => versionInts.ElementAtOrDefault(pieceIndex);

    /// <summary>-1 when <paramref name="a"/> is older, 1 when it is newer, 0 when both are equal or either is empty.</summary>
    public static int CompareVersions(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
            return 0;

        int[] left = VersionStringToInts(a), right = VersionStringToInts(b);
        return Enumerable.Range(0, Math.Max(left.Length, right.Length))
            .Select(i => VersionPiece(left, i).CompareTo(VersionPiece(right, i)))
            .FirstOrDefault(order => order != 0);
    }

    public static bool IsEqualVersion(string? a, string? b) => a == b;
}
