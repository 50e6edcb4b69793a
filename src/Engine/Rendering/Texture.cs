namespace Engine.Rendering;

/// <summary>A picture that is painted only when a renderer needs it. The painting may run on any thread.</summary>
public class Texture
{
    /// <summary>The share of its width and height with which a large picture is still sharp on a small screen.</summary>
    private const float SmallScreenShare = 0.625f;

    private const int SmallScreenHeight = 1080;
    private const int LargeArea = 256 * 256;

    private readonly Func<int, int, Bitmap> paint;
    private readonly bool isScalable;
    private Task<Bitmap>? paintingAhead;

    /// <summary>A picture of one size; <paramref name="paint" /> answers premultiplied RGBA bytes, the top row first.</summary>
    public Texture(string name, int width, int height, Func<byte[]> paint)
        : this(name, width, height, (columns, rows) => Bitmap.Of(columns, rows, paint()), isScalable: false)
    {
    }

    /// <summary>
    /// A picture that <paramref name="paint" /> can also make with fewer columns and rows, for a small screen. It paints
    /// premultiplied RGBA bytes into the clear <see cref="Bitmap.Picture" />, whose size it takes from the bitmap.
    /// </summary>
    public Texture(string name, int width, int height, Action<Bitmap> paint)
        : this(name, width, height, (columns, rows) => PaintInto(new Bitmap(columns, rows), paint), width * height > LargeArea)
    {
    }

    private Texture(string name, int width, int height, Func<int, int, Bitmap> paint, bool isScalable) =>
        (Name, Width, Height, this.paint, this.isScalable) = (name, width, height, paint, isScalable);

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name { get; }

    /// <summary>In pixels, at full detail.</summary>
    public int Width { get; }

    /// <inheritdoc cref="Width" />
    public int Height { get; }

    /// <summary>Whether it tiles, instead of holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>How many columns and rows of pixels the screen needs at its present size.</summary>
    public (int Columns, int Rows) NeededSize => isScalable && Screen.Height <= SmallScreenHeight
        ? ((int)MathF.Ceiling(Width * SmallScreenShare), (int)MathF.Ceiling(Height * SmallScreenShare))
        : (Width, Height);

    /// <summary>Whether cameras draw into it, so that it keeps all four channels however it starts.</summary>
    protected virtual bool IsDrawnInto => false;

    /// <summary>Whether <see cref="Paint" /> would have to wait for another thread.</summary>
    public bool IsBeingPainted => paintingAhead is { IsCompleted: false };

    /// <summary>Starts on another thread the work of the next <see cref="Paint" />, after <paramref name="after" />.</summary>
    public void PaintAhead(Task? after = null)
    {
        var size = NeededSize;
#pragma warning disable RS0030 // No game state depends on when a picture is ready.
        paintingAhead ??= after is null
            ? Task.Run(() => PaintAt(size))
            : after.ContinueWith(_ => PaintAt(size), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
#pragma warning restore RS0030
    }

    /// <summary>The pixels, for the caller to dispose of. They are not kept here: the graphics card keeps them.</summary>
    public Bitmap Paint()
    {
        var ahead = Interlocked.Exchange(ref paintingAhead, null)?.GetAwaiter().GetResult();
        if (ahead?.Width >= NeededSize.Columns)
            return ahead;

        ahead?.Dispose();
        return PaintAt(NeededSize);
    }

    private static Bitmap PaintInto(Bitmap bitmap, Action<Bitmap> paint)
    {
        try
        {
            paint(bitmap);
            bitmap.MakeSmallerCopies();
            return bitmap;
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    private Bitmap PaintAt((int Columns, int Rows) size)
    {
        var bitmap = paint(size.Columns, size.Rows);
        if (!IsDrawnInto)
            bitmap.FindMask();

        return bitmap;
    }
}
