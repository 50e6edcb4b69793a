using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>What hangs in the night sky behind the screens.</summary>
public static class SkyArt
{
    /// <summary>A soft round light, to be tinted.</summary>
    public static readonly Sprite Glow = new Picture(256, 256).Paint(paint => paint.Glow(0, 0, 128, White));

    /// <summary>A wheel of light beams, to be tinted and turned.</summary>
    public static readonly Sprite Rays = new Picture(1040, 1040) { Resolution = 0.6f }.Paint(paint =>
    {
        const int Count = 14;
        var fade = Brush.Radial(0, 0, 520, White, White.WithAlpha(0.5f), White.WithAlpha(0));
        for (var ray = 0; ray < Count; ray++)
            paint.Fill(Svg("M0 0L-57 -520H57Z").Turned(ray * 360f / Count), fade);
    });

    /// <summary>White above and shaded below, so that it keeps its form when tinted.</summary>
    public static readonly Sprite Cloud = new Picture(420, 176) { Bleed = 2, Resolution = 1.8f }
        .Paint(paint => paint.At(0, 42, 1, 0, cloud => PaintCloud(cloud, White, Rgb(0xCEA2E8))));

    /// <summary>The dark bank of cloud along the foot of the screen.</summary>
    public static readonly Sprite CloudBank = new Picture(1080, 420).Paint(paint => paint.Fill(
        Union(
            Circle(-540, -10, 170), Circle(-310, 20, 150), Circle(-90, 30, 140), Circle(120, 20, 150), Circle(350, 10, 160),
            Circle(550, -40, 170), Box(0, 120, 1100, 220)),
        Brush.Vertical(-190, 210, Rgb(0x7A3C9C), Indigo)));

    public static readonly Sprite Moon = new Picture(540, 540) { Bleed = 72 }.Paint(PaintMoon);

    /// <summary>The ring of the twelve symbols.</summary>
    public static readonly Sprite ZodiacWheel = new Picture(950, 950).Paint(paint =>
    {
        const float Middle = 385;
        paint.Stroke(Circle(0, 0, Middle), Night.WithAlpha(0.35f), 116);
        paint.Stroke(Circle(0, 0, 443), Gold, 4);
        paint.Stroke(Circle(0, 0, 327), Gold, 3);
        paint.Dashes(Circle(0, 0, 468), Gold.WithAlpha(0.7f), 6, 24.4f);
        foreach (var (place, sign) in SignArt.Signs.Index())
        {
            paint.Swell(SignArt.GlyphOutline(sign, 60).Moved(0, -Middle).Turned(place * 30), Rgb(0xFFE9A8), 2);
            paint.Fill(Sparkle(0, -Middle, 12).Turned((place * 30) + 15), Gold.WithAlpha(0.8f));
        }
    });

    public static void PaintCloud(Painter paint, Color top, Color bottom) => paint.Fill(
        Union(Pill(0, 10, 420, 70), Circle(-95, -22, 56), Circle(-5, -48, 80), Circle(92, -14, 54)),
        Brush.Vertical(-120, 45, top, bottom));

    /// <summary>Paints a crescent 540 across.</summary>
    public static void PaintMoon(Painter paint)
    {
        var crescent = Circle(0, 0, 270).Minus(Circle(85, -85, 235));
        paint.Blur(crescent, Gold.WithAlpha(0.6f), 24);
        paint.Fill(crescent, Brush.Vertical(-270, 270, Rgb(0xFFF8DA), Rgb(0xFFC45A)));
        paint.Fill(Union(Circle(-210, 50, 22), Circle(-140, 160, 32), Circle(-40, 222, 16)), Amber.WithAlpha(0.15f));
    }
}
