using Engine.Tweens;

namespace TamselGames.PanelSystem;

/// <summary>An extension that eases one value between its hidden and its visible state.</summary>
public abstract class EasedPanelExtension : BasePanelExtension
{
    public Ease appearEase = Ease.Linear;
    public Ease disappearEase = Ease.Linear;

    protected abstract Tween TweenTo(bool visible, float duration);

    protected sealed override Sequence BuildTransition(bool towardsVisible, float delay, float duration) => new Sequence()
        .Append(TweenTo(towardsVisible, duration).WithEase(towardsVisible ? appearEase : disappearEase))
        .WithDelay(delay);
}
