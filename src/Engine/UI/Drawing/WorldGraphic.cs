using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Interface drawing on a plane in the 3D world: fogged, hidden by what stands before it, and sorted with glass.
/// </summary>
public abstract class WorldGraphic : Renderer
{
    /// <summary>Draws in the x and y of the own object.</summary>
    public abstract void Draw(CanvasMesh mesh);
}
