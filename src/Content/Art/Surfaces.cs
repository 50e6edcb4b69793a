using System.Collections.Concurrent;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Art;

/// <summary>Pictures that things sit on. All but the round ones stretch to any size and keep their corners.</summary>
public static class Surfaces
{
    public const float CardRadius = 64;
    public const float RibbonHeight = 132;
    private const float Hairline = 3;

    private static readonly ConcurrentDictionary<(float, Color, Color, float), Sprite> Frames = [];
    private static readonly ConcurrentDictionary<(float, float), Sprite> Rings = [];

    public static Sprite Disc { get; } = new Picture(512, 512) { Bleed = 4 }.Paint(paint => paint.Fill(Circle(0, 0, 256), White));

    public static Sprite DarkCard { get; } = Card(PanelTop, PanelBottom, Rgb(0x1B1048), Gold, Rgb(0x8E74E0));

    public static Sprite CreamCard { get; } = Card(Cream, Parchment, Rgb(0xC9A274), GoldOnCream, Cream.WithAlpha(0));

    /// <summary>The band that carries a title; its tails hang outside its rectangle.</summary>
    public static Sprite Ribbon { get; } =
        new Picture(200, RibbonHeight) { Bleed = 80, Border = new Vector2(90, 0) }.Paint(paint =>
        {
            var tail = Svg("M50 -34H166L140 10L166 54H50Z");
            paint.Swell(tail, Rgb(0x93297F), 12);
            paint.Swell(tail.Mirrored(), Rgb(0x93297F), 12);
            var band = Box(0, 0, 200, RibbonHeight, 40);
            paint.Blur(band, Night.WithAlpha(0.3f), 8, 14);
            paint.Fill(band.Moved(0, 10), Rgb(0x671D66));
            paint.Fill(band, Brush.Vertical(-66, 66, Rgb(0xD24C97), Rgb(0xA23288)));
            paint.Stroke(Box(0, 0, 176, 108, 30), Gold.WithAlpha(0.85f), Hairline);
        });

    /// <summary>A line that fades out at both ends, with a sparkle in its middle; white.</summary>
    public static Sprite Rule { get; } = new Picture(640, 40).Paint(paint =>
    {
        paint.Stroke(Line(-318, 0, -34, 0), Brush.Horizontal(-320, 0, White.WithAlpha(0), White), Hairline);
        paint.Stroke(Line(34, 0, 318, 0), Brush.Horizontal(0, 320, White, White.WithAlpha(0)), Hairline);
        paint.Fill(Sparkle(0, 0, 17), White);
    });

    /// <summary>The filling of a bar, white at the top and shaded below, to be tinted.</summary>
    public static Sprite BarFill { get; } = new Picture(96 + Picture.StretchedMiddle, 96) { Bleed = 4, Border = new(48, 0) }
        .Paint(paint => paint.Fill(
            Paths.Pill(0, 0, 96 + Picture.StretchedMiddle, 96), Brush.Vertical(-48, 48, White, White, Rgb(0xD8C8D8))));

    /// <summary>The shading and rim that sink a switch's track into its ground.</summary>
    public static Sprite SwitchWell { get; } = new Picture(196, 92) { Bleed = 4 }.Paint(paint =>
    {
        var well = Paths.Pill(0, 0, 196, 92);
        paint.TopEdge(well, Night.WithAlpha(0.22f), 7);
        paint.Stroke(well, Lilac.WithAlpha(0.4f), Hairline);
    });

    /// <summary>A slanted gleam that sweeps along a bar.</summary>
    public static Sprite Shine { get; } = new Picture(72, 40).Paint(paint => paint.Fill(Svg("M-36 20l22 -40h50l-22 40Z"), White));

    /// <summary>A white pill, for rectangles up to 160 across their shorter side.</summary>
    public static Sprite Pill => Rounded(80);

    /// <summary>The dark, gold-edged ground of counters and badges over the scenery.</summary>
    public static Sprite Chip(float radius) => Framed(radius, Night.WithAlpha(0.86f), Gold.WithAlpha(0.7f));

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Framed(radius, White, White, 0);

    /// <summary>A white line around a box with round corners, to be tinted.</summary>
    public static Sprite Outline(float radius, float width = Hairline) => Framed(radius, White.WithAlpha(0), White, width);

    public static Sprite Framed(float radius, Color fill, Color line, float lineWidth = Hairline) =>
        Frames.GetOrAdd((radius, fill, line, lineWidth), _ => Stretching(radius, bleed: lineWidth + 4).Paint(paint =>
        {
            var size = (radius * 2) + Picture.StretchedMiddle;
            paint.Fill(Box(0, 0, size, size, radius), fill);
            if (lineWidth > 0)
                paint.Stroke(Box(0, 0, size, size, radius), line, lineWidth);
        }));

    /// <summary>A white ring, measured across its outside.</summary>
    public static Sprite Ring(float diameter, float width) => Rings.GetOrAdd((diameter, width), _ =>
        new Picture(diameter, diameter) { Bleed = 4 }
            .Paint(paint => paint.Stroke(Circle(0, 0, (diameter - width) / 2), White, width)));

    private static Picture Stretching(float corner, float bleed = 4)
    {
        var size = (corner * 2) + Picture.StretchedMiddle;
        return new Picture(size, size) { Bleed = bleed, Border = new Vector2(corner) };
    }

    private static Sprite Card(Color top, Color bottom, Color lip, Color hairline, Color edge)
    {
        const float Size = 320;
        const float Corner = 120;
        return new Picture(Size, Size) { Bleed = 112, Border = new Vector2(Corner) }.Paint(paint =>
        {
            var face = Box(0, 0, Size, Size, CardRadius);
            paint.Blur(face, Night.WithAlpha(0.6f), 28, 28);
            paint.Fill(face.Moved(0, 16), lip);

            // The whole blend lies in the stretched middle, so that it runs evenly down a card of any height.
            paint.Fill(face, Brush.Vertical(Corner - (Size / 2), (Size / 2) - Corner, top, bottom));
            paint.Stroke(face, edge, Hairline);
            paint.Stroke(Box(0, 0, Size - 44, Size - 44, 44), hairline.WithAlpha(0.8f), Hairline);
        });
    }
}
