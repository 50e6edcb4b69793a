namespace Engine.UI;

/// <summary>How an image shows only a part of itself.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left. A sliced sprite gets shorter and keeps its ends; any other is cut off.</summary>
    Horizontal,

    /// <summary>From the bottom, in the same way.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
