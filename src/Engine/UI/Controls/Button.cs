using Engine.Input;

namespace Engine.UI;

/// <summary>A control that is tapped. Other listeners on its object hear the pointer whether or not it is usable.</summary>
public class Button : Control
{
    /// <summary>Raised by a tap while the button is usable.</summary>
    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
