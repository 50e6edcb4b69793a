using System.Runtime.InteropServices;
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The glyph atlas on the graphics card. The atlas fills from the top row down, and all the text of the game takes a small part
/// of it, so the sheet is only as tall as the rows used so far, in a height that doubles when they reach it.
/// </summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;
    private const int FirstHeight = 256;

    public GlyphSheet()
    {
        var blank = (byte*)NativeMemory.AllocZeroed(GlyphAtlas.Size * FirstHeight);
        (Id, Height) = (Load(blank, FirstHeight), FirstHeight);
        NativeMemory.Free(blank);
    }

    public uint Id { get; private set; }

    /// <summary>The number of rows; a power of two, so that stretching the atlas's coordinates to it loses nothing.</summary>
    public int Height { get; private set; }

    public void CatchUpWith(GlyphAtlas atlas)
    {
        while (atlas.Additions.TryDequeue(out var addition))
        {
            var (x, y, field) = addition;
            Fit(y + field.Height);
            fixed (byte* distances = field.Distances)
                Rlgl.UpdateTexture(Id, x, y, field.Width, field.Height, Format, distances);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static uint Load(byte* rows, int height)
    {
        var id = Rlgl.LoadTexture(rows, GlyphAtlas.Size, height, Format, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }

    /// <summary>
    /// Makes the sheet taller than <paramref name="rows" />, keeping what it holds. The last row stays blank, as in the whole
    /// atlas: a glyph in the top row wraps around to it where it is filtered.
    /// </summary>
    private void Fit(int rows)
    {
        if (rows < Height)
            return;

        var height = Height;
        while (rows >= height)
            height *= 2;

        var kept = (byte*)NativeMemory.AllocZeroed((nuint)(GlyphAtlas.Size * height));
        Gl.BindTexture(Gl.Texture2D, Id);
        Gl.GetTexImage(Gl.Texture2D, 0, Gl.Red, (uint)Gl.UnsignedByte, kept);
        Gl.BindTexture(Gl.Texture2D, 0);
        Rlgl.UnloadTexture(Id);
        (Id, Height) = (Load(kept, height), height);
        NativeMemory.Free(kept);
    }
}
