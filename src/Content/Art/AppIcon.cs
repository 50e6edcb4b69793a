using System.Buffers.Binary;
using Engine.Rendering;
using SkiaSharp;

namespace Content.Art;

/// <summary>The game's icon, at the sizes that the systems ask for: for the program's file, and for the title and task bars.</summary>
public static class AppIcon
{
    /// <summary>What Windows shows in its lists, title bars, task bar and large views.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 256];

    private const int DirectoryLength = 6;
    private const int EntryLength = 16;
    private const ushort IconKind = 1;
    private const ushort BitsPerPixel = 32;

    /// <summary>One picture of each size, painted from the one design, smallest first.</summary>
    public static IReadOnlyList<Texture> Pictures { get; } =
        [.. Sizes.Select(size => new Picture(Branding.IconSize, Branding.IconSize) { Resolution = (float)size / Branding.IconSize }
            .Paint(Branding.PaintIcon, $"Icon{size}").Texture)];

    /// <summary>Starts painting them on another thread, after <paramref name="after" />.</summary>
    public static void PaintAhead(Task? after = null)
    {
        foreach (var picture in Pictures)
            picture.PaintAhead(after);
    }

    /// <summary>
    /// An icon file that holds every size, each as a PNG: a directory of six bytes, an entry of sixteen for each picture,
    /// and the pictures.
    /// </summary>
    public static byte[] File()
    {
        var pictures = Pictures.Select(Png).ToList();
        var file = new byte[DirectoryLength + (EntryLength * pictures.Count) + pictures.Sum(png => png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), IconKind);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)pictures.Count);
        var offset = DirectoryLength + (EntryLength * pictures.Count);
        foreach (var (index, png) in pictures.Index())
        {
            var entry = file.AsSpan(DirectoryLength + (EntryLength * index), EntryLength);

            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)Sizes[index];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }

    private static byte[] Png(Texture picture)
    {
        using var bitmap = picture.Paint();
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixels(info, bitmap.Address, info.RowBytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
