using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Premultiplied RGBA bytes, the top row first, followed by those of ever smaller copies down to one pixel. They lie outside
/// the managed heap, and <see cref="Dispose" /> gives them back at once: as garbage a large picture would stay until a full
/// collection, long after the graphics driver has taken its own copy of it.
/// </summary>
public sealed unsafe class Bitmap : IDisposable
{
    private const int Channels = 4;

    private nint pixels;
    private nint mask;

    /// <summary>A clear picture, to be painted into <see cref="Picture" />.</summary>
    public Bitmap(int width, int height)
    {
        (Width, Height, LevelCount) = (width, height, LevelsOf(width, height));
        Length = Enumerable.Range(0, LevelCount).Sum(LengthOf);
        pixels = (nint)NativeMemory.AllocZeroed((nuint)Length);
    }

    /// <summary>Released only if nobody disposed of it: a picture that was painted ahead and then never shown.</summary>
    ~Bitmap() => Free();

    public int Width { get; }

    public int Height { get; }

    public int LevelCount { get; }

    /// <summary>The bytes of the picture and of all its smaller copies.</summary>
    public int Length { get; }

    /// <summary>Where <see cref="Pixels" /> begin, for a library that paints or reads them; valid until disposed of.</summary>
    public nint Address => (nint)Start;

    /// <summary>The picture and its smaller copies.</summary>
    public ReadOnlySpan<byte> Pixels => new(Start, Length);

    /// <summary>The picture at full size alone, which <see cref="MakeSmallerCopies" /> then shrinks.</summary>
    public Span<byte> Picture => new(Start, LengthOf(0));

    private byte* Start => pixels == 0 ? throw new ObjectDisposedException(nameof(Bitmap)) : (byte*)pixels;

    /// <summary>
    /// Whether <see cref="FindMask" /> found one value in all four channels of every pixel, as white has at any coverage once
    /// premultiplied.
    /// </summary>
    public bool IsMask => mask != 0;

    /// <summary>The first channel of <see cref="Pixels" />, which stands for all four when it <see cref="IsMask" />.</summary>
    public ReadOnlySpan<byte> Mask => IsMask ? new((byte*)mask, Length / Channels) : throw new InvalidOperationException();

    /// <summary>Where <see cref="Mask" /> begins, valid until disposed of.</summary>
    public nint MaskAddress => IsMask ? mask : throw new InvalidOperationException();

    /// <summary>
    /// Finds whether the picture is a mask, and keeps its one channel if it is. It reads every pixel, so it belongs with the
    /// painting, off the main thread.
    /// </summary>
    public void FindMask()
    {
        var all = MemoryMarshal.Cast<byte, uint>(Pixels);
        foreach (var pixel in all)
        {
            if (pixel != (pixel & byte.MaxValue) * 0x01010101)
                return;
        }

        var channel = (byte*)NativeMemory.Alloc((nuint)all.Length);
        for (var i = 0; i < all.Length; i++)
            channel[i] = (byte)all[i];

        NativeMemory.Free((void*)Interlocked.Exchange(ref mask, (nint)channel));
    }

    /// <summary>Copies the pixels of a picture of this size and makes their smaller copies.</summary>
    public static Bitmap Of(int width, int height, ReadOnlySpan<byte> picture)
    {
        var bitmap = new Bitmap(width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(picture.Length, bitmap.Picture.Length);
        picture.CopyTo(bitmap.Picture);
        bitmap.MakeSmallerCopies();
        return bitmap;
    }

    /// <summary>Makes the smaller copies of <see cref="Picture" />; a software driver would do it on the main thread.</summary>
    public void MakeSmallerCopies()
    {
        var all = new Span<byte>(Start, Length);
        for (int level = 1, start = 0; level < LevelCount; start += LengthOf(level - 1), level++)
            Shrink(all[start..], SizeOf(level - 1), all[(start + LengthOf(level - 1))..], SizeOf(level));
    }

    /// <summary>Gives the memory back; it may run more than once, and from any thread.</summary>
    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private static int LevelsOf(int width, int height) => int.Log2(Math.Max(width, height)) + 1;

    /// <summary>Averages the four pixels nearest to the middle of each new one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shrink(ReadOnlySpan<byte> from, (int X, int Y) fromSize, Span<byte> to, (int X, int Y) toSize)
    {
        var (right, below) = (fromSize.X > 1 ? Channels : 0, fromSize.Y > 1 ? fromSize.X * Channels : 0);
        var written = 0;
        for (var y = 0; y < toSize.Y; y++)
        {
            for (var x = 0; x < toSize.X; x++)
            {
                var first = (FirstOfPair(y, fromSize.Y, toSize.Y) * fromSize.X + FirstOfPair(x, fromSize.X, toSize.X)) * Channels;
                for (var at = first; at < first + Channels; at++)
                    to[written++] = (byte)((from[at] + from[at + right] + from[at + below] + from[at + below + right] + 2) / 4);
            }
        }
    }

    /// <summary>Of an odd number of rows or columns, the middle one is left out.</summary>
    private static int FirstOfPair(int index, int fromCount, int toCount) =>
        2 * index + (fromCount > 1 && 2 * index >= toCount ? fromCount % 2 : 0);

    private void Free()
    {
        NativeMemory.Free((void*)Interlocked.Exchange(ref pixels, 0));
        NativeMemory.Free((void*)Interlocked.Exchange(ref mask, 0));
    }

    private (int X, int Y) SizeOf(int level) => (Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    private int LengthOf(int level) => SizeOf(level).X * SizeOf(level).Y * Channels;
}
