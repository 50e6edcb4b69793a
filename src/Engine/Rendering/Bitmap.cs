using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>Premultiplied RGBA bytes, the top row first, followed by those of ever smaller copies down to one pixel.</summary>
public sealed class Bitmap
{
    private const int Channels = 4;

    /// <summary>
    /// Makes the smaller copies of <paramref name="pixels" />; a software driver would do it on the main thread. Pixels in a
    /// buffer from <see cref="Allocate" /> get their copies in it, so a large picture is not held twice while it is made.
    /// </summary>
    public Bitmap(int width, int height, byte[] pixels)
    {
        (Width, Height, LevelCount) = (width, height, LevelsOf(width, height));
        var length = TotalLength(width, height);
        if (pixels.Length != length)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * Channels);
            Array.Resize(ref pixels, length);
        }

        for (int level = 1, start = 0; level < LevelCount; start += LengthOf(level - 1), level++)
            Shrink(pixels.AsSpan(start), SizeOf(level - 1), pixels.AsSpan(start + LengthOf(level - 1)), SizeOf(level));

        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public int LevelCount { get; }

    public byte[] Pixels { get; }

    /// <summary>Room for the pixels of a picture of this size, the top row first, and then for its smaller copies.</summary>
    public static byte[] Allocate(int width, int height) => GC.AllocateUninitializedArray<byte>(TotalLength(width, height));

    private static int LevelsOf(int width, int height) => int.Log2(Math.Max(width, height)) + 1;

    private static int TotalLength(int width, int height) =>
        Enumerable.Range(0, LevelsOf(width, height)).Sum(level => LengthOf(width, height, level));

    private static int LengthOf(int width, int height, int level) =>
        Math.Max(1, width >> level) * Math.Max(1, height >> level) * Channels;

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

    private (int X, int Y) SizeOf(int level) => (Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    private int LengthOf(int level) => LengthOf(Width, Height, level);
}
