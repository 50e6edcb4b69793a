/*
 * Sets the canvas group's alpha at the start and supplies the tween to the shown or hidden alpha,
 * which the base class eases and delays; both steps require a CanvasGroup on the object.
 */
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>Fades the canvas group on its object.</summary>
public sealed class FadePanelExtension : EasedPanelExtension
{
    public float appearFade = 1;
    public float disappearFade;
    public bool isVisibleAtStart;

    protected override void SetStartLook() => RequireComponent<CanvasGroup>().Alpha = AlphaWhen(isVisibleAtStart);

    protected override Tween TweenTo(bool visible, float duration) =>
        RequireComponent<CanvasGroup>().FadeTo(AlphaWhen(visible), duration);

    private float AlphaWhen(bool visible) => visible ? appearFade : disappearFade;
}
