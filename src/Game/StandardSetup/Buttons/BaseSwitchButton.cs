using Engine.Input;

namespace TamselGames.Buttons;

/// <summary>A toggle whose state is one of the player's saved switches.</summary>
public abstract class BaseSwitchButton : BaseToggleButton
{
    public sealed override bool ToggleState => Switch;

    protected abstract bool Switch { get; set; }

    /// <summary>The switch moves first, so that the click's own sound and pulse already obey it.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        Switch = !Switch;
        base.OnPointerClick(pointer);
    }

    protected override void OnStart() => Initialize(ToggleState);
}
