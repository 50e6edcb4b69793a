using System.Collections.Concurrent;
using Content.Art;
using Engine.Rendering;
using SkiaSharp;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Art.Paths;

namespace Content.Effects;

/// <summary>White pictures of light, to be tinted. Each fills its square, since clear pixels cost time too.</summary>
public static class Lights
{
    private static readonly ConcurrentDictionary<ZodiacType, Sprite> Seals = [];
    private static readonly Picture Small = new(100, 100) { Resolution = 0.96f };
    private static readonly Picture Large = new(100, 100) { Resolution = 2.56f };

    public static Sprite Sparkle { get; } = Small.Paint(paint =>
    {
        paint.Glow(0, 0, 40, Dim(0.35f));
        paint.Fill(Paths.Sparkle(0, 0, 49), White);
    });

    /// <summary>Its head is at the top.</summary>
    public static Sprite Streak { get; } = Small.Paint(paint =>
        paint.Fill(Svg("M0 -49Q24 -44 18 -24L0 49L-18 -24Q-24 -44 0 -49Z"), Brush.Vertical(-49, 49, White, White, Dim(0))));

    /// <summary>A crisp rim with a glow inside it.</summary>
    public static Sprite Ring { get; } = Large.Paint(paint =>
    {
        paint.Fill(Circle(0, 0, 47), Brush.Radial(0, 0, 47, Dim(0), Dim(0), Dim(0), Dim(0), Dim(0.12f), Dim(0.55f)));
        paint.Stroke(Circle(0, 0, 47), White, 3.2f);
    });

    public static Sprite Rays { get; } = Large.Paint(paint =>
    {
        var fade = Brush.Radial(0, 0, 50, White, White, Dim(0.6f), Dim(0));
        for (var ray = 0; ray < 12; ray++)
            paint.Fill(Svg(ray % 2 == 0 ? "M0 0L-6 -50H6Z" : "M0 0L-2.5 -50H2.5Z").Turned(ray * 30), fade);
        paint.Glow(0, 0, 30, White);
    });

    /// <summary>A shaft that stands on the bottom edge.</summary>
    public static Sprite Beam { get; } = Small.Paint(paint =>
    {
        foreach (var width in (float[])[54, 40, 24, 10])
            paint.Fill(Pill(0, -10, width, 118), Brush.Vertical(-50, 50, Dim(0), Dim(0.14f), Dim(0.36f)));
    });

    /// <summary>A smooth, bright ring about a soft shadow: the shape of everything that is good for the runner.</summary>
    public static Sprite Dais { get; } = Large.Paint(paint =>
    {
        paint.Fill(Circle(0, 0, 36), Brush.Radial(0, 0, 36, Night.WithAlpha(0.55f), Night.WithAlpha(0.45f), Night.WithAlpha(0)));
        paint.Fill(Circle(0, 0, 49), Brush.Radial(0, 0, 49, Dim(0), Dim(0), Dim(0), Dim(0), Dim(0), Dim(0.4f), Dim(0)));
        paint.Stroke(Circle(0, 0, 41), White, 4.4f);
    });

    /// <summary>A ring of thorns: the shape of everything that is bad for the runner.</summary>
    public static Sprite Thorns { get; } = Large.Paint(paint =>
    {
        paint.Fill(Spikes(), Brush.Radial(0, 0, 48, Night.WithAlpha(0.7f), Night.WithAlpha(0.85f), Night));
        paint.Stroke(Spikes(), White, 3.8f);
    });

    /// <summary>The outline of <see cref="Thorns" />.</summary>
    public static Sprite Crack { get; } = Large.Paint(paint =>
    {
        paint.Stroke(Spikes(), Night, 6);
        paint.Stroke(Spikes(), White, 3);
    });

    /// <summary>A ring of stars about a sign's symbol.</summary>
    public static Sprite Seal(ZodiacType sign) => Seals.GetOrAdd(sign, PaintSeal);

    private static Sprite PaintSeal(ZodiacType sign) => Large.Paint(paint =>
    {
        paint.Glow(0, 0, 50, Dim(0.4f));
        paint.Stroke(Circle(0, 0, 48), White, 1.8f);
        paint.Stroke(Circle(0, 0, 37), White, 1);
        for (var star = 0; star < 12; star++)
            paint.Fill(Paths.Sparkle(0, -42.5f, 4.6f).Turned(star * 30), White);
        paint.Swell(SignArt.GlyphOutline(sign, 46), White, 1.5f);
    });

    /// <summary>A ribbon's picture: the colours from one edge to the other, with soft borders.</summary>
    public static Sprite Band(params Color[] colors) => new Picture(128, 4).Paint(paint => paint.Fill(
        Box(0, 0, 128, 4), Brush.Horizontal(-63, 63, [colors[0].WithAlpha(0), .. colors, colors[^1].WithAlpha(0)])));

    public static Color Dim(float alpha) => White.WithAlpha(alpha);

    private static SKPath Spikes() =>
        Polygon([.. Enumerable.Range(0, 20).Select(corner => OnCircle(corner * 18, corner % 2 == 0 ? 46 : 32))]);
}
