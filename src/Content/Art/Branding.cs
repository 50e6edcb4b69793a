using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>The game's logo and its icon.</summary>
public static class Branding
{
    private const float LogoSize = 272;

    public static readonly Sprite Logo = new Picture(920, 270) { Bleed = 120 }.Paint(paint =>
    {
        // The rest of the word tucks in under the arm of the V.
        var rest = Fonts.Bold.Trace("antor", LogoSize).Moved((Fonts.Bold.Advance('V') * LogoSize) - 30, 0);
        var word = Union(Fonts.Bold.Trace("V", LogoSize), rest).Centred().Moved(0, -12);
        var block = Union(word, word.Moved(0, 14), word.Moved(0, 24));
        paint.Blur(block, Rgb(0xC060FF).WithAlpha(0.8f), 42);
        paint.Swell(block, Rgb(0xB78CF5), 42);
        paint.Swell(block, Rgb(0x2A1060), 34);
        paint.Extrude(word, Rgb(0xD47A22), 16);
        paint.Fill(word, Brush.Vertical(-107, 83, Rgb(0xFFFDF0), Sunlight, Honey));
        paint.TopEdge(word, White.WithAlpha(0.8f), 7);
        paint.Glow(-412, -96, 70, White.WithAlpha(0.5f));
        paint.Fill(Sparkle(-412, -96, 46), White);
        paint.Fill(Union(Sparkle(470, 68, 24), Sparkle(435, 118, 12)), Gold);
    });

    /// <summary>The side of the frame that <see cref="PaintIcon" /> paints in.</summary>
    public const float IconSize = 128;

    /// <summary>The game's icon; <see cref="AppIcon" /> paints it at each size.</summary>
    public static void PaintIcon(Painter paint)
    {
        // The whole frame, so that at 16 pixels no edge falls halfway across a pixel.
        paint.Fill(Box(0, 0, IconSize, IconSize, 28), Brush.Vertical(-64, 64, Rgb(0x241764), Rgb(0x6A2E9B), Rgb(0xF2809C)));
        paint.At(-3, 3, 0.16f, 0, SkyArt.PaintMoon);
        paint.Fill(Sparkle(18, -17, 26), White);
    }
}
