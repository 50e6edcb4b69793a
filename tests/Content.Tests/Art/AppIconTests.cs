/*
 * Checks that the icon file beside the test program still matches what AppIcon paints. Entries
 * splits both into sides and PNG bytes, and the test then decodes each pair and compares it pixel
 * by pixel within a small tolerance.
 */
using System.Buffers.Binary;
using Content.Art;
using SkiaSharp;

namespace Content.Tests.Art;

public sealed class AppIconTests
{
    /// <summary>Painting may differ by a shade between processors; a changed design differs by far more.</summary>
    private const int Shades = 8;

    [Fact]
    public void The_program_carries_the_icon_that_the_code_paints_at_every_size_that_Windows_asks_for()
    {
        var carried = Entries(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Vantor.ico")));
        var painted = Entries(AppIcon.File());

        // Pins the sizes and their order in the file, because the loop below pairs entries by
        // position alone.
        Assert.Equal([16, 24, 32, 48, 64, 256], carried.Select(entry => entry.Side));
        foreach (var (file, code) in carried.Zip(painted))
        {
            using var fromFile = SKBitmap.Decode(file.Png);
            using var fromCode = SKBitmap.Decode(code.Png);
            Assert.Equal((file.Side, file.Side), (fromFile.Width, fromFile.Height));
            var differences = fromFile.Pixels.Zip(fromCode.Pixels, Difference).ToList();
            Assert.True(differences.Max() <= Shades, $"At {file.Side} pixels the file is not what the code paints; run the authoring tool's icon command.");
        }
    }

    /// <summary>
    /// Takes the largest gap in a single channel: (10, 20, 30, 255) against (13, 15, 30, 255) gives
    /// 5. Bytes subtract as int, so a negative gap survives until Abs.
    /// </summary>
    private static int Difference(SKColor one, SKColor other) => new[]
    {
        one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue, one.Alpha - other.Alpha,
    }.Max(Math.Abs);

    /// <summary>Reads the directory, checking what a reader of icons relies on.</summary>
    private static List<(int Side, byte[] Png)> Entries(byte[] icon)
    {
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(2)));
        return [.. Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4))).Select(index =>
        {
            // The header takes 6 bytes and each entry 16, so the entry at index 2 starts at byte
            // 38.
            var entry = icon.AsSpan(6 + (16 * index), 16);
            Assert.Equal(entry[0], entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var png = icon.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), length).ToArray();
            Assert.Equal([0x89, .. "PNG"u8], png[..4]);
            // One byte cannot hold 256, so the icon format writes that side as 0.
            return (entry[0] == 0 ? 256 : entry[0], png);
        })];
    }
}
