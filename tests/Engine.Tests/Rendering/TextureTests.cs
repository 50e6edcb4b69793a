using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void Each_smaller_copy_averages_the_one_before()
    {
        byte[] greys = [0, 40, 100, 200, 20, 60, 100, 200];
        var bitmap = new Bitmap(4, 2, [.. greys.SelectMany(grey => Enumerable.Repeat(grey, 4))]);

        Assert.Equal([.. greys, 30, 150, 90], bitmap.Pixels.Chunk(4).Select(pixel => pixel[3]));
    }

    [Fact]
    public void Pixels_in_a_buffer_with_room_for_the_copies_get_them_there_and_are_not_copied()
    {
        byte[] pixels = [.. Enumerable.Range(0, 3 * 2 * 4).Select(value => (byte)(value * 10))];
        var buffer = Bitmap.Allocate(3, 2);
        pixels.CopyTo(buffer, 0);

        var inBuffer = new Bitmap(3, 2, buffer);

        Assert.Same(buffer, inBuffer.Pixels);
        Assert.Equal(new Bitmap(3, 2, pixels).Pixels, inBuffer.Pixels);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Bitmap(3, 2, new byte[buffer.Length - 1]));
    }

    [Fact]
    public void A_picture_painted_ahead_for_a_small_screen_is_painted_again_for_a_large_one()
    {
        using var host = new TestHost();
        var texture = new Texture("Large", 800, 401, (columns, rows) => new byte[columns * rows * 4]);
        Assert.Equal(500, texture.Paint().Width);

        texture.PaintAhead();
        Screen.Resize(1080, 1920);
        Assert.Equal(800, texture.Paint().Width);
    }
}
