/*
 * Checks how pictures are stored, shrunk, recognised as masks and released. A Bitmap holds its
 * memory until Dispose, and its Pixels run from the full picture down through the smaller copies,
 * four bytes a pixel. A Texture gets its bitmaps filled by the paint callback it is given, at a
 * size that depends on the screen.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void Each_smaller_copy_averages_the_one_before()
    {
        byte[] greys = [0, 40, 100, 200, 20, 60, 100, 200];
        using var bitmap = Bitmap.Of(4, 2, [.. greys.SelectMany(grey => Enumerable.Repeat(grey, 4))]);

        // A 2 by 2 block makes one pixel: (0 + 40 + 20 + 60) / 4 = 30 and (100 + 200 + 100 + 200)
        // / 4 = 150, then (30 + 150) / 2 = 90.
        Assert.Equal([.. greys, 30, 150, 90], bitmap.Pixels.ToArray().Chunk(4).Select(pixel => pixel[3]));
        Assert.Throws<ArgumentOutOfRangeException>(() => Bitmap.Of(4, 2, new byte[4 * 2 * 4 - 1]));
    }

    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0, 128, 128, 128, 128, 255, 255, 255, 255 }, true)]
    [InlineData(new byte[] { 0, 0, 0, 0, 128, 128, 128, 255, 255, 255, 255, 255 }, false)]
    [InlineData(new byte[] { 0, 0, 0, 0, 128, 128, 127, 128, 255, 255, 255, 255 }, false)]
    [InlineData(new byte[] { 1, 0, 0, 0, 128, 128, 128, 128, 255, 255, 255, 255 }, false)]
    public void Only_a_picture_whose_channels_agree_in_every_pixel_is_a_mask(byte[] picture, bool isMask)
    {
        using var bitmap = Bitmap.Of(3, 1, picture);
        bitmap.FindMask();

        Assert.Equal(isMask, bitmap.IsMask);
        // The mask keeps one byte a pixel, compared here with the first channel over the whole of
        // Pixels.
        if (isMask)
            Assert.Equal(bitmap.Pixels.ToArray().Where((_, index) => index % 4 == 0), bitmap.Mask.ToArray());
    }

    [Fact]
    public void A_bitmap_gives_its_memory_back_once_however_often_it_is_disposed_of_and_is_not_read_after()
    {
        var bitmap = new Bitmap(3, 2);
        Assert.All(bitmap.Pixels.ToArray(), value => Assert.Equal(0, value));

        bitmap.Dispose();
        bitmap.Dispose();

        Assert.Throws<ObjectDisposedException>(() => bitmap.Pixels.Length);
        Assert.Throws<ObjectDisposedException>(() => bitmap.Address);
    }

    [Fact]
    public void A_picture_painted_ahead_for_a_small_screen_is_painted_again_for_a_large_one_and_let_go_of()
    {
        using var host = new TestHost();
        List<Bitmap> painted = [];
        var texture = new Texture("Large", 800, 401, painted.Add);
        using (var small = texture.Paint())
            Assert.Equal(500, small.Width);

        // This one is painted 500 wide for the small screen. After the resize it no longer fits,
        // so Paint must release it and paint a third.
        texture.PaintAhead();
        Screen.Resize(1080, 1920);
        using var large = texture.Paint();

        Assert.Equal(800, large.Width);
        // Width can still be read after disposal, which the first two bitmaps have behind them.
        Assert.Equal([500, 500, 800], painted.Select(bitmap => bitmap.Width));
        Assert.Throws<ObjectDisposedException>(() => painted[1].Address);
    }
}
