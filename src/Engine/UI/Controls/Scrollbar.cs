using Engine.Input;

namespace Engine.UI;

/// <summary>The upright bar beside a scroll view. While it is not interactable, the view cannot be scrolled either.</summary>
public sealed class Scrollbar : Control, IDragListener
{
    private const float SmallestHandle = 0.1f;

    private float handleShare = 1;

    /// <summary>Stretched by the bar over the part of its parent that stands for what is in view.</summary>
    public RectTransform? Handle { get; init; }

    /// <summary>
    /// 1 at the top of the content and 0 at its end. A value beyond them pulls the content out, and it springs back.
    /// </summary>
    public float Value
    {
        get => View?.NormalizedPosition.Y ?? field;
        set
        {
            field = value;
            View?.NormalizedPosition = View.NormalizedPosition with { Y = value };
        }
    } = 1;

    internal ScrollView? View { get; set; }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && handleShare < 1)
        {
            var travel = RectTransform.Size.Y * (1 - handleShare);
            Value = Math.Clamp(Value + (pointer.DeltaIn(RectTransform).Y / travel), 0, 1);
        }
    }

    internal void Show(float shareInView)
    {
        handleShare = Math.Clamp(shareInView, SmallestHandle, 1);
        if (Handle is not null)
        {
            var bottom = Math.Clamp(Value, 0, 1) * (1 - handleShare);
            Handle.AnchorMin = new Vector2(0, bottom);
            Handle.AnchorMax = new Vector2(1, bottom + handleShare);
            Handle.Owner.SetActive(handleShare < 1);
        }
    }
}
