namespace Engine.UI;

/// <summary>Lines up the active children of its object, downwards or to the right. They keep their own sizes.</summary>
public sealed class StackLayout : Widget, ILayout
{
    public bool IsHorizontal { get; init; }

    public float Spacing { get; set; }

    /// <summary>The room kept free on the left and right, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the line sits along its direction.</summary>
    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Where each child sits across the line.</summary>
    public Alignment CrossAlignment { get; set; } = Alignment.Centre;

    /// <summary>The sides of the rectangle that follow the size of the line.</summary>
    public CanvasAxes Fit { get; set; }

    public void Arrange()
    {
        var along = IsHorizontal ? 0 : 1;
        var line = Measure(along);
        RectTransform.Resize(line + (2 * Padding), Fit);

        var rect = RectTransform.Rect;
        var room = rect.Size - (2 * Padding);
        var pen = (room[along] - line[along]) * Alignment.Lead();
        foreach (var candidate in Transform.ChildList)
        {
            if (Member(candidate) is { } child)
            {
                var offset = (room - child.Size) * CrossAlignment.Lead();
                offset[along] = pen;
                offset += Padding;
                var bottomLeft = new Vector2(rect.X + offset.X, rect.Max.Y - offset.Y - child.Size.Y);
                child.LocalPosition = new Vector3(bottomLeft + (child.Pivot * child.Size), 0);
                pen += child.Size[along] + Spacing;
            }
        }
    }

    private Vector2 Measure(int along)
    {
        var line = Vector2.Zero;
        var length = -Spacing;
        foreach (var candidate in Transform.ChildList)
        {
            if (Member(candidate) is { } child)
            {
                line = Vector2.Max(line, child.Size);
                length += child.Size[along] + Spacing;
            }
        }

        line[along] = Math.Max(length, 0);
        return line;
    }

    private static RectTransform? Member(Transform candidate) =>
        candidate is RectTransform { IgnoresLayout: false, Owner.IsActiveSelf: true } child ? child : null;
}
