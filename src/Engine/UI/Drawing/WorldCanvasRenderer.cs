namespace Engine.UI;

/// <summary>Shows a world-space canvas; the canvas adds it to itself.</summary>
internal sealed class WorldCanvasRenderer(Canvas canvas) : WorldGraphic
{
    public override Bounds LocalBounds =>
        new(new Vector3(canvas.RectTransform.Rect.Center, 0), new Vector3(canvas.RectTransform.Size, 0));

    public override void Draw(CanvasMesh mesh) => mesh.Add(canvas);
}
