using Engine.Input;

namespace Engine.UI;

/// <summary>A value between two limits, shown from left to right by a filled image, a handle, or both.</summary>
public sealed class Slider : Control, IDragListener, ILayout
{
    /// <summary>Raised when the player moves the slider, not when code sets it.</summary>
    public event Action<float>? Moved;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Filling { get; set; }

    /// <summary>Anchored by the slider to the value's place along its parent.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(field) : field, Min, Max);
        set;
    }

    public void Arrange()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Filling?.FillAmount = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = share };
            Handle.AnchorMax = Handle.AnchorMax with { X = share };
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveTo(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    private void MoveTo(Vector2 screenPoint)
    {
        if (!IsUsable)
            return;

        var track = Handle?.Parent as RectTransform ?? RectTransform;
        var before = Value;
        Value = float.Lerp(Min, Max, (track.ScreenToLocal(screenPoint).X - track.Rect.X) / track.Size.X);
        if (Value != before)
            Moved?.Invoke(Value);
    }
}
