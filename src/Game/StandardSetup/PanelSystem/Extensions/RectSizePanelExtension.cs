/*
 * Sets the rectangle's SizeDelta at the start and supplies the tween to the shown or hidden size,
 * one number serving both axes: 512 when shown by default, 0 when hidden.
 */
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>Grows and shrinks its rectangle as a square.</summary>
public sealed class RectSizePanelExtension : EasedPanelExtension
{
    public float appearSize = 512;
    public float disappearSize;
    public bool isActiveAtStart;

    protected override void SetStartLook() => RectTransform.SizeDelta = SizeWhen(isActiveAtStart);

    protected override Tween TweenTo(bool visible, float duration) => RectTransform.ResizeTo(SizeWhen(visible), duration);

    private Vector2 SizeWhen(bool visible) => new(visible ? appearSize : disappearSize);
}
