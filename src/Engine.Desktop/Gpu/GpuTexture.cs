using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Premultiplied RGBA pixels on the graphics card. A picture in white alone, whose four channels are alike in every pixel, is
/// held in one channel that stands for all four: it is sampled and filtered alike, in a quarter of the memory.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>In hundredths of a mipmap level: plain trilinear filtering is too soft for small pictures.</summary>
    private const int Sharpening = -50;

    /// <summary>The contents are undefined until something is drawn into it.</summary>
    public GpuTexture(int width, int height)
        : this(width, height, pixels: null, levelCount: 1, repeats: false, isMask: false)
    {
    }

    /// <summary>
    /// The driver takes its own copy of the pixels, so the bitmap can be disposed of as soon as this returns. A bitmap that was
    /// found to be a mask is held in its one channel.
    /// </summary>
    public GpuTexture(Bitmap bitmap, bool repeats = false)
        : this(bitmap.Width, bitmap.Height, Pixels(bitmap), bitmap.LevelCount, repeats, bitmap.IsMask)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, Sharpening);
    }

    private GpuTexture(int width, int height, byte* pixels, int levelCount, bool repeats, bool isMask)
    {
        (Width, Height, IsMask) = (width, height, isMask);
        Id = Upload(pixels, width, height, levelCount, isMask);

        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it is held in one channel. A driver compiles a shader anew for each kind of texture that it reads.</summary>
    public bool IsMask { get; }

    public void UpdateMipmaps()
    {
        var levels = 1;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
    }

    /// <summary>Reads the pixels back; only a picture in four channels can be, such as one that cameras draw into.</summary>
    /// <exception cref="InvalidOperationException">It is held in one channel.</exception>
    public Image Read() => IsMask
        ? throw new InvalidOperationException("A picture held in one channel cannot be read back as four.")
        : Raylib.LoadImageFromTexture(new Texture2D { Id = Id, Width = Width, Height = Height, Mipmaps = 1, Format = Format });

    /// <summary>
    /// Tells the driver the number of levels before it is given their pixels. Given each level in turn without it, the software
    /// driver was measured to take 1.75 times the memory for a picture with its smaller copies.
    /// </summary>
    private static uint Upload(byte* pixels, int width, int height, int levelCount, bool isMask)
    {
        var (format, layout, channels) = isMask ? (Gl.R8, Gl.Red, 1) : (Gl.Rgba8, Gl.Rgba, 4);
        uint id;
        Gl.GenTextures(1, &id);
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMaxLevel, levelCount - 1);
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        for (var level = 0; level < levelCount; level++)
        {
            var (columns, rows) = (Math.Max(1, width >> level), Math.Max(1, height >> level));
            Gl.TexImage2D(Gl.Texture2D, level, format, columns, rows, 0, layout, (uint)Gl.UnsignedByte, pixels);
            if (pixels != null)
                pixels += columns * rows * channels;
        }

        if (isMask)
        {
            foreach (var channel in (ReadOnlySpan<uint>)[Gl.SwizzleR, Gl.SwizzleG, Gl.SwizzleB, Gl.SwizzleA])
                Gl.TexParameteri(Gl.Texture2D, channel, (int)Gl.Red);
        }

        Gl.BindTexture(Gl.Texture2D, 0);
        return id;
    }

    private static byte* Pixels(Bitmap bitmap) => (byte*)(bitmap.IsMask ? bitmap.MaskAddress : bitmap.Address);

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
