using Engine.UI;

namespace Engine.Input;

/// <summary>Finds what a finger would touch.</summary>
public static class HitTest
{
    private static readonly List<CanvasElement> Elements = [];

    static HitTest() => HostState.OnReset(Elements.Clear);

    /// <summary>
    /// The frontmost widget that catches touches at a point of the screen. While the game is paused, only the system layer
    /// does.
    /// </summary>
    public static Widget? At(Vector2 screenPoint)
    {
        var point = Canvas.ScreenToCanvas(screenPoint);
        var shown = CanvasWalk.Screen(Elements);
        for (var index = shown.Length - 1; index >= 0; index--)
        {
            ref readonly var element = ref shown[index];
            if (element is { CatchesTouches: true, Component: { CatchesTouches: true } widget }
                && element.Covers(widget.RectTransform.Rect, point))
            {
                return Application.IsAwake(widget) ? widget : null;
            }
        }

        return null;
    }
}
