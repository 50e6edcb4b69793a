using Engine.Rendering;
using SkiaSharp;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>The pictures of the twelve signs. Where there is no sign, a sparkle stands in for the symbol.</summary>
public static class SignArt
{
    private const float MedalRadius = 146;

    /// <summary>The signs in the order of the year, from Aries.</summary>
    public static readonly IReadOnlyList<ZodiacType> Signs =
    [
        ZodiacType.Aries, ZodiacType.Taurus, ZodiacType.Gemini, ZodiacType.Cancer, ZodiacType.Leo, ZodiacType.Virgo,
        ZodiacType.Libra, ZodiacType.Scorpio, ZodiacType.Sagittarius, ZodiacType.Capricorn, ZodiacType.Aquarius,
        ZodiacType.Pisces,
    ];

    /// <summary>A medallion's gold rim alone, for a face and symbol that are set apart.</summary>
    public static readonly Sprite Rim = MedalPicture.Paint(PaintRim);

    /// <summary>A medallion's face in white, to be tinted; it fits a rectangle of the same size as <see cref="Rim"/>.</summary>
    public static readonly Sprite Face = MedalPicture.Paint(paint => PaintFace(paint, White));

    private static readonly Dictionary<ZodiacType, Sprite> Glyphs = ForEachSign(sign =>
        new Picture(106, 106) { Bleed = 12, Resolution = 2 }
            .Paint(paint => PaintRaisedGlyph(paint, sign, 102, Ink.WithAlpha(0.6f))));

    private static readonly Dictionary<ZodiacType, Sprite> Medallions = ForEachSign(sign => MedalPicture.Paint(paint =>
    {
        PaintRim(paint);
        PaintFace(paint, Of(sign));
        PaintRaisedGlyph(paint, sign, MedalRadius * 0.98f, Mix(Of(sign), Night, 0.6f));
    }));

    private static readonly Dictionary<ZodiacType, Sprite> StarCharts = ForEachSign(sign =>
        new Picture(270, 270) { Bleed = 28 }.Paint(paint => PaintConstellation(paint, sign, 135, White)));

    private static readonly Dictionary<ZodiacType, Sprite> Cards = ForEachSign(sign =>
        new Picture(540, 800) { Bleed = 18 }.Paint(paint => PaintCard(paint, sign)));

    /// <summary>The glow around a <see cref="Card"/> of the same size, in white.</summary>
    public static Sprite CardGlow { get; } =
        new Picture(540, 800) { Bleed = 128, Resolution = 0.25f }.Paint(paint => paint.Blur(Arch(540, 800, 56), White, 40, 12));

    private static Picture MedalPicture => new(MedalRadius * 2, MedalRadius * 2) { Bleed = 56 };

    /// <summary>The white symbol with a dark edge, sized to sit on a medallion 216 wide.</summary>
    public static Sprite Glyph(ZodiacType sign) => Glyphs[sign];

    public static Sprite Medallion(ZodiacType sign) => Medallions[sign];

    /// <summary>The sign's stars and the lines between them, in white.</summary>
    public static Sprite StarChart(ZodiacType sign) => StarCharts[sign];

    /// <summary>The arched card of the sign choice, with room for a medallion 104 below its centre.</summary>
    public static Sprite Card(ZodiacType sign) => Cards[sign];

    /// <summary>The sign's symbol, centred by its drawn bounds and <paramref name="size"/> across.</summary>
    public static SKPath GlyphOutline(ZodiacType sign, float size)
    {
        var place = Signs.ToList().IndexOf(sign);
        var outline = place < 0 ? Sparkle(0, 0, 100) : Fonts.Symbols.Trace($"{(char)('♈' + place)}", 200).Centred();
        return outline.Scaled(size / Math.Max(outline.TightBounds.Width, outline.TightBounds.Height));
    }

    public static void PaintConstellation(Painter paint, ZodiacType sign, float radius, Color color)
    {
        var constellation = Constellation.Of(sign);
        var points = constellation.Stars.Select(star => new SKPoint(star.X * radius, -star.Y * radius)).ToArray();
        var line = radius * 0.028f;
        foreach (var (from, to) in constellation.Lines)
            paint.Stroke(Line(points[from].X, points[from].Y, points[to].X, points[to].Y), color.WithAlpha(color.A * 0.5f), line);

        foreach (var (index, star) in points.Index())
        {
            var shape = Constellation.IsBright(index) ? Sparkle(0, 0, line * 6) : Circle(0, 0, line * 2.1f);
            paint.Fill(shape.Moved(star.X, star.Y), color);
        }
    }

    private static Dictionary<ZodiacType, Sprite> ForEachSign(Func<ZodiacType, Sprite> picture) =>
        Enum.GetValues<ZodiacType>().ToDictionary(sign => sign, picture);

    private static void PaintRim(Painter paint)
    {
        var disc = Circle(0, 0, MedalRadius);
        paint.Blur(disc, Night.WithAlpha(0.35f), 13, 17);
        paint.Fill(disc.Moved(0, 9), Amber);
        paint.Fill(disc, Brush.Vertical(-MedalRadius, MedalRadius, Rgb(0xFFF0B0), Rgb(0xF2A93B)));
    }

    private static void PaintFace(Painter paint, Color color)
    {
        var face = Circle(0, 0, MedalRadius * 0.88f);
        paint.Fill(face, Brush.Vertical(-MedalRadius, MedalRadius, color, Mix(color, Rgb(0x7A1060), 0.34f)));
        paint.TopEdge(face, Ink.WithAlpha(0.2f), 7);
        paint.Dashes(Circle(0, 0, MedalRadius * 0.76f), White.WithAlpha(0.55f), 4.4f, 17.33f);
    }

    private static void PaintRaisedGlyph(Painter paint, ZodiacType sign, float size, Color edge)
    {
        var glyph = GlyphOutline(sign, size);
        paint.Stroke(glyph.Moved(0, size * 0.03f), edge, size * 0.1f);
        paint.Swell(glyph, White, size * 0.035f);
    }

    private static void PaintCard(Painter paint, ZodiacType sign)
    {
        var accent = Of(sign);
        var frame = Arch(540, 800, 56);
        var window = Arch(496, 756, 38);
        paint.Fill(frame.Moved(0, 16), Rgb(0xC9A274));
        paint.Fill(frame, Cream);
        paint.Fill(window, Brush.Vertical(-380, 380, Rgb(0x1D1458), Rgb(0x45248A), Mix(accent, Plum, 0.3f)));
        paint.Inside(window, () =>
        {
            paint.Glow(0, 120, 300, accent.WithAlpha(0.6f));
            paint.Stroke(Arch(464, 724, 26), Gold.WithAlpha(0.8f), 3);
            paint.At(-170, 360, 0.9f, 0, cloud => SkyArt.PaintCloud(cloud, Mix(accent, White, 0.6f), Mix(accent, White, 0.25f)));
            paint.At(130, 385, 1.1f, 0, cloud => SkyArt.PaintCloud(cloud, Mix(accent, White, 0.8f), Mix(accent, White, 0.5f)));
        });
        paint.At(0, -190, 1, 0, stars => PaintConstellation(stars, sign, 128, Cream));
    }
}
