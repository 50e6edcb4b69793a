namespace Engine.UI;

/// <summary>Keeps its rectangle as large as another one, plus padding on each side.</summary>
public sealed class SizeFitter : Widget, ILayout
{
    public required RectTransform Content { get; init; }

    public Vector2 Padding { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    public CanvasAxes Fit { get; set; } = CanvasAxes.Both;

    public void Arrange() => RectTransform.Resize(Vector2.Clamp(Content.Size + 2 * Padding, MinSize, MaxSize), Fit);
}
