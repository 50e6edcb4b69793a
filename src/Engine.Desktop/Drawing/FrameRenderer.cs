using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: the cameras at the quality in force, then the canvases at full size.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GpuResources resources = new();
    private readonly InterfacePainter interfacePainter;
    private readonly CameraRenderer cameras;
    private readonly Housekeeping housekeeping = new();
    private EdgeSmoother? smoother;
    private RenderTarget? world;
    private bool hasDrawn;

    /// <param name="pacesTheStart">Whether the first frames may leave out what is not ready; a picture to save may not.</param>
    public FrameRenderer(bool pacesTheStart)
    {
        interfacePainter = new InterfacePainter(resources.Textures, pacesTheStart);
        cameras = new CameraRenderer(resources, interfacePainter);
    }

    /// <summary>Draws a frame into a target of the screen's size.</summary>
    public void Draw(RenderTarget into)
    {
        // The pictures painted since the last frame go to the card once it is on the screen, and not before the first: it shows
        // the loading screen's backdrop alone, and one of its pictures is a model's, which draws a scene of its own.
        if (hasDrawn)
            resources.Textures.ReceiveOrders();

        hasDrawn = true;
        cameras.DrawTextures();
        DrawWorld(into);

        // The driver fills in the world while the canvases are prepared.
        Gl.Flush();
        into.Bind();
        interfacePainter.DrawCanvases();
        housekeeping.RunIfDue();
    }

    public void Dispose()
    {
        world?.Dispose();
        housekeeping.Dispose();
        smoother?.Dispose();
        cameras.Dispose();
        interfacePainter.Dispose();
        resources.Dispose();
    }

    /// <summary>Each such camera covers the whole screen, so one is drawn: the main one, else the last enabled.</summary>
    private static Camera? FindScreenCamera()
    {
        if (Camera.Main is { TargetTexture: null } main)
            return main;

        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Camera.All[i] is { IsOverlay: false, TargetTexture: null } camera)
                return camera;
        }

        return null;
    }

    private void DrawWorld(RenderTarget into)
    {
        var camera = FindScreenCamera();
        var target = camera is null ? into : WorldTargetFor(into);
        target.Bind();
        RenderTarget.Clear((camera?.Background ?? Color.Black).WithAlpha(1));
        if (camera is not null)
            cameras.DrawStack(camera, Atmosphere.Sky);

        if (target == into)
            return;

        target.Resolve();
        if (Quality.Current is { SmoothsEdges: true, SampleCount: 1 })
            (smoother ??= new()).Copy(target.Picture, into);
        else
            target.CopyTo(into);
    }

    private RenderTarget WorldTargetFor(RenderTarget screen)
    {
        var quality = Quality.Current;
        var height = Math.Min(Screen.Height, quality.MaxWorldHeight);
        if (height < Screen.Height || quality.SampleCount > 1 || quality.SmoothsEdges)
            return world = RenderTarget.Fit(world, Screen.Width * height / Screen.Height, height, quality.SampleCount);

        world?.Dispose();
        world = null;
        return screen;
    }
}
