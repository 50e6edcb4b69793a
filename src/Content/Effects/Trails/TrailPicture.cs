/*
 * Paints a trail's picture in layers, each over the last: a glow in the accent colour, the band,
 * the charms with their sparkles, and the key in the middle. Band and charms both place their
 * points through OnBand, which maps a fraction from tail (0) to head (1) and a distance outwards
 * onto the circle, so they move together when its constants change.
 */
using Content.Art;
using Engine.Rendering;
using SkiaSharp;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Effects;

/// <summary>The still picture of a trail: its band sweeps round its key, strewn with its charms.</summary>
internal static class TrailPicture
{
    private const float Scale = 1.15f;
    private const float Radius = 195;
    private const float BandWidth = 104;
    private const float TailBearing = 35;
    /// <summary>
    /// From 35 degrees the band runs to 335, leaving a gap of 60.
    /// </summary>
    private const float Sweep = 300;
    private const int Steps = 60;
    private const int CharmCount = 9;

    public static Sprite Of(TrailLook look) =>
        new Picture(780, 680).Paint(paint => paint.At(0, 0, Scale, 0, scaled => Paint(scaled, look)), look.Name);

    private static void Paint(Painter paint, TrailLook look)
    {
        paint.Glow(0, 0, 290, look.Accent.WithAlpha(0.7f));
        PaintBand(paint, look.Stripes);
        PaintCharms(paint, look.Charms);
        paint.At(0, 0, 1, 14, key => PaintKey(key, look.Charms[0]));
    }

    // Each stripe is painted from its own edge to the band's far one, over the last, which leaves no seams.
    private static void PaintBand(Painter paint, Color[] stripes)
    {
        foreach (var (index, color) in stripes.Index())
            paint.Fill(Polygon([.. Edge(0.5f - (float)index / stripes.Length), .. Edge(-0.5f).Reverse()]), color);
    }

    /// <summary>
    /// The sine sets the width: 0 at the tail, the full 104 at 1 / 1.8 of the way, and still about
    /// 32 at the head, since the curve stops at 162 degrees.
    /// </summary>
    private static IEnumerable<SKPoint> Edge(float across) => Enumerable.Range(0, Steps + 1)
        .Select(step => (float)step / Steps)
        .Select(along => OnBand(along, across * BandWidth * MathF.Sin(MathF.PI * 0.9f * along)));

    private static void PaintCharms(Painter paint, Motif[] charms)
    {
        for (var index = 1; index <= CharmCount; index++)
        {
            var along = (float)index / CharmCount;
            // Even charms sit 52 outwards, odd ones 31 inwards, and the ninth in the middle of the
            // band.
            var side = index == CharmCount ? 0 : index % 2 == 0 ? 1 : -0.6f;
            SKPoint charm = OnBand(along, side * 52), sparkle = OnBand(along - 0.03f, side < 0 ? 72 : -62);
            // Charms grow towards the head, from 0.48 to 0.97. With three motifs the ninth and
            // largest is charms[0]; with two it is charms[1].
            paint.At(charm.X, charm.Y, 0.42f + 0.55f * along, side * 18, charms[index % charms.Length].Paint);
            paint.Fill(Sparkle(sparkle.X, sparkle.Y, 11 + index % 3 * 5), White);
        }
    }

    private static void PaintKey(Painter paint, Motif head)
    {
        var shank = Union(Pill(0, 40, 30, 170), Box(26, 104, 56, 22, 8), Box(22, 68, 46, 22, 8), Pill(0, 14, 56, 22));
        paint.Outlined(shank, Brush.Horizontal(-20, 50, Sunlight, Honey), Amber, 4);
        paint.Outlined(Circle(0, -56, 66), Brush.Vertical(-122, 10, Sunlight, Honey), Amber, 4);
        paint.Fill(Circle(0, -56, 54), Indigo);
        // Turns back the key's tilt of 14, so the motif stands upright.
        paint.At(0, -56, 0.92f, -14, head.Paint);
    }

    private static SKPoint OnBand(float along, float outwards) => OnCircle(TailBearing + Sweep * along, Radius + outwards);
}
