using Engine.UI;

namespace TamselGames;

/// <summary>Brings a part of a scroll view's content to the middle of the view.</summary>
public static class ScrollRectExtensions
{
    /// <summary>A distance along axis 0, 1 or 2 as a share of the content that does not fit into the view.</summary>
    public static float NormalizeScrollDistance(this ScrollView scroll, int axis, float distance)
    {
        var view = ViewOf(scroll);
        return distance / (scroll.Content.TransformBoundsTo(view).Size - view.Size.xy0())[axis];
    }

    public static Vector2 GetScrollToCenter(this ScrollView scroll, RectTransform target)
    {
        var view = ViewOf(scroll);
        var offset = view.Rect.Center - target.TransformBoundsTo(view).Center.xy();

        // Along an axis on which the content fits exactly, the division has no answer and there is nothing to scroll.
        float Along(int axis) => scroll.NormalizeScrollDistance(axis, offset[axis]) is var share && float.IsNaN(share)
            ? scroll.NormalizedPosition[axis]
            : Maths.Clamp01(scroll.NormalizedPosition[axis] - share);

        return new Vector2(Along(0), Along(1));
    }

    public static void ScrollToCenter(this ScrollView scroll, RectTransform target) =>
        scroll.NormalizedPosition = scroll.GetScrollToCenter(target);

    private static RectTransform ViewOf(ScrollView scroll) => scroll.Viewport ?? scroll.RectTransform;
}
