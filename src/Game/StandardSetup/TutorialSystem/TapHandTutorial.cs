using Engine.Tweens;

namespace TamselGames.TutorialSystem;

/// <summary>A hand that taps, at one position after another.</summary>
public sealed class TapHandTutorial : BaseHandTutorial
{
    protected override void SetDefaults()
    {
        base.SetDefaults();
        Duration = DelayBetweenLoops = 0.3f;
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        var next = AppearPosition;
        EndPass(BeginPass(isFirst ? null : next)
            .Append(handContainer.ScaleTo(PressedScale, Duration).WithEase(Ease))
            .Append(handContainer.ScaleTo(Scale, Duration).WithEase(Ease)));
    }
}
