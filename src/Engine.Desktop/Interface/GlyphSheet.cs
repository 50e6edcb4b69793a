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
    /// Makes the sheet taller than <paramref name="rows" />, up to the whole atlas, keeping what it holds. The rows below stay
    /// blank, as in the whole atlas: a glyph in the top row wraps around to the last one where it is filtered.
    /// </summary>
    private void Fit(int rows)
    {
        var height = Height;
        while (rows >= height && height < GlyphAtlas.Size)
            height *= 2;

        if (height == Height)
            return;

        var blank = (byte*)NativeMemory.AllocZeroed((nuint)(GlyphAtlas.Size * (height - Height)));
        var id = Load(null, height);
        Rlgl.UpdateTexture(id, 0, Height, GlyphAtlas.Size, height - Height, Format, blank);
        NativeMemory.Free(blank);
        CopyOnTheCard(Id, id);
        Rlgl.UnloadTexture(Id);
        (Id, Height) = (id, height);
    }

    /// <summary>Copies the rows of the sheet into the top of a taller one without reading them back from the card.</summary>
    private void CopyOnTheCard(uint from, uint to)
    {
        // This may run while a target is bound for drawing; only the binding for reading is borrowed.
        int bound;
        Gl.GetIntegerv(Gl.ReadFramebufferBinding, &bound);
        uint framebuffer;
        Gl.GenFramebuffers(1, &framebuffer);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment0, Gl.Texture2D, from, 0);
        Gl.BindTexture(Gl.Texture2D, to);
        Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, GlyphAtlas.Size, Height);
        Gl.BindTexture(Gl.Texture2D, 0);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, (uint)bound);
        Gl.DeleteFramebuffers(1, &framebuffer);
    }
}
