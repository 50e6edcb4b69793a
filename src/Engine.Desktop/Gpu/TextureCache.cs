using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Paints each texture when it is first shown and keeps it on the graphics card.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Painting is slow, so a picture outlasts a level that does not show it.</summary>
    private const int ScenesToKeep = 4;

    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly HashSet<RenderTexture> shown = [];
    private readonly HashSet<Texture> ordered = [];

    public TextureCache()
    {
        textures = new(Create, ScenesToKeep);
        Screen.Resized += ReleaseCoarse;
    }

    /// <summary>Pictures that are shown and still have to be taken.</summary>
    public Queue<ModelPicture> Untaken { get; } = [];

    public GpuTexture this[Texture texture] => textures[texture];

    /// <summary>Whether a texture is on the card, so that looking it up costs nothing.</summary>
    public bool Holds(Texture texture) => textures.Holds(texture);

    /// <summary>The OpenGL name of a texture that is about to be shown.</summary>
    public uint IdOf(Texture texture)
    {
        if (texture is RenderTexture target)
            shown.Add(target);

        return textures[texture].Id;
    }

    /// <summary>Has a texture painted on another thread. Only showing it before it is ready would wait for it.</summary>
    public void Order(Texture? texture)
    {
        if (texture is null)
            return;

        if (textures.Holds(texture))
            _ = textures[texture];
        else if (ordered.Add(texture))
        {
            Warmup.CountAsked();
            texture.PaintAhead();
        }
    }

    /// <summary>Uploads the ordered textures that have been painted.</summary>
    public void ReceiveOrders()
    {
        foreach (var texture in ordered)
        {
            if (!texture.IsBeingPainted)
                _ = textures[texture];
        }
    }

    /// <summary>Whether a camera's target has been shown since this was last asked.</summary>
    public bool TakeShown(RenderTexture texture) => shown.Remove(texture);

    public void Age()
    {
        shown.Clear();
        textures.Age();
    }

    public void Dispose()
    {
        Screen.Resized -= ReleaseCoarse;
        textures.Dispose();
    }

    private void ReleaseCoarse() => textures.Release((texture, uploaded) => uploaded.Width < texture.NeededSize.Columns);

    private GpuTexture Create(Texture texture)
    {
        if (ordered.Remove(texture))
            Warmup.CountDone();
        if (texture is ModelPicture picture)
            Untaken.Enqueue(picture);

        try
        {
            using var bitmap = texture.Paint();
            return new GpuTexture(bitmap, texture.Repeats);
        }
        catch (Exception exception)
        {
            // Nobody looks for a mask in it, so it keeps four channels, and a camera can still draw into it.
            Log.Escaped(exception);
            using var clear = new Bitmap(1, 1);
            return new GpuTexture(clear);
        }
    }
}
