/*
 * Draws through one shared draw list, quad batch and painter, so each drawing clears the list,
 * fills it and paints it before the next can begin. DrawTextures goes first in a frame: it drops
 * stopped cameras, takes the queued model pictures, then redraws the camera textures that are
 * shown. DrawStack then draws a camera and its overlays into whatever target the caller has bound.
 * Cullers and texture targets are kept per camera from frame to frame, and Forget releases both.
 */
using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Draws what cameras see, and takes the pictures of models.</summary>
internal sealed class CameraRenderer : IDisposable
{
    private const int TextureSamples = 4;

    private readonly GpuResources resources;
    private readonly QuadBatch quads = new();
    private readonly DrawList list;
    private readonly ViewPainter painter;
    private readonly Warmer warmer;
    private readonly Dictionary<Camera, ViewCuller> cullers = [];
    private readonly Dictionary<Camera, RenderTarget> textureTargets = [];

    public CameraRenderer(GpuResources resources, InterfacePainter interfacePainter)
    {
        this.resources = resources;
        list = new DrawList(quads);
        painter = new ViewPainter(resources, quads, interfacePainter);
        warmer = new Warmer(resources);
    }

    /// <summary>Brings up to date every texture that the screen may show in this frame.</summary>
    public void DrawTextures()
    {
        ForgetStoppedCameras();
        while (resources.Textures.Untaken.TryDequeue(out var picture))
            Guard.Run((Renderer: this, Picture: picture), static job => job.Renderer.Take(job.Picture));

        warmer.WarmEnabled();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // A camera without a target texture fails the pattern first, so TakeShown is asked
            // only about textures that a camera draws to.
            if (Camera.All[i] is { TargetTexture: { } texture } camera && resources.Textures.TakeShown(texture))
                DrawToTexture(camera, resources.Textures[texture]);
        }
    }

    /// <summary>Draws a camera and its overlays into the target that is bound.</summary>
    public void DrawStack(Camera camera, Material? sky)
    {
        Draw(camera, sky);
        foreach (var overlay in camera.Overlays)
        {
            if (overlay is { IsRunning: true, CullingMask: not 0 })
            {
                // Without this, the depth left by the views beneath could hide parts of the
                // overlay. The colours stay, and the null sky paints nothing over them.
                RenderTarget.ClearDepth();
                Draw(overlay, sky: null);
            }
        }
    }

    public void Dispose()
    {
        // Forget removes entries during this walk, which Dictionary allows for Remove but not for
        // additions. DrawToTexture also goes through Draw, which enters the camera here, so these
        // keys lead to the texture targets too.
        foreach (var camera in cullers.Keys)
            Forget(camera);

        warmer.Dispose();
        quads.Dispose();
    }

    private void Draw(Camera camera, Material? sky)
    {
        if (!cullers.TryGetValue(camera, out var culler))
            cullers[camera] = culler = new ViewCuller();

        var view = camera.View;
        list.Clear();
        if (camera.TargetTexture is null)
            warmer.Rehearse(list);

        list.AddView(culler.Collect(view, camera.CullingMask), sky, view);
        painter.Paint(list.Calls, view, forTexture: camera.TargetTexture is not null);
    }

    private void DrawToTexture(Camera camera, GpuTexture texture)
    {
        // A target is tied to one texture, so a camera given another texture gets a new target and
        // the old one is disposed.
        if (!textureTargets.TryGetValue(camera, out var target) || target.Picture != texture)
        {
            target?.Dispose();
            textureTargets[camera] = target = new RenderTarget(texture, TextureSamples);
        }

        target.Bind();
        RenderTarget.Clear(camera.Background);
        Draw(camera, sky: null);
        // The mipmaps are made from the texture, so the multisampled drawing must be resolved into
        // it first.
        target.Resolve();
        texture.UpdateMipmaps();
    }

    private void Take(ModelPicture picture)
    {
        var (parts, view) = picture.Compose();
        list.Clear();
        // OrderBy is stable, so parts of the same pass keep the order in which Compose gave them.
        foreach (var part in parts.OrderBy(part => part.Material.Pass))
            list.Add(part);

        // A picture is taken once per request, so its target lives only for this call, unlike
        // those of cameras.
        using var target = new RenderTarget(resources.Textures[picture], TextureSamples);
        target.Bind();
        RenderTarget.Clear(Color.Clear);
        painter.Paint(list.Calls, view, forTexture: true);
        target.Resolve();
        target.Picture.UpdateMipmaps();
    }

    private void ForgetStoppedCameras()
    {
        foreach (var camera in cullers.Keys)
        {
            if (!camera.IsRunning)
                Forget(camera);
        }
    }

    private void Forget(Camera camera)
    {
        if (cullers.Remove(camera, out var culler))
            culler.Dispose();

        if (textureTargets.Remove(camera, out var target))
            target.Dispose();
    }
}
