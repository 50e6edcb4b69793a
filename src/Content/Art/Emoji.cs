/*
 * Draws the round faces as sprites from one shared head and a few lines and ovals. Each field
 * passes Face an action that paints only its features, and Face paints the head first so that they
 * land on top. Coordinates are centred on the head with y down, so features are mostly given for
 * the left side and mirrored across x = 0. Within a face, the order of the calls decides what
 * covers what.
 */
using Engine.Rendering;
using SkiaSharp;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>The nine round faces that cheer or pity the player.</summary>
public static class Emoji
{
    private const string HappyEye = "M-52 -14Q-35 -42 -18 -14";
    private const string ShutEye = "M-54 -20Q-36 -30 -18 -16";
    private const string WorriedBrow = "M-58 -44Q-38 -46 -24 -60";
    private const string Grin = "M-52 16Q0 26 52 16Q48 70 0 70Q-48 70 -52 16Z";
    private const string Smile = "M-40 30Q0 68 40 30";
    private const string Wail = "M-36 64Q-34 18 0 18Q34 18 36 64Q0 54 -36 64Z";

    /// <summary>
    /// These colours stand above the sprites because static fields are set in the order they are
    /// written, and a sprite's action reads them.
    /// </summary>
    private static readonly Color Feature = Rgb(0x4A2340);
    private static readonly Color Tear = Rgb(0x6FD2FF);

    public static readonly Sprite Beaming = Face(paint =>
    {
        Pair(paint, HappyEye);
        Mouth(paint, Grin, White, Box(0, 22, 110, 40));
    });

    public static readonly Sprite HeartEyes = Face(paint =>
    {
        // Turning works about the origin, so it has to come before the move, or the heart would
        // swing away from its place.
        var eye = Heart().Scaled(0.62f).Turned(-12).Moved(-38, -24);
        paint.Fill(Union(eye, eye.Mirrored()), Rose);
        Mouth(paint, Grin, Rose, Oval(0, 70, 30, 20));
    });

    public static readonly Sprite Nerd = Face(paint =>
    {
        var lens = Circle(-38, -20, 29);
        paint.Outlined(Union(lens, lens.Mirrored()), White, Feature, 8);
        paint.Stroke(Line(-8, -24, 8, -24), Feature, 8);
        Eyes(paint, -20);
        paint.Outlined(Box(0, 58, 28, 16, 4), White, Feature, 3);
        // The smile comes last to hide the tooth's upper edge: its middle runs at y = 49 and is 9
        // thick, and the tooth starts at 50.
        paint.Stroke(Svg(Smile), Feature, 9);
    });

    public static readonly Sprite Party = Face(paint =>
    {
        Pair(paint, HappyEye);
        paint.Outlined(Svg("M-92 -48L-104 -122L-28 -94Q-50 -58 -92 -48Z"), Violet, Ink, 5);
        paint.Fill(Union(Sparkle(-74, -84, 16), Sparkle(100, -78, 18)), Cream);
        paint.Outlined(Circle(-104, -122, 9), Mint, Ink, 4);
        var blower = Svg("M0 40L82 46C112 46 110 14 90 20");
        // An open line cannot go through Outlined, which would fill it. Two strokes do instead,
        // leaving a rim of (26 - 16) / 2 = 5.
        paint.Stroke(blower, Feature, 26);
        paint.Stroke(blower, Rose, 16);
    });

    public static readonly Sprite Smiling = Face(paint =>
    {
        Pair(paint, HappyEye);
        paint.Stroke(Svg(Smile), Feature, 9);
    });

    public static readonly Sprite Crying = Face(paint =>
    {
        Eyes(paint, -12);
        Pair(paint, WorriedBrow);
        paint.Stroke(Svg("M-28 56Q0 32 28 56"), Feature, 9);
        paint.Outlined(Svg("M50 8Q76 46 56 56Q30 54 50 8Z"), Tear, White, 3);
    });

    public static readonly Sprite RollingEyes = Face(paint =>
    {
        var eye = Circle(-36, -18, 27);
        paint.Outlined(Union(eye, eye.Mirrored()), White, Amber, 2);
        // The pupils reach up to -30 - 15 = -45, exactly the top of the whites at -18 - 27.
        Eyes(paint, -30);
        paint.Stroke(Line(-24, 50, 24, 46), Feature, 9);
    });

    public static readonly Sprite LoudlyCrying = Face(paint =>
    {
        var stream = Box(-48, 38, 26, 112, 12);
        // The streams start at y = -18, level with the ends of the eyes, and are painted first so
        // the eyes cover their tops.
        paint.Fill(Union(stream, stream.Mirrored()), Tear);
        Pair(paint, "M-64 -18Q-44 -32 -24 -18");
        Pair(paint, WorriedBrow);
        paint.Fill(Oval(0, 40, 24, 30), Feature);
    });

    public static readonly Sprite Weary = Face(paint =>
    {
        Pair(paint, ShutEye);
        Pair(paint, WorriedBrow);
        Mouth(paint, Wail, White, Box(0, 20, 80, 24));
    });

    private static Sprite Face(Action<Painter> features) => new Picture(220, 220) { Bleed = 30, Resolution = 1.3f }.Paint(paint =>
    {
        // The line lies wholly outside the circle, so the head reaches 108 of the 110 units to the
        // picture's edge.
        paint.Outlined(Circle(0, 0, 100), Brush.Vertical(-100, 100, Rgb(0xFFF0A8), Gold, Honey), Ink, 8);
        paint.Stroke(Arc(0, 0, 84, 225, 30), White.WithAlpha(0.8f), 8);
        paint.Fill(Union(Oval(-68, 16, 17, 11), Oval(68, 16, 17, 11)), Rose.WithAlpha(0.35f));
        features(paint);
    });

    private static void Pair(Painter paint, string leftStroke)
    {
        paint.Stroke(Svg(leftStroke), Feature, 9);
        paint.Stroke(Svg(leftStroke).Mirrored(), Feature, 9);
    }

    private static void Eyes(Painter paint, float y) => paint.Fill(Union(Oval(-35, y, 11, 15), Oval(35, y, 11, 15)), Feature);

    private static void Mouth(Painter paint, string outline, Color insideColor, SKPath inside)
    {
        // The swelling adds 4 units around the outline while the clip keeps to the outline itself,
        // so teeth or tongue may be drawn oversized and still keep a dark rim.
        var mouth = Svg(outline);
        paint.Swell(mouth, Feature, 8);
        paint.Inside(mouth, () => paint.Fill(inside, insideColor));
    }
}
