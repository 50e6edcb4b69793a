using System.Runtime.CompilerServices;
using Engine.Rendering;
using SkiaSharp;

namespace Content.Art;

/// <summary>The frame of a sprite that is painted by code when it is first shown. Lengths are in canvas units.</summary>
public sealed record Picture(float Width, float Height)
{
    /// <summary>Enough of a middle for a sliced picture to be stretched without its corners smearing into it.</summary>
    public const float StretchedMiddle = 16;

    /// <summary>A margin on every side for shadows and glows; it does not count towards the sprite's size.</summary>
    public float Bleed { get; init; }

    /// <summary>The edges that keep their size when the sprite is stretched: left and right, and top and bottom.</summary>
    public Vector2 Border { get; init; }

    /// <summary>In shares of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Pixels to a unit: more for what is shown enlarged, less for what is blurred anyway.</summary>
    public float Resolution { get; init; } = 1;

    public Sprite Paint(Action<Painter> paint, [CallerMemberName] string name = "")
    {
        return new Sprite(new Texture(name, Pixels(Width), Pixels(Height), bitmap => Rasterise(bitmap, paint)))
        {
            Density = Resolution,
            Bleed = Bleed,
            Border = new Vector4(Border, Border.X, Border.Y),
            RelativePivot = Pivot,
        };
    }

    private int Pixels(float length) => (int)MathF.Round((length + 2 * Bleed) * Resolution);

    /// <summary>Paints straight into the texture's buffer, with no copy held by the painting library.</summary>
    private void Rasterise(Bitmap bitmap, Action<Painter> paint)
    {
        var (columns, rows) = (bitmap.Width, bitmap.Height);
        var info = new SKImageInfo(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, bitmap.Address, info.RowBytes)
            ?? throw new InvalidOperationException($"A picture of {columns} x {rows} pixels cannot be painted.");
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(columns / 2f, rows / 2f);
        canvas.Scale(Resolution * columns / Pixels(Width), Resolution * rows / Pixels(Height));
        paint(new Painter(canvas));
        canvas.Flush();
    }
}
