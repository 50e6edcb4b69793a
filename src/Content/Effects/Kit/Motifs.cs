/*
 * Draws the small pictures that effects use as particles, each as a Motif that pairs a paint
 * routine with the sprite made from it. Coordinates run from -50 to 50 about the centre, with
 * negative y at the top, and later strokes cover earlier ones. Pale motifs take their colour from
 * a style's palette; those with colours of their own are best given White. A Motif takes its name
 * from its property, and Layer names the particle object after the sprite, so renaming a property
 * renames that too.
 */
using Content.Art;
using SkiaSharp;
using static Content.Art.Palette;
using static Content.Art.Paths;
using static Content.Effects.Lights;

namespace Content.Effects;

/// <summary>The things that effects throw about. The pale ones are meant to be tinted.</summary>
public static class Motifs
{
    /// <summary>
    /// Keep this above the motifs: static initialisers run in textual order, so a drawing painted
    /// during its motif's construction would otherwise find the colour unset.
    /// </summary>
    private static readonly Color Shade = Rgb(0xD2C4EA);

    public static Motif Star { get; } = new(paint =>
        paint.Swell(Paths.Star(42).Moved(0, 3), Brush.Radial(-6, -8, 56, White, White, Shade), 13));

    public static Motif GoldStar { get; } = new(paint =>
    {
        paint.Swell(Paths.Star(42).Moved(0, 3), Brush.Radial(-6, -8, 54, Rgb(0xFFF8C8), Rgb(0xFFD84A), Rgb(0xFF9F1C)), 13);
        Shine(paint, -9, -12);
    });

    /// <summary>
    /// The four circles are joined into one outline so that a single gradient shades the whole
    /// cloud, with no seams between the puffs.
    /// </summary>
    public static Motif Cloud { get; } = new(paint => paint.Fill(
        Union(Circle(-22, 8, 25), Circle(-4, -16, 29), Circle(23, 0, 25), Circle(6, 18, 26)),
        Brush.Radial(-10, -22, 74, White, White, Shade)));

    public static Motif Cross { get; } = new(paint =>
    {
        var cross = Svg("M-27 -27L27 27M27 -27L-27 27");
        // The dark stroke goes first and is wider, so (38 - 21) / 2 = 8.5 units of it remain as a
        // border on either side of the white one.
        paint.Stroke(cross, Night, 38);
        paint.Stroke(cross, White, 21);
    });

    public static Motif Chevron { get; } = new(paint => paint.Stroke(Svg("M-36 20L0 -18L36 20"), White, 22));

    public static Motif Shard { get; } = new(paint =>
    {
        // The whole shard is laid down in shade, then its left face in white, which leaves the
        // right face darker and gives the flat shape an edge.
        paint.Fill(Svg("M4 -48L34 10L-6 46L-30 -4Z"), Shade);
        paint.Fill(Svg("M4 -48L0 6L-6 46L-30 -4Z"), White);
    });

    /// <summary>It flies top first.</summary>
    public static Motif Drop { get; } = new(paint =>
        paint.Fill(Svg("M0 48C-14 20 -32 4 -32 -16A32 32 0 0 1 32 -16C32 4 14 20 0 48Z"), White));

    public static Motif Paper { get; } = new(paint =>
        paint.Fill(Box(0, 0, 56, 94, 9), Brush.Vertical(-47, 47, White, White, Shade)));

    public static Motif Diamond { get; } = new(paint =>
    {
        paint.Fill(Svg("M-26 -36H26L47 -10L0 44L-47 -10Z"), Brush.Vertical(-36, 44, Rgb(0xB8F0FF), Rgb(0x3D8CFF)));
        paint.Fill(Svg("M-26 -36H26L47 -10H-47Z"), Rgb(0xDDF9FF));
        // Half clear, so that the middle facet lightens both the crown and the body beneath it and
        // the edge between them still shows.
        paint.Fill(Svg("M0 -36L19 -10L0 44L-19 -10Z"), Dim(0.45f));
    });

    public static Motif Heart { get; } = new(paint =>
    {
        paint.Outlined(Paths.Heart().Scaled(0.9f), Brush.Radial(-14, -18, 62, Rgb(0xFFA3C8), Rgb(0xFF2E7E)), Rgb(0xFFE3EF), 3.5f);
        Shine(paint, -22, -21);
    });

    public static Motif Flame { get; } = new(paint =>
    {
        var tongue = Svg(
            "M4 -49C8 -24 36 -12 36 16A35 32 0 0 1 -35 16C-35 2 -28 -8 -22 -18C-20 -10 -16 -6 -12 -4C-16 -22 -8 -38 4 -49Z");
        paint.Fill(tongue, Brush.Vertical(-49, 48, Rgb(0xFF3B30), Rgb(0xFF6A1F), Rgb(0xFF9F1C)));
        // The core is the same tongue at 0.6, moved down 16: its tip goes from -49 to about -13
        // and its foot from 48 to about 45, which is the span of its gradient.
        paint.Fill(tongue.Scaled(0.6f).Moved(0, 16), Brush.Vertical(-14, 44, Rgb(0xFFC53D), Rgb(0xFFF8C8)));
    });

    public static Motif Daisy { get; } = new(paint =>
    {
        // Six petals at steps of 60 degrees close the circle. Each reaches from 7 to 49 units out,
        // and the gradient is centred on the flower, so all are shaded alike.
        for (var petal = 0; petal < 6; petal++)
            paint.Fill(Oval(0, -28, 16, 21).Turned(petal * 60), Brush.Radial(0, 0, 49, Rgb(0xFF9CC8), Rgb(0xFFEAF4), White));
        // Drawn last, with a radius of 14, to hide the inner ends of the petals.
        paint.Fill(Circle(0, 0, 14), Brush.Radial(-4, -4, 18, Sunlight, Honey));
    });

    public static Motif Leaf { get; } = new(paint =>
    {
        var blade = Svg("M0 -48C36 -22 36 22 0 48C-36 22 -36 -22 0 -48Z");
        paint.Fill(blade, Brush.Horizontal(-27, 27, Rgb(0xB5F06A), Rgb(0x2FB457)));
        paint.Stroke(Line(0, -26, 0, 40), Dim(0.5f), 4);
    });

    public static Motif Butterfly { get; } = new(paint =>
    {
        // Turning goes about the picture's centre, so both ovals swing to the right and form one
        // wing; the mirrored copy makes the other.
        var wing = Union(Oval(0, -28, 17, 25).Turned(52), Oval(0, 22, 13, 19).Turned(-42));
        var colors = Brush.Radial(0, 0, 48, Rgb(0xFFF8C8), Rgb(0xFFD84A), Rgb(0xFF8A3D));
        paint.Fill(Union(wing, wing.Mirrored()), colors);
        paint.Fill(Pill(0, 2, 9, 46), Plum);
    });

    public static Motif Bubble { get; } = new(paint =>
    {
        paint.Fill(Circle(0, 0, 46), Brush.Radial(0, 0, 46, Ice.WithAlpha(0.3f), Ice.WithAlpha(0.42f), Dim(0.9f)));
        paint.Stroke(Circle(0, 0, 45), Rgb(0x1450B4), 9);
        // This ring covers radii 39.5 to 46.5 and the blue one below it 40.5 to 49.5, so a blue
        // rim 3 units wide stays outside.
        paint.Stroke(Circle(0, 0, 43), Brush.Vertical(-46, 46, White, White, Rgb(0xFFB8F0)), 7);
        paint.Stroke(Arc(0, 0, 33, 15, 60), Dim(0.55f), 5);
        Shine(paint, -19, -22);
    });

    public static Motif Fish { get; } = new(paint =>
    {
        // The tail comes first and starts at -18, inside the body's left end at -25, so that the
        // body hides the joint.
        paint.Swell(Svg("M-18 0L-44 -19Q-37 0 -44 19Z"), Rgb(0xFF7A33), 6);
        paint.Fill(Oval(11, 0, 36, 25), Brush.Vertical(-25, 25, Rgb(0xFF7A33), Rgb(0xFFD08A)));
        paint.Stroke(Svg("M4 -22Q-4 0 4 22"), White, 8);
        paint.Fill(Circle(29, -5, 5), Ink);
    });

    public static Motif Planet { get; } = new(paint => paint.At(0, 0, 1, -20, tilted =>
    {
        SKPath ball = Circle(0, 0, 28), ring = Oval(0, 0, 50, 16).Minus(Oval(0, -1, 38, 9));
        tilted.Fill(ring, Sunlight);
        tilted.Fill(ball, Brush.Radial(-10, -14, 48, Rgb(0xB8FAFF), Rgb(0x4FB4FF), Rgb(0x8A4FE8)));
        // The ring is painted again in the lower half only, so its front passes over the ball
        // while its back stays behind.
        tilted.Inside(Box(0, 25, 100, 50), () => tilted.Fill(ring, Sunlight));
    }));

    public static Motif Moon { get; } = new(paint => paint.At(0, 0, 0.16f, 0, SkyArt.PaintMoon));

    /// <summary>
    /// Turn before moving: the turn goes about the centre, so the other order would swing the
    /// highlight away from x and y.
    /// </summary>
    private static void Shine(Painter paint, float x, float y) =>
        paint.Fill(Oval(0, 0, 11, 6).Turned(-40).Moved(x, y), Dim(0.9f));
}
