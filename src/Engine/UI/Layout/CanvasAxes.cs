namespace Engine.UI;

/// <summary>The directions of a canvas.</summary>
[Flags]
public enum CanvasAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

internal static class CanvasAxesExtensions
{
    /// <summary>1 on each chosen axis and 0 on the other.</summary>
    public static Vector2 ToWeights(this CanvasAxes axes) =>
        new((axes & CanvasAxes.Horizontal) != 0 ? 1 : 0, (axes & CanvasAxes.Vertical) != 0 ? 1 : 0);
}
