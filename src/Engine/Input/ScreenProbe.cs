using Engine.UI;

namespace Engine.Input;

/// <summary>What a player could see and touch right now, for scripts that play the game.</summary>
public static class ScreenProbe
{
    private const float FaintestAlpha = 0.05f;

    private static readonly Rect WholeCanvas = new(-Canvas.Width / 2, -Canvas.Height / 2, Canvas.Width, Canvas.Height);

    /// <summary>Places in a rectangle to try a finger on, as shares of its size from the centre.</summary>
    private static readonly Vector2[] Spots = [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(-0.35f, 0), new(0.35f, 0)];

    /// <summary>The visible buttons that a tap would reach, from back to front; some may not be usable.</summary>
    public static IReadOnlyList<Button> Buttons() => [.. Visible<Button>().Where(button => TouchPoint(button.Owner) is not null)];

    /// <summary>
    /// The labels with some text that are drawn on the screen, from back to front, even if something covers them.
    /// </summary>
    public static IReadOnlyList<Label> Labels() =>
        [.. Visible<Label>().Where(label => label.Text != "" && label.Alpha > FaintestAlpha)];

    public static IReadOnlyList<string> Texts() => [.. Labels().Select(label => label.Text)];

    /// <summary>The reachable button with that object name, or with a label that reads so.</summary>
    public static Button? FindButton(string nameOrText) => Buttons().LastOrDefault(button =>
        button.Owner.Name == nameOrText || button.GetComponentsInChildren<Label>().Any(label => label.Text == nameOrText));

    /// <summary>
    /// A point of the screen where a finger reaches the object; none when it is hidden, covered or off the screen.
    /// </summary>
    public static Vector2? TouchPoint(SceneObject target)
    {
        if (target.Transform is not RectTransform rect)
            return null;

        foreach (var spot in Spots)
        {
            var point = rect.LocalToScreen(rect.Rect.Center + (spot * rect.Size));
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && HitTest.At(point) is { } hit
                && (hit.Owner == target || Listeners.Nearest<IPointerListener>(hit) == target))
            {
                return point;
            }
        }

        return null;
    }

    private static List<T> Visible<T>()
        where T : Widget
    {
        List<T> visible = [];
        foreach (var element in CanvasWalk.Screen([]))
        {
            if (element is { Component: T widget, Alpha: > FaintestAlpha } && element.ToCanvas.GetDeterminant() != 0)
            {
                var box = Clip.BoxAround(widget.RectTransform.Rect, element.ToCanvas);
                if (WholeCanvas.Overlaps(Rect.FromMinMax(box.AsVector2(), new(box.Z, box.W))) && element.Clip.Overlaps(box))
                    visible.Add(widget);
            }
        }

        return visible;
    }
}
