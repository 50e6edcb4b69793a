using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Moves its content behind a viewport by drag or wheel. The content glides on when let go, and springs back from its ends.
/// </summary>
public sealed class ScrollView : DragControl, IDragListener, ILayout
{
    private const float WheelStep = 120;
    private const float GlideDecay = 3.5f;
    private const float SpringRate = 14;

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>The window on the content; the view's own rectangle when there is none.</summary>
    public RectTransform? Viewport { get; init; }

    public CanvasAxes Axes { get; init; } = CanvasAxes.Vertical;

    public Scrollbar? Scrollbar
    {
        get;
        init
        {
            field = value;
            value?.View = this;
        }
    }

    /// <summary>From (0, 0) with the content's bottom left in view to (1, 1) with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Scrolled.X / Range.X : 0, Range.Y > 0 ? 1 - (Scrolled.Y / Range.Y) : 1);
        set
        {
            Velocity = Vector2.Zero;
            Scrolled = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    private RectTransform Window => Viewport ?? RectTransform;

    private bool CanScroll => IsUsable && Scrollbar is not { Interactable: false };

    private Vector2 Range => Vector2.Max(Content.Size - Window.Size, Vector2.Zero);

    private Vector2 Overscroll => Scrolled - Vector2.Clamp(Scrolled, Vector2.Zero, Range);

    private Vector2 Freedom => Axes.ToWeights();

    /// <summary>How much of the content is hidden on the left and above.</summary>
    private Vector2 Scrolled
    {
        get => new(
            Window.Rect.X - (Content.LocalPosition.X + Content.Rect.X),
            Content.LocalPosition.Y + Content.Rect.Max.Y - Window.Rect.Max.Y);
        set => Content.AnchoredPosition += (value - Scrolled) * Freedom * new Vector2(-1, 1);
    }

    public override void OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer) => IsDragged = CanScroll;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged)
            Scrolled += Follow(pointer.DeltaIn(Window), isPastEnd: Overscroll * Freedom != Vector2.Zero);
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragged = false;

    public void OnWheel(float notches)
    {
        if (CanScroll)
        {
            Velocity = Vector2.Zero;
            Scrolled = Vector2.Clamp(Scrolled - new Vector2(notches * WheelStep), Vector2.Zero, Range);
        }
    }

    public void Arrange() => Scrollbar?.Show(Window.Size.Y / Math.Max(Content.Size.Y, 1));

    protected internal override void OnUpdate()
    {
        if (IsDragged)
            return;

        var seconds = Time.UnscaledDelta;
        var overscroll = Overscroll * Freedom;
        Velocity *= MathF.Exp(-seconds * (overscroll == Vector2.Zero ? GlideDecay : 2 * SpringRate));
        Scrolled += (Velocity * seconds) - (overscroll * Maths.Damping(SpringRate, seconds));
    }
}
