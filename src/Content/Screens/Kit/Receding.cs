using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>Fades its object out while something lies over it, so that no words show through a scrim.</summary>
public sealed class Receding(Func<bool> isCovered) : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>A group of its own, since the object may have one that the game fades.</summary>
    private CanvasGroup Group => field ??= Owner.Add<CanvasGroup>();

    protected override void OnLateUpdate() =>
        Group.Alpha = Maths.Clamp01(Group.Alpha + (isCovered() ? -1 : 1) * Time.UnscaledDelta / FadeSeconds);
}
