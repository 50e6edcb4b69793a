namespace Engine.UI;

/// <summary>
/// The transform of a rectangle. Two anchors mark out a part of the parent's rectangle, in shares of its size; the rectangle is
/// that part grown by <see cref="SizeDelta"/>, with its pivot moved by <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public RectTransform() => Refresh();

    /// <summary>The lower left anchor; (0, 0) is the parent's bottom left corner.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Middle;

    /// <summary>The upper right anchor; (1, 1) is the parent's top right corner.</summary>
    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Middle;

    /// <summary>The point that the rectangle turns and scales about, in shares of its size.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Middle;

    /// <summary>From the pivot's place between the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    /// <summary>How much larger than the anchors' part it is; its size, when the anchors meet.</summary>
    public Vector2 SizeDelta { get; set => Set(ref field, value); } = new(100);

    /// <summary>Whether a layout on the parent leaves this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <inheritdoc />
    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = base.LocalPosition with { Z = value.Z };
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Vector2 AnchorSize => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Makes an object that has a rectangle, 100 units square, in the middle of its parent.</summary>
    public static RectTransform Create(string name, SceneElement? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Gives the rectangle this size, whatever its anchors.</summary>
    public void Resize(Vector2 size, CanvasAxes axes = CanvasAxes.Both) =>
        SizeDelta = Vector2.Lerp(SizeDelta, size - AnchorSize, axes.ToWeights());

    /// <summary>Writes the bottom left, top left, top right and bottom right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(Rect.Min, 0));
        corners[1] = TransformPoint(new Vector3(Rect.Min.X, Rect.Max.Y, 0));
        corners[2] = TransformPoint(new Vector3(Rect.Max, 0));
        corners[3] = TransformPoint(new Vector3(Rect.Max.X, Rect.Min.Y, 0));
    }

    /// <summary>The point of this rectangle under a point of the screen; the pivot while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(this.ToCanvas(Canvas.RootAbove(this)), out var toLocal)
            ? Vector2.Transform(Canvas.ScreenToCanvas(screenPoint), toLocal)
            : Vector2.Zero;

    /// <summary>The reverse of <see cref="ScreenToLocal" />.</summary>
    public Vector2 LocalToScreen(Vector2 point) =>
        Canvas.CanvasToScreen(Vector2.Transform(point, this.ToCanvas(Canvas.RootAbove(this))));

    /// <summary>Runs the layouts on show at and below this object now, as the end of every frame does.</summary>
    public void RebuildLayout()
    {
        foreach (var child in ChildList)
        {
            if (child is RectTransform { Owner.IsActiveSelf: true } rect && rect.GetComponent<Canvas>() is not { Enabled: false })
                rect.RebuildLayout();
        }

        foreach (var component in Owner.ComponentList)
        {
            if (component.Enabled && component is ILayout layout)
                layout.Arrange();
        }
    }

    private protected override void OnAttached() => Refresh();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        var size = AnchorSize + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in ChildList)
            (child as RectTransform)?.Refresh();
    }
}
