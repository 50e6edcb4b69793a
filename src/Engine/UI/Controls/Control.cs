using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A widget that the player works. It catches touches in its whole rectangle, also while it is not interactable.
/// </summary>
public abstract class Control : Widget, IPointerListener
{
    protected Control() => CatchesTouches = true;

    /// <summary>The control's own switch; see <see cref="IsUsable" />.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every group above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>Whether a finger that went down on the usable control is still down.</summary>
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    protected internal override void OnDisable() => IsPressed = false;
}
