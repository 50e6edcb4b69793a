namespace Engine.UI;

/// <summary>
/// Hides the parts of its object and those below it that lie outside a rounded rectangle; they take no touches either.
/// </summary>
public sealed class Mask : Widget
{
    /// <summary>Another rectangle on the same canvas that gives the shape, in place of the mask's own.</summary>
    public RectTransform? Shape { get; set; }

    /// <summary>Half the shorter side or more makes a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How far things fade in from the top and bottom edges.</summary>
    public float Fade { get; set; }

    /// <summary>Makes the shape a hole: only what lies outside it shows.</summary>
    public bool IsInverted { get; set; }
}
