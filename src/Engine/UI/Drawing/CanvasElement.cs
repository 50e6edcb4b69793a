namespace Engine.UI;

/// <summary>A graphic or touch target that is on show, with all that it inherits from the objects above it.</summary>
internal readonly record struct CanvasElement(Widget? Component, Matrix3x2 ToCanvas, float Alpha, bool CatchesTouches, Clip Clip)
{
    /// <summary>How far shadows and glows may reach outside a graphic's rectangle.</summary>
    private static readonly Vector4 Overhang = new(-160, -160, 160, 160);

    public bool MayBeSeen(Rect rect) => Clip.Mask is null || Clip.Overlaps(Clip.BoxAround(rect, ToCanvas) + Overhang);

    public bool Covers(Rect rect, Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal)
        && rect.Contains(Vector2.Transform(canvasPoint, toLocal))
        && Clip.Shows(canvasPoint);
}
