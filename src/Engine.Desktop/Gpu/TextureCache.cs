using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Paints each texture when it is first shown and keeps it on the graphics card.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Painting is slow, so a picture outlasts a few levels that do not show it.</summary>
    private const int ScenesToKeep = 8;

    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly HashSet<RenderTexture> shown = [];

    public TextureCache() => textures = new(Create, ScenesToKeep);

    /// <summary>Pictures that are shown and still have to be taken.</summary>
    public Queue<ModelPicture> Untaken { get; } = [];

    public GpuTexture this[Texture texture] => textures[texture];

    /// <summary>The OpenGL name of a texture that is about to be shown.</summary>
    public uint IdOf(Texture texture)
    {
        if (texture is RenderTexture target and not ModelPicture)
            shown.Add(target);

        return textures[texture].Id;
    }

    /// <summary>Whether a camera's target has been shown since this was last asked.</summary>
    public bool TakeShown(RenderTexture texture) => shown.Remove(texture);

    public void Age()
    {
        shown.Clear();
        textures.Age();
    }

    public void Dispose() => textures.Dispose();

    private GpuTexture Create(Texture texture)
    {
        if (texture is ModelPicture picture)
            Untaken.Enqueue(picture);

        try
        {
            return new GpuTexture(texture.Width, texture.Height, texture.Paint(), texture.Repeats);
        }
        catch (Exception exception)
        {
            Log.Escaped(exception);
            return new GpuTexture(1, 1, new byte[4]);
        }
    }
}
