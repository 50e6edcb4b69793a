/*
 * Draws the interface's symbols in white on a common canvas. Icon makes the picture and runs a
 * field's painting action, and Drawn is the short way for symbols that are a single stroked line.
 * Both take the name of the field being set from the compiler and pass it on to the picture, so
 * renaming a field changes that name too.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using SkiaSharp;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>Plain white symbols, to be tinted. Each fills a square of a hundred units.</summary>
public static class Icons
{
    public static readonly Sprite Back = Drawn("M9 -24L-15 0L9 24", 14);
    public static readonly Sprite Forward = Drawn("M-9 -24L15 0L-9 24", 14);
    public static readonly Sprite Close = Drawn("M-19 -19L19 19M19 -19L-19 19", 14);
    public static readonly Sprite Tick = Drawn("M-27 2L-9 21L28 -20", 15);
    public static readonly Sprite Plus = Drawn("M-24 0H24M0 -24V24", 14);
    public static readonly Sprite Minus = Drawn("M-24 0H24", 14);
    /// <summary>
    /// The class name is spelled out because a plain Sparkle would mean this field, not the method;
    /// the same goes for Heart and Star.
    /// </summary>
    public static readonly Sprite Sparkle = Icon(paint => paint.Fill(Paths.Sparkle(0, 0, 50), White));
    public static readonly Sprite Heart = Icon(paint => paint.Fill(Paths.Heart(), White));
    /// <summary>
    /// The star reaches 42 up but only about 34 down, so it is moved down to look centred. Swelling
    /// adds 6 around it.
    /// </summary>
    public static readonly Sprite Star = Icon(paint => paint.Swell(Paths.Star(42).Moved(0, 3), White, 12));

    public static readonly Sprite Gear = Icon(paint =>
    {
        // Each tooth is placed above the centre and then turned about it, in steps of 45 degrees.
        // Teeth span 15.5 to 36.5 from the centre and the ring 11 to 27, so their inner ends
        // vanish in the ring.
        for (var tooth = 0; tooth < 8; tooth++)
            paint.Fill(Box(0, -26, 17, 21, 5).Turned(tooth * 45), White);

        paint.Stroke(Circle(0, 0, 19), White, 16);
    });

    public static readonly Sprite Retry = Icon(paint =>
    {
        // The arc runs from -5 to 295 degrees, leaving a gap of 60 at the upper right for the
        // arrowhead.
        paint.Stroke(Arc(0, 2, 27, -5, 300), White, 12);
        paint.Swell(Svg("M14 -39L30 -12L0 -9Z"), White, 6);
    });

    public static readonly Sprite Sound = Icon(paint =>
    {
        paint.Swell(Svg("M-36 -12H-20L0 -30V30L-20 12H-36Z"), White, 7);
        // A start of minus half the sweep centres a wave on the speaker's axis.
        paint.Stroke(Arc(2, 0, 20, -42, 84), White, 7);
        paint.Stroke(Arc(2, 0, 37, -46, 92), White, 7);
    });

    /// <summary>The speaker with a cross where its waves were.</summary>
    public static readonly Sprite SoundOff = Icon(paint =>
    {
        paint.Swell(Svg("M-36 -12H-20L0 -30V30L-20 12H-36Z"), White, 7);
        paint.Stroke(Svg("M14 -14L40 12M40 -14L14 12"), White, 8);
    });

    public static readonly Sprite Music = Icon(paint =>
    {
        paint.Stroke(Svg("M-10 22V-24L30 -33V14"), White, 8);
        paint.Stroke(Line(-8, -19, 28, -27), White, 13);
        paint.Fill(Union(Oval(-21, 24, 15, 12), Oval(19, 16, 15, 12)), White);
    });

    public static readonly Sprite Haptics = Icon(paint =>
    {
        paint.Stroke(Box(0, 0, 36, 64, 9), White, 7);
        paint.Stroke(Svg("M-32 -16V16M32 -16V16M-44 -7V7M44 -7V7"), White, 6);
    });

    /// <summary>
    /// The lines of text are cut out rather than painted, so what lies behind shows through under
    /// any tint.
    /// </summary>
    public static readonly Sprite Page = Icon(paint => paint.Fill(
        Box(0, 0, 60, 76, 10).Minus(Union(Pill(0, -16, 38, 7), Pill(0, 0, 38, 7), Pill(-7, 16, 24, 7))), White));

    public static readonly Sprite Shield = Icon(paint => paint.Fill(
        Svg("M0 -42Q16 -30 35 -30V2Q35 28 0 44Q-35 28 -35 2V-30Q-16 -30 0 -42Z").Minus(Paths.Sparkle(0, 0, 22)), White));

    public static readonly Sprite Bell = Icon(paint =>
    {
        paint.Swell(Svg("M-32 20Q-23 10 -23 -8A23 23 0 0 1 23 -8Q23 10 32 20Z"), White, 7);
        paint.Fill(Union(Circle(0, -36, 6), Svg("M-11 29A11 11 0 0 0 11 29Z")), White);
    });

    public static readonly Sprite NoSignal = Icon(paint =>
    {
        // From -135 a sweep of 90 ends at -45, which centres the arc on the top, at -90.
        paint.Stroke(Arc(0, 28, 56, -135, 90), White, 9);
        paint.Stroke(Arc(0, 28, 33, -135, 90), White, 9);
        paint.Fill(Circle(0, 24, 9), White);
        paint.Stroke(Line(-32, 34, 32, -38), White, 8);
    });

    public static readonly Sprite Friends = Icon(paint =>
    {
        SKPath Person() => Union(Circle(0, -18, 16), Svg("M-25 32Q-25 3 0 3Q25 3 25 32Z"));
        // The farther person comes first, smaller and paler, so that the opaque one in front stays
        // distinct where they overlap.
        paint.Fill(Person().Scaled(0.85f).Moved(24, 4), White.WithAlpha(0.75f));
        paint.Fill(Person().Moved(-17, 0), White);
    });

    /// <summary>
    /// The name has to be handed on: left out, Icon would receive "Drawn" for each of these
    /// symbols.
    /// </summary>
    private static Sprite Drawn(string stroke, float width, [CallerMemberName] string name = "") =>
        Icon(paint => paint.Stroke(Svg(stroke), White, width), name);

    private static Sprite Icon(Action<Painter> paint, [CallerMemberName] string name = "") =>
        new Picture(100, 100) { Resolution = 1.5f }.Paint(paint, name);
}
