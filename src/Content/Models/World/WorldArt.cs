/*
 * Paints the sprites of the sky and the track in code, as static fields that are set once and then
 * shared. Pictures are drawn around their middle with y running down, and later strokes cover
 * earlier ones, so glows and wide strokes come first. The constellations are kept in a dictionary
 * by sign, which ConstellationOf reads.
 */
using Content.Art;
using Engine.Rendering;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Models;

/// <summary>The pictures that hang in the sky and lie on the track.</summary>
internal static class WorldArt
{
    public static readonly Sprite Glint = new Picture(64, 64).Paint(paint =>
    {
        paint.Glow(0, 0, 22, White.WithAlpha(0.5f));
        paint.Fill(Sparkle(0, 0, 31), White);
    });

    public static readonly Sprite Crescent = new Picture(400, 400).Paint(paint =>
    {
        // The second circle lies about 33 off the middle and reaches past the first one's edge,
        // which leaves a sickle about 42 wide at its thickest.
        var crescent = Circle(0, 0, 66).Minus(Circle(28, -17, 57));
        paint.Glow(0, 0, 200, Rgb(0xFFE4E0).WithAlpha(0.3f));
        // A faint full disc keeps the moon's dark part just visible.
        paint.Fill(Circle(0, 0, 66), White.WithAlpha(0.06f));
        paint.Blur(crescent, Sunlight.WithAlpha(0.7f), 10);
        paint.Fill(crescent, Brush.Vertical(-66, 66, White, Rgb(0xFFE6A8)));
    });

    /// <summary>It flies to the left.</summary>
    public static readonly Sprite ShootingStar = new Picture(256, 64).Paint(paint =>
    {
        // The tail narrows from 8 at the head to a point and fades out on the way.
        paint.Fill(Svg("M-100 -4L126 0L-100 4Z"), Brush.Horizontal(-100, 126, White, White.WithAlpha(0)));
        paint.Glow(-100, 0, 26, Sunlight.WithAlpha(0.7f));
        paint.Fill(Sparkle(-100, 0, 17), White);
    });

    /// <summary>Light that falls on the floor from the picture's upper edge.</summary>
    public static readonly Sprite Spill = new(new Texture("Spill", 32, 32, () => Pixels.Compute(32, 32, (x, y) => new Vector4(
        (float)(Wave.Step(0, 6, x) * Wave.Step(31, 25, x) * Math.Pow(1 - y / 31.0, 1.6))))));

    public static readonly Sprite LaunchArrows = new Picture(256, 384).Paint(paint =>
    {
        foreach (var row in Enumerable.Range(0, 3))
        {
            // The rows stand at -110, 0 and 110.
            var arrow = Svg("M-100 34L0 -34L100 34").Moved(0, 110 * (row - 1));
            paint.Stroke(arrow, Paints.Rainbow(row).Color, 34);
            // The narrow stroke lies on the wide one and leaves 11 of the darker colour on either
            // side.
            paint.Stroke(arrow, Paints.Rainbow(row).Lighter(0.7).Color, 12);
        }
    });

    public static readonly Sprite EitherWay = new Picture(200, 100).Paint(paint =>
    {
        var arrows = Svg("M-42 -30L-76 0L-42 30M42 -30L76 0L42 30");
        paint.Stroke(arrows, White, 20);
        paint.Fill(Sparkle(0, 0, 26), Sunlight);
    });

    /// <summary>
    /// Holds an entry for each defined sign; a value outside the enum makes ConstellationOf throw.
    /// </summary>
    private static readonly Dictionary<ZodiacType, Sprite> Constellations = Enum.GetValues<ZodiacType>().ToDictionary(
        sign => sign, sign => new Picture(320, 320).Paint(paint => PaintConstellation(paint, sign), $"{sign} in the sky"));

    public static Sprite ConstellationOf(ZodiacType sign) => Constellations[sign];

    private static void PaintConstellation(Painter paint, ZodiacType sign)
    {
        const float Radius = 122;
        var light = Mix(Of(sign), White, 0.55f);
        foreach (var star in Constellation.Of(sign).Stars)
        {
            // Y is negated because it grows downwards here. A star at distance 1 from the middle
            // glows out to 122 + 30 = 152, within the picture's half width of 160.
            paint.Glow(star.X * Radius, -star.Y * Radius, 30, light.WithAlpha(0.5f));
        }

        // Takes the same radius, so that the figure meets the glows already painted.
        SignArt.PaintConstellation(paint, sign, Radius, White);
    }
}
