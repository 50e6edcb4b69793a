using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>In hundredths of a mipmap level: plain trilinear filtering is too soft for small pictures.</summary>
    private const int Sharpening = -50;

    /// <summary>The contents are undefined until something is drawn into it.</summary>
    public GpuTexture(int width, int height)
        : this(width, height, pixels: null, levelCount: 1, repeats: false)
    {
    }

    /// <summary>The driver takes its own copy of the pixels, so the bitmap can be disposed of as soon as this returns.</summary>
    public GpuTexture(Bitmap bitmap, bool repeats = false)
        : this(bitmap.Width, bitmap.Height, (byte*)bitmap.Address, bitmap.LevelCount, repeats)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, Sharpening);
    }

    private GpuTexture(int width, int height, byte* pixels, int levelCount, bool repeats)
    {
        (Width, Height) = (width, height);
        Id = Rlgl.LoadTexture(pixels, width, height, Format, levelCount);

        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public void UpdateMipmaps()
    {
        var levels = 1;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
    }

    public Image Read() =>
        Raylib.LoadImageFromTexture(new Texture2D { Id = Id, Width = Width, Height = Height, Mipmaps = 1, Format = Format });

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
