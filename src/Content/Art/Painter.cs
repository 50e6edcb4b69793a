using SkiaSharp;

namespace Content.Art;

/// <summary>Paints shapes into a picture. The origin is the picture's centre, and y points down.</summary>
public sealed class Painter(SKCanvas canvas)
{
    public void Fill(SKPath shape, Brush brush) => Draw(shape, brush, _ => { });

    public void Stroke(SKPath shape, Brush brush, float width) => Draw(shape, brush, paint => MakePen(paint, width));

    /// <summary>Fills a shape grown by half of <paramref name="width"/>, which also rounds its corners.</summary>
    public void Swell(SKPath shape, Brush brush, float width)
    {
        Stroke(shape, brush, width);
        Fill(shape, brush);
    }

    /// <summary>Fills a shape inside a line of another colour.</summary>
    public void Outlined(SKPath shape, Brush brush, Color line, float width)
    {
        Stroke(shape, line, width * 2);
        Fill(shape, brush);
    }

    /// <summary>Strokes with dashes; with no dash length they are round dots.</summary>
    public void Dashes(SKPath shape, Brush brush, float width, float gap, float dash = 0.1f) => Draw(shape, brush, paint =>
    {
        MakePen(paint, width);
        paint.PathEffect = SKPathEffect.CreateDash([dash, gap], 0);
    });

    public void Blur(SKPath shape, Color color, float softness, float drop = 0) =>
        Draw(shape.Moved(0, drop), color, paint => paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness));

    public void Glow(float x, float y, float radius, Color color)
    {
        Color Dimmed(float share) => color.WithAlpha(color.A * share);
        Fill(Paths.Circle(x, y, radius), Brush.Radial(x, y, radius, color, Dimmed(0.55f), Dimmed(0.18f), Dimmed(0)));
    }

    /// <summary>Gives a shape a thickness by sweeping it downwards.</summary>
    public void Extrude(SKPath shape, Color side, float depth)
    {
        for (var drop = depth; drop > 0; drop -= 2)
            Fill(shape.Moved(0, drop), side);
    }

    /// <summary>Colours a band along the inside of a shape's upper edge.</summary>
    public void TopEdge(SKPath shape, Color color, float width) => Fill(shape.Minus(shape.Moved(0, width)), color);

    public void Inside(SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }

    /// <summary>Paints about another origin, scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, float degrees, Action<Painter> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint(this);
    }

    private static void MakePen(SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    private void Draw(SKPath shape, Brush brush, Action<SKPaint> adjust)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = brush.Shader };
        adjust(paint);
        canvas.DrawPath(shape, paint);
    }
}
