using Engine.Rendering;

namespace Content.Models;

/// <summary>Textures that are worked out pixel by pixel.</summary>
internal static class Pixels
{
    /// <summary>The bytes of a <see cref="Texture"/>; <paramref name="pixel"/> answers channels from 0 to 1.</summary>
    public static byte[] Compute(int width, int height, Func<int, int, Vector4> pixel)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var channels = Vector4.Clamp(pixel(i % width, i / width), Vector4.Zero, Vector4.One) * byte.MaxValue;
            (bytes[i * 4], bytes[i * 4 + 1]) = ((byte)channels.X, (byte)channels.Y);
            (bytes[i * 4 + 2], bytes[i * 4 + 3]) = ((byte)channels.Z, (byte)channels.W);
        }

        return bytes;
    }
}
