/*
 * Sets the local scale at the start and supplies the tween to the shown or hidden one;
 * disappearScale, left unset, is zero on each axis, so the object shrinks to nothing.
 */
using Engine.Tweens;

namespace TamselGames.PanelSystem;

/// <summary>Scales its object.</summary>
public sealed class ScalePanelExtension : EasedPanelExtension
{
    public Vector3 appearScale = Vector3.One;
    public Vector3 disappearScale;
    public bool isVisibleAtStart;

    protected override void SetStartLook() => Transform.LocalScale = ScaleWhen(isVisibleAtStart);

    protected override Tween TweenTo(bool visible, float duration) => Transform.ScaleTo(ScaleWhen(visible), duration);

    private Vector3 ScaleWhen(bool visible) => visible ? appearScale : disappearScale;
}
