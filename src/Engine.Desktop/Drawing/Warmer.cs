using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// Makes what a renderer draws with as soon as it is enabled or asked for, instead of when it first comes into view. A level is
/// built behind the cover, so that is where the time goes.
/// </summary>
internal sealed class Warmer : IDisposable
{
    private const float FadingIn = 0.5f;

    private readonly GpuResources resources;
    private readonly Queue<Renderer> waiting = new(Renderers.Enabled);
    private readonly HashSet<(ShaderProgram Program, SurfaceState State, bool? IsPowerOfTwo, bool IsMask)> rehearsed = [];

    /// <summary>Each with the key it was queued under, since a texture's needed size may change while it waits.</summary>
    private readonly Queue<(DrawCall Call, (ShaderProgram, SurfaceState, bool?, Texture) Key)> rehearsals = [];

    /// <summary>What waits in <see cref="rehearsals" /> for its texture, so that many renderers alike queue it once.</summary>
    private readonly HashSet<(ShaderProgram, SurfaceState, bool?, Texture)> queued = [];

    public Warmer(GpuResources resources)
    {
        this.resources = resources;
        foreach (var _ in waiting)
            Warmup.CountAsked();
        Renderers.Added += Enqueue;
        Warmup.RendererRequested += Warm;
        Warmup.TextureRequested += resources.Textures.Order;
        Scenes.Loaded += OrderImages;
    }

    /// <summary>Warms the renderers that were enabled since the last frame; by now they have been given their meshes.</summary>
    public void WarmEnabled()
    {
        // Other threads paint the textures while the meshes are built.
        foreach (var renderer in waiting)
        {
            if (renderer.IsRunning)
                resources.Order(renderer.SharedMaterial, TextureOf(renderer));
        }

        BuildMeshesSideBySide();
        while (waiting.TryDequeue(out var renderer))
        {
            if (renderer.IsRunning)
                Warm(renderer);
            Warmup.CountDone();
        }
    }

    /// <summary>
    /// A driver compiles a shader anew for each state and kind of texture, so that is done now too. Whether a texture is held as
    /// a mask is known once it is painted, so a rehearsal waits for that.
    /// </summary>
    public void Rehearse(DrawList list)
    {
        for (var count = rehearsals.Count; count > 0; count--)
        {
            var (rehearsal, key) = rehearsals.Dequeue();
            var texture = rehearsal.Texture ?? Texture.White;
            if (texture.IsBeingPainted)
            {
                rehearsals.Enqueue((rehearsal, key));
                continue;
            }

            queued.Remove(key);
            if (rehearsed.Add(KeyOf(rehearsal, resources.Textures[texture].IsMask)))
                list.AddRehearsal(rehearsal);
        }
    }

    public void Dispose()
    {
        Renderers.Added -= Enqueue;
        Warmup.RendererRequested -= Warm;
        Warmup.TextureRequested -= resources.Textures.Order;
        Scenes.Loaded -= OrderImages;
    }

    /// <summary>
    /// A level brings hundreds of meshes in one frame. Models are made by code that may run on any thread, so they are built on
    /// every core at once, and only their upload is left to this thread.
    /// </summary>
    private void BuildMeshesSideBySide()
    {
        HashSet<Mesh> unbuilt = [];
        foreach (var renderer in waiting)
        {
            if (renderer is MeshRenderer { IsRunning: true } meshRenderer)
            {
                foreach (var mesh in (ReadOnlySpan<Mesh?>)[meshRenderer.Mesh, meshRenderer.FarMesh])
                {
                    if (mesh is { IsBuilt: false } && !resources.Meshes.Holds(mesh))
                        unbuilt.Add(mesh);
                }
            }
        }

        if (unbuilt.Count > 1)
            Parallel.ForEach(unbuilt, BuildQuietly);
    }

    /// <summary>A mesh that cannot be built fails again on this thread, which takes its renderer out of the picture.</summary>
    private static void BuildQuietly(Mesh mesh)
    {
        try
        {
            _ = mesh.Data;
        }
        catch (Exception)
        {
        }
    }

    private static Texture? TextureOf(Renderer renderer) =>
        (renderer as QuadRenderer)?.Texture ?? renderer.SharedMaterial.Texture;

    private static bool? IsPowerOfTwo((int Columns, int Rows)? size) =>
        size is var (columns, rows) ? int.IsPow2(columns) && int.IsPow2(rows) : null;

    /// <summary>Shaders of one source share their program, so they are rehearsed once.</summary>
    private (ShaderProgram, SurfaceState, bool?, bool) KeyOf(in DrawCall call, bool isMask)
    {
        var (material, size) = (call.Material, call.Texture?.NeededSize);
        return (resources.Programs[material.Shader], SurfaceState.For(material, call.Opacity), IsPowerOfTwo(size), isMask);
    }

    private (ShaderProgram, SurfaceState, bool?, Texture) QueuedKeyOf(in DrawCall call, Texture painted)
    {
        var (program, state, isPowerOfTwo, _) = KeyOf(call, isMask: false);
        return (program, state, isPowerOfTwo, painted);
    }

    private static void OrderImages(Scene loaded)
    {
        foreach (var root in loaded.Roots)
            Warmup.RequestImages(root);
    }

    private void Enqueue(Renderer renderer)
    {
        waiting.Enqueue(renderer);
        Warmup.CountAsked();
    }

    private void Warm(Renderer renderer)
    {
        var (material, texture) = (renderer.SharedMaterial, TextureOf(renderer));
        resources.Order(material, texture);
        foreach (var opacity in (ReadOnlySpan<float>)[1, FadingIn])
        {
            // Until the texture is on the card its kind is not known, and the rehearsal waits to see.
            var rehearsal = new DrawCall(material, texture, opacity);
            var painted = texture ?? Texture.White;
            var isDone = resources.Textures.Holds(painted)
                && rehearsed.Contains(KeyOf(rehearsal, resources.Textures[painted].IsMask));
            var key = QueuedKeyOf(rehearsal, painted);
            if (!isDone && queued.Add(key))
                rehearsals.Enqueue((rehearsal, key));
        }

        try
        {
            Warm((renderer as MeshRenderer)?.Mesh);
            Warm((renderer as MeshRenderer)?.FarMesh);
        }
        catch (Exception exception)
        {
            // A mesh that cannot be built would otherwise fail again in every frame.
            renderer.Enabled = false;
            Log.Escaped(exception);
        }
    }

    private void Warm(Mesh? mesh) => _ = mesh is null ? null : resources.Meshes[mesh];
}
