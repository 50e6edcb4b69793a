/*
 * Paints the pictures that buttons are drawn with. Raised makes a slab with a lip for each state
 * and keeps the skin in a shared cache, while Flat makes framed skins that don't sink. Both give
 * the normal, pressed and disabled sprites together with the label's travel.
 */
using System.Collections.Concurrent;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>A button's three pictures, which stretch to any width, and how far its label sinks when it is pressed.</summary>
public sealed record ButtonSkin(Sprite Normal, Sprite Pressed, Sprite Disabled, float Travel)
{
    public const float QuietHeight = 108;
    private const float PressedLip = 4;
    private const float PressedShade = 0.08f;

    public static readonly ButtonSkin Quiet = Flat(Night.WithAlpha(0.7f), Violet.WithAlpha(0.7f), Lilac.WithAlpha(0.6f));
    public static readonly ButtonSkin QuietOnCream = Flat(Sand.WithAlpha(0.6f), White, SoftInk.WithAlpha(0.6f));

    /// <summary>
    /// Concurrent calls may build a skin twice, but one is kept and all callers get that one.
    /// </summary>
    private static readonly ConcurrentDictionary<(ButtonColors, Shape), ButtonSkin> Skins = [];

    /// <summary>A face standing on a lip. The button's rectangle is the face; the lip and shadow hang below it.</summary>
    public static ButtonSkin Raised(ButtonColors colors, float height, float radius, float lip, bool hasGleam = false)
    {
        var shape = new Shape(height, radius, hasGleam);
        // The pressed face sinks by what its lip loses, so the foot stays put. With a lip of 16,
        // the face drops 12 and keeps 4, and the label travels the same 12.
        return Skins.GetOrAdd((colors, shape), _ => new ButtonSkin(
            Slab(colors, shape, 0, lip),
            Slab(colors.Darkened(PressedShade), shape, lip - PressedLip, PressedLip),
            Slab(ButtonColors.Disabled, shape, 0, lip),
            lip - PressedLip));
    }

    private static Sprite Slab(ButtonColors colors, Shape shape, float drop, float lip)
    {
        var half = shape.Height / 2;
        // The two borders of half the height use up shape.Height, which leaves just
        // StretchedMiddle to stretch. At a height of 108, each border is 54.
        var width = shape.Height + Picture.StretchedMiddle;
        return new Picture(width, shape.Height) { Bleed = 56, Border = new Vector2(half, 0) }.Paint(paint =>
        {
            var face = Box(0, drop, width, shape.Height, shape.Radius);
            paint.Blur(face, Night.WithAlpha(0.45f), 4 + (lip / 2), lip * 1.6f);
            paint.Extrude(face, colors.Lip, lip);
            // The gradient is shifted by drop as well, so that the pressed face keeps its full
            // range of colours.
            paint.Fill(face, Brush.Vertical(drop - half, drop + half, colors.Top, colors.Bottom));
            paint.TopEdge(face, White.WithAlpha(colors.Shine), 6);
            // The arc is centred half a height in from the left edge, which keeps it inside the
            // border, where stretching doesn't distort it.
            if (shape.HasGleam)
                paint.Stroke(Arc(half - (width / 2), drop, half - 20, 205, 42), White.WithAlpha(colors.Shine), 8);
        });
    }

    /// <summary>
    /// The states differ only in fill and line: pressed makes the line opaque, disabled fades both.
    /// The last 0 keeps the label still.
    /// </summary>
    private static ButtonSkin Flat(Color fill, Color pressed, Color line) => new(
        Surfaces.Framed(QuietHeight / 2, fill, line),
        Surfaces.Framed(QuietHeight / 2, pressed, line.WithAlpha(1)),
        Surfaces.Framed(QuietHeight / 2, fill.WithAlpha(0.3f), line.WithAlpha(0.25f)),
        0);

    private readonly record struct Shape(float Height, float Radius, bool HasGleam);
}
