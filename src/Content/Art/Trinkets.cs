/*
 * Builds small static sprites by handing painting routines to one private factory, which sets
 * their common frame of 100 by 100 units. Coordinates start at the centre, so the square spans -50
 * to 50, with y running downwards. The routines work from back to front: a later fill covers an
 * earlier one, so the order of the calls decides what is seen. Both padlocks share one body and
 * differ in the shackle.
 */
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>Small pictures in their own colours. Each fills a square of a hundred units and stays sharp when enlarged.</summary>
public static class Trinkets
{
    public static readonly Sprite Diamond = Trinket(PaintDiamond, resolution: 3.5f);
    public static readonly Sprite Star = Trinket(PaintStar);

    public static readonly Sprite Padlock = Trinket(paint =>
    {
        // The shackle goes first so that the body covers its open ends: the legs stop at y -6, and
        // the body's top is at -9.
        PaintShackle(paint);
        PaintPadlockBody(paint);
    });

    public static readonly Sprite OpenPadlock = Trinket(PaintOpenPadlock);

    /// <summary>Marks a button that plays a rewarded ad.</summary>
    public static readonly Sprite PlayBadge = Trinket(paint =>
    {
        paint.Fill(Circle(0, 4, 50), White.WithAlpha(0.55f));
        paint.Fill(Circle(0, 0, 50), Brush.Vertical(-50, 50, Ink, Rgb(0x55309A)));
        paint.Stroke(Circle(0, 0, 40), Gold.WithAlpha(0.8f), 3.3f);
        paint.Swell(Svg("M-10 -16L18 0L-10 16Z"), White, 9);
    });

    public static readonly Sprite Heart = Trinket(paint =>
    {
        paint.Extrude(Paths.Heart(), Rgb(0x9C1F56), 7);
        paint.Fill(Paths.Heart(), Brush.Vertical(-44, 40, Rgb(0xFF8FB2), Rose));
        paint.Fill(Oval(0, 0, 10, 6).Turned(-35).Moved(-27, -24), White.WithAlpha(0.7f));
    });

    public static readonly Sprite Gift = Trinket(paint => paint.At(0, 0, 1, -7, gift =>
    {
        gift.Fill(Box(0, 20, 76, 52, 9), Rgb(0xFFE9C9));
        gift.Fill(Box(0, 5, 76, 7), Amber.WithAlpha(0.25f));
        gift.Fill(Box(0, -10, 90, 24, 8), White);
        gift.Fill(Box(0, 12, 18, 68, 2), Honey);
        gift.Stroke(Svg("M0 -24C-10 -56 -44 -44 -24 -27ZM0 -24C10 -56 44 -44 24 -27Z"), Gold, 9);
    }));

    public static readonly Sprite Store = Trinket(paint =>
    {
        paint.Fill(Box(0, 17, 80, 54, 8), Cream);
        paint.Fill(Box(0, 29, 22, 30, 5), Indigo);
        string[] awning =
        [
            "M-40 -44h20L-26 -12a13 13 0 0 1 -26 0Z", "M-20 -44h20L0 -12a13 13 0 0 1 -26 0Z",
            "M0 -44h20L26 -12a13 13 0 0 1 -26 0Z", "M20 -44h20L52 -12a13 13 0 0 1 -26 0Z",
        ];
        // Even stripes are pink, odd ones white. Each is 20 wide at the top and 26 at the scallop,
        // so the four span 80 above and 104 below, reaching 2 into the bleed on either side.
        for (var stripe = 0; stripe < awning.Length; stripe++)
            paint.Fill(Svg(awning[stripe]), stripe % 2 == 0 ? Rgb(0xFF7BA3) : White);
    });

    /// <summary>Points right; the hand tutorials show the way with it.</summary>
    public static readonly Sprite Chevron = Trinket(paint =>
    {
        var chevron = Svg("M-17 -34L17 0L-17 34");
        // The wider stroke goes underneath and leaves an edge of (34 - 21) / 2 = 6.5.
        paint.Stroke(chevron, Ink, 34);
        paint.Stroke(chevron, Gold, 21);
    });

    /// <summary>Points down at a place on a bar.</summary>
    public static readonly Sprite Cursor = Trinket(paint =>
    {
        var wedge = Svg("M-34 -28H34L0 28Z");
        paint.Swell(wedge, Night, 30);
        paint.Swell(wedge, Cream, 15);
    });

    /// <summary>A white sparkle in a halo, for the tip of a bar or ring.</summary>
    public static readonly Sprite Glint = Trinket(paint =>
    {
        paint.Glow(0, 0, 56, Sunlight.WithAlpha(0.7f));
        paint.Fill(Sparkle(0, 0, 40), White);
    });

    public static void PaintStar(Painter paint)
    {
        var star = Paths.Star(44);
        paint.Swell(star.Moved(0, 6), Amber, 14);
        paint.Swell(star, Brush.Vertical(-44, 40, Rgb(0xFFF0A8), Honey), 14);
        paint.Fill(Oval(-10, -12, 6, 4), White.WithAlpha(0.8f));
    }

    private static void PaintDiamond(Painter paint)
    {
        // The base colour serves as two facets: the fills below leave the upper right and lower
        // left triangles bare. Several facets meet at (-18, -12) and (18, -12), so move such a
        // point in all of them together.
        paint.Outlined(Svg("M-28 -40L28 -40L50 -12L0 44L-50 -12Z"), Rgb(0x55C6F7), Rgb(0x1D4E9E), 5);
        paint.Fill(Svg("M-28 -40L-18 -12L-50 -12Z"), Rgb(0xC9F6FF));
        paint.Fill(Svg("M-28 -40L28 -40L18 -12L-18 -12Z"), Ice);
        paint.Fill(Svg("M0 -40L18 -12L-18 -12Z"), Rgb(0xF0FDFF));
        paint.Fill(Svg("M-18 -12L18 -12L0 44Z"), Rgb(0x8CE4FF));
        paint.Fill(Svg("M18 -12L50 -12L0 44Z"), Rgb(0x2F9BE6));
        paint.Fill(Sparkle(-24, -30, 15), White);
    }

    internal static void PaintShackle(Painter paint) => paint.Stroke(Svg("M-17 -6V-22A17 17 0 0 1 17 -22V-6"), Cream, 10);

    internal static void PaintOpenPadlock(Painter paint) => paint.At(-8, 2, 0.95f, 0, open =>
    {
        // One leg still enters the body at x 17; the other ends at x 51, clear of the body's side
        // at 31. The shift and the 0.95 scale bring this wider shape back into the square.
        open.Stroke(Svg("M17 -6V-30A17 17 0 0 1 51 -30V-20"), GoldOnCream, 10);
        PaintPadlockBody(open);
    });

    internal static void PaintPadlockBody(Painter paint)
    {
        paint.Fill(Box(0, 20, 62, 52, 13), Amber);
        // Ends at y 40 where the amber box ends at 46, which leaves a lip of 6 below.
        paint.Fill(Box(0, 15.5f, 62, 49, 13), Brush.Vertical(-9, 40, Sunlight, Honey));
        paint.Fill(Circle(0, 11, 7), Ink);
        paint.Stroke(Line(0, 12, 0, 25), Ink, 6);
    }

    /// <summary>
    /// The bleed carries each side out to 58, enough for the glint's halo of radius 56. At the
    /// default resolution the texture is (100 + 2 * 8) * 2 = 232 pixels square.
    /// </summary>
    private static Sprite Trinket(Action<Painter> paint, float resolution = 2) =>
        new Picture(100, 100) { Bleed = 8, Resolution = resolution }.Paint(paint);
}
