using Engine.Cameras;
using Engine.UI;

namespace TamselGames;

/// <summary>Where a widget's rectangle lies, in other spaces and on the screen.</summary>
public static class RectTransformExtensions
{
    private const int CornerCount = 4;

    /// <summary>The world position with the rectangle's own size.</summary>
    public static Rect SimpleRect(this RectTransform rect) => new(rect.Position.xy(), rect.Size);

    /// <summary>The box around the rectangle, in the local space of the target.</summary>
    public static Bounds TransformBoundsTo(this RectTransform? source, Transform target)
    {
        if (source is null)
            return default;

        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        source.GetWorldCorners(corners);
        var box = new Bounds(target.InverseTransformPoint(corners[0]), Vector3.Zero);
        foreach (var corner in corners)
            box = box.Including(target.InverseTransformPoint(corner));
        return box;
    }

    public static int CountCornersVisibleFrom(this RectTransform rect, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        rect.GetWorldCorners(corners);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var count = 0;
        foreach (var corner in corners)
            count += screen.Contains(camera.WorldToScreenPoint(corner).xy()) ? 1 : 0;
        return count;
    }

    public static bool IsFullyVisibleFrom(this RectTransform rect, Camera camera) =>
        rect.CountCornersVisibleFrom(camera) == CornerCount;

    public static bool IsVisibleFrom(this RectTransform rect, Camera camera) => rect.CountCornersVisibleFrom(camera) > 0;
}
