using System.Buffers.Binary;

namespace Content.Art;

/// <summary>
/// The pair adjustments of an OpenType font's GPOS table: how much closer two glyphs stand than their widths say.
/// It reads those that change the first glyph's advance and nothing else, which is how horizontal text is kerned.
/// </summary>
internal sealed class KerningTable(byte[] table)
{
    public const uint Tag = ('G' << 24) | ('P' << 16) | ('O' << 8) | 'S';

    private const int PairAdjustment = 2;
    private const int AdvanceOnly = 4;
    private const int ListFormat = 1;
    private const int RangeBytes = 6;

    /// <summary>In the font's own units; negative draws the pair together.</summary>
    public int Between(ushort first, ushort second)
    {
        var lookups = Follow(0, 8);
        return OffsetsAt(lookups, lookups)
            .Where(lookup => Word(lookup) == PairAdjustment)
            .Sum(lookup => OffsetsAt(lookup, lookup + 4)
                .Select(subtable => Adjustment(subtable, first, second))
                .FirstOrDefault(found => found is not null) ?? 0);
    }

    private int? Adjustment(int subtable, ushort first, ushort second)
    {
        if ((Word(subtable + 4), Word(subtable + 6)) != (AdvanceOnly, 0) || PlaceIn(Follow(subtable, 2), first) is not { } place)
            return null;

        if (Word(subtable) == ListFormat)
        {
            var pairs = Follow(subtable, 10 + 2 * place);
            return Find(pairs, bytes: 4, pair => Word(pair) == second) is { } pair ? (short)Word(pair + 2) : null;
        }

        var (row, column) = (ClassOf(Follow(subtable, 8), first), ClassOf(Follow(subtable, 10), second));
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    /// <summary>The glyph's index in a coverage table, if it is covered.</summary>
    private int? PlaceIn(int coverage, ushort glyph) => Word(coverage) == ListFormat
        ? (Find(coverage + 2, bytes: 2, entry => Word(entry) == glyph) - coverage - 4) / 2
        : RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) != ListFormat)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int ranges, ushort glyph) =>
        Find(ranges + 2, RangeBytes, range => Word(range) <= glyph && glyph <= Word(range + 2));

    private int? Find(int count, int bytes, Func<int, bool> matches) =>
        Records(count, bytes).Where(matches).Cast<int?>().FirstOrDefault();

    /// <summary>Where the records lie that follow a count.</summary>
    private IEnumerable<int> Records(int count, int bytes) =>
        Enumerable.Range(0, Word(count)).Select(index => count + 2 + index * bytes);

    private IEnumerable<int> OffsetsAt(int start, int count) => Records(count, bytes: 2).Select(offset => start + Word(offset));

    private int Follow(int start, int offsetField) => start + Word(start + offsetField);

    private int Word(int place) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(place));
}
