using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The twelve signs' symbols as raised, round strokes.</summary>
public static class Glyphs
{
    private const double GridSize = 100;

    // Each stroke is a smooth curve through points of a square grid whose y runs downward.
    private static readonly Dictionary<ZodiacType, Point[][]> Strokes = new()
    {
        [ZodiacType.Aries] = Symmetric([(50, 88), (47, 48), (38, 22), (24, 16), (13, 30), (22, 46)]),
        [ZodiacType.Taurus] = [Circle(50, 63, 24), [(16, 14), (28, 21), (37, 34), (50, 39), (63, 34), (72, 21), (84, 14)]],
        [ZodiacType.Gemini] =
            [[(18, 14), (50, 21), (82, 14)], [(18, 86), (50, 79), (82, 86)], .. Symmetric([(36, 21), (36, 79)])],
        [ZodiacType.Cancer] =
            [Circle(27, 39, 13), [(24, 26), (55, 19), (88, 29)], Circle(73, 61, 13), [(76, 74), (45, 81), (12, 71)]],
        [ZodiacType.Leo] = [Circle(27, 62, 13), [(38, 54), (35, 26), (54, 12), (72, 26), (67, 55), (64, 78), (74, 88), (86, 80)]],
        [ZodiacType.Virgo] =
            [.. Arches(18), [(62, 36), (62, 64), (68, 82), (82, 90)], [(62, 50), (76, 39), (86, 54), (75, 74), (52, 86)]],
        [ZodiacType.Libra] =
            [[(12, 80), (88, 80)], .. Symmetric([(12, 60), (36, 60)]), [(36, 60), (29, 38), (50, 20), (71, 38), (64, 60)]],
        [ZodiacType.Scorpio] =
            [.. Arches(16), [(60, 36), (60, 62), (68, 77), (90, 78)], [(81, 67), (92, 78)], [(92, 78), (81, 89)]],
        [ZodiacType.Sagittarius] = [[(16, 84), (82, 18)], [(50, 16), (84, 16)], [(84, 16), (84, 50)], [(26, 46), (54, 74)]],
        [ZodiacType.Capricorn] =
        [
            [(10, 22), (22, 32), (30, 64)],
            [(30, 64), (37, 32), (48, 20), (55, 42), (62, 70), (78, 78), (88, 64), (75, 52), (61, 66), (54, 83), (40, 88)],
        ],
        [ZodiacType.Aquarius] = [Ripple(34), Ripple(66)],
        [ZodiacType.Pisces] = [.. Symmetric([(22, 14), (36, 50), (22, 86)]), [(20, 50), (80, 50)]],
    };

    /// <summary>
    /// A sign's symbol, <paramref name="size"/> across, that reads from the front. Only the twelve signs have one.
    /// </summary>
    public static void Glyph(this Sculptor s, ZodiacType sign, double size, double thickness, Paint paint)
    {
        // Somebody who faces the model has its right on their left; and a symbol must never come out in mirror writing.
        var reading = s.IsMirrored ? s : s.Mirrored();
        foreach (var stroke in Strokes.GetValueOrDefault(sign, []))
        {
            Point[] path = [.. stroke.Select(point => new Point(point.X / GridSize - 0.5, 0.5 - point.Y / GridSize) * size)];
            var steps = path.Length == 2 ? 1 : (path.Length - 1) * s.Steps(2 + 2 * size * s.Scale, fewest: 1);
            reading.Sweep(along => Point.OnCurve(path, along), _ => thickness, _ => paint, steps);
        }
    }

    private static Point[] Circle(double x, double y, double radius) =>
        [.. Enumerable.Range(0, 9).Select(i => Point.Polar(45 * i, radius) + (x, y))];

    private static Point[] Ripple(double y) =>
        [.. Enumerable.Range(0, 6).Select(i => new Point(10 + 16 * i, y + (i % 2 == 0 ? 8 : -8)))];

    private static Point[][] Symmetric(Point[] left) => [left, [.. left.Select(point => point with { X = GridSize - point.X })]];

    /// <summary>The letter m that Virgo and Scorpio begin with, less its last leg.</summary>
    private static Point[][] Arches(double x) =>
    [
        [(x - 8, 22), (x, 34), (x, 74)],
        [(x, 36), (x + 11, 21), (x + 22, 38), (x + 22, 74)],
        [(x + 22, 36), (x + 33, 21), (x + 44, 36)],
    ];
}
