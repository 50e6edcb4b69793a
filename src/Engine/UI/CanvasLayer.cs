namespace Engine.UI;

/// <summary>Sorts canvases before their sorting order does.</summary>
public enum CanvasLayer
{
    Background,
    UI,
}
