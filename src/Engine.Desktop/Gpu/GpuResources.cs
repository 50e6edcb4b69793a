using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Everything that is kept on the graphics card. What a level alone used goes soon after the level.</summary>
internal sealed class GpuResources : IDisposable
{
    private const int ScenesToKeepMeshes = 2;

    public GpuResources() => Scenes.Unloaded += Age;

    public TextureCache Textures { get; } = new();

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh), ScenesToKeepMeshes);

    public ShaderCache Programs { get; } = new();

    public uint IdOf(Texture? texture) => Textures.IdOf(texture ?? Texture.White);

    /// <summary>Makes the textures that a material draws with.</summary>
    public void Prepare(Material material, Texture? texture) =>
        ForEachTexture(material, texture, static (cache, each) => _ = cache[each]);

    /// <summary>Has the same textures painted on other threads.</summary>
    public void Order(Material material, Texture? texture) =>
        ForEachTexture(material, texture, static (cache, each) => cache.Order(each));

    public void Dispose()
    {
        Scenes.Unloaded -= Age;
        Textures.Dispose();
        Meshes.Dispose();
        Programs.Dispose();
    }

    private void ForEachTexture(Material material, Texture? texture, Action<TextureCache, Texture> act)
    {
        act(Textures, texture ?? Texture.White);
        for (var i = 0; i < material.Shader.Properties.Count; i++)
        {
            if (material.Shader.Properties[i] is { Kind: ShaderPropertyKind.Texture } property)
                act(Textures, material.GetTexture(property.Name) ?? Texture.White);
        }
    }

    private void Age(Scene unloaded)
    {
        Textures.Age();
        Meshes.Age();
    }
}
