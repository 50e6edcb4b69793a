/*
 * Draws a gloved hand in two poses that differ in finger length and tilt. Pose moves the origin to
 * the fingertip and tilts the hand about it, and PaintGlove draws downwards from there, so the tip
 * stays on the pivot in both poses.
 */
using Engine.Rendering;
using SkiaSharp;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>The gloved hand of the tutorials and the demo finger. A picture's pivot is the fingertip.</summary>
public static class Hands
{
    private const float Width = 240;
    private const float Height = 250;
    private const float TipX = -44;
    private const float TipY = -96;

    public static readonly Sprite Pointing = Pose(fingerLength: 130, tilt: -14);

    /// <summary>The finger is foreshortened, as when it pushes on the glass.</summary>
    public static readonly Sprite Pressing = Pose(fingerLength: 104, tilt: -20);

    /// <summary>
    /// The pivot is a share of the picture with y up, hence the minus: -44 / 240 and -96 / 250 give
    /// about (0.317, 0.884).
    /// </summary>
    private static Sprite Pose(float fingerLength, float tilt) =>
        new Picture(Width, Height) { Bleed = 24, Pivot = new Vector2(0.5f + (TipX / Width), 0.5f - (TipY / Height)) }
            .Paint(paint => paint.At(TipX, TipY, 1.05f, tilt, hand => PaintGlove(hand, fingerLength)));

    private static void PaintGlove(Painter paint, float fingerLength)
    {
        // The palm is drawn for a finger of 130; one of 104 pulls it up by 26, while the finger's
        // top stays at -10.
        var palmShift = fingerLength - 130;
        var glove = Union(Pill(0, (fingerLength / 2) - 10, 38, fingerLength), Palm().Moved(0, palmShift));
        paint.Blur(glove, Night.WithAlpha(0.35f), 8, 14);
        paint.Outlined(glove, Brush.Vertical(0, 180, White, Rgb(0xE8DFFF)), Ink, 6.5f);
        // The union has removed the seams between the fingers, so these lines draw them back.
        paint.Stroke(Svg("M19 62V92M47 68V96M73 80V102").Moved(0, palmShift), Ink.WithAlpha(0.45f), 4);
        paint.Outlined(Box(42, 181 + palmShift, 80, 30, 11), Gold, Ink, 6);
    }

    private static SKPath Palm() => Union(
        Pill(32, 83, 34, 70),
        Pill(60, 91, 32, 66),
        Pill(85, 103, 30, 66),
        Box(40.5f, 132, 119, 88, 42),
        Svg("M-12 160L-62 104Q-72 84 -54 76Q-42 74 -32 84L0 112Z"));
}
