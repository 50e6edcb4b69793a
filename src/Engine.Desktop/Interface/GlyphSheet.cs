using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The glyph atlas on the graphics card.</summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    public GlyphSheet()
    {
        fixed (byte* blank = new byte[GlyphAtlas.Size * GlyphAtlas.Size])
            Id = Rlgl.LoadTexture(blank, GlyphAtlas.Size, GlyphAtlas.Size, Format, 1);

        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public void CatchUpWith(GlyphAtlas atlas)
    {
        while (atlas.Additions.TryDequeue(out var addition))
        {
            var (x, y, field) = addition;
            fixed (byte* distances = field.Distances)
                Rlgl.UpdateTexture(Id, x, y, field.Width, field.Height, Format, distances);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
