using Engine.Input;
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Buttons;

/// <summary>Slides a strip of settings open, and closes it again on the next tap or after a while.</summary>
public sealed class ToggleSettingsButton : BaseToggleButton
{
    private const float IconTurn = 180;

    public required RectTransform iconTransform;

    /// <summary>The strip.</summary>
    public required RectTransform parentTransform;

    public float animDuration = 0.3f;
    public float autoCloseWaitTime = 5;
    public Vector2 minSize = new(128, 128);
    public Vector2 maxSize = new(128, 256);

    private Routine? autoClose;

    public override void OnPointerClick(PointerEvent pointer)
    {
        SetOpen(!ToggleState);
        base.OnPointerClick(pointer);
    }

    /// <summary>The tap has already moved the strip, so the state is not flipped a second time.</summary>
    public override void OnToggle() => AnnounceState();

    private void SetOpen(bool isOpen)
    {
        ToggleState = isOpen;
        iconTransform.RotateLocalBy(new Vector3(0, 0, isOpen ? -IconTurn : IconTurn), animDuration);
        Tween.To(
            () => parentTransform.SizeDelta,
            size => parentTransform.SizeDelta = Vector2.Round(size),
            isOpen ? maxSize : minSize,
            animDuration).For(parentTransform);
        UpdateButton();

        autoClose?.Stop();
        autoClose = isOpen ? StartRoutine(CloseLater()) : null;
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(autoCloseWaitTime);
        SetOpen(false);
    }
}
