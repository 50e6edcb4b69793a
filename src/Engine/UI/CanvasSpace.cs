namespace Engine.UI;

/// <summary>Where a root canvas lies in the world.</summary>
public enum CanvasSpace
{
    /// <summary>Over the screen; its world positions are screen pixels.</summary>
    Screen,

    /// <summary>
    /// Over the screen too, but placed to fill the view of its camera. Without a camera it is as <see cref="Screen"/>.
    /// </summary>
    Camera,

    /// <summary>Wherever its transform puts it. It takes no touches.</summary>
    World,
}
