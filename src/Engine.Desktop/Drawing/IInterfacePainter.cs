using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Draws text and canvases through Raylib's batch, with premultiplied blending and without culling.</summary>
internal interface IInterfacePainter : IDisposable
{
    /// <summary>Draws the screen's canvases, last in a frame. The matrices map pixels, with y down.</summary>
    void DrawCanvases(int width, int height);

    /// <summary>Draws text or a canvas that stands in the world. The matrices map world positions.</summary>
    void DrawInWorld(Renderer renderer, in CameraView view, float opacity);
}
