/*
 * Moves a shown value towards the toggle's state at a steady rate and passes it to the switch.
 */
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>Slides a switch to the state of a toggle.</summary>
internal sealed class SwitchFollower(Switch parts, Toggle toggle) : Component
{
    private const float SlideSeconds = 0.12f;

    /// <summary>
    /// Null until the first update, which takes the state without sliding.
    /// </summary>
    private float? shown;

    protected override void OnLateUpdate()
    {
        float wanted = toggle.IsOn ? 1 : 0, step = Time.UnscaledDelta / SlideSeconds;
        shown = shown is { } now ? Math.Clamp(wanted, now - step, now + step) : wanted;
        parts.Show(shown.Value);
    }
}
