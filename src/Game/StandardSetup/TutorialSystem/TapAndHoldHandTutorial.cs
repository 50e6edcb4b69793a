using Engine.Tweens;
using Engine.UI;

namespace TamselGames.TutorialSystem;

/// <summary>A hand that presses down and stays there while a circle grows under it.</summary>
public sealed class TapAndHoldHandTutorial : BaseHandTutorial
{
    private const float CircleSize = 60;
    private const float CircleShrinkSeconds = 0.25f;
    private const float TrembleDegrees = 30;
    private const int TrembleVibrato = 4;

    public required Image circleImage;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        Duration = 2;
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        var circle = circleImage.RectTransform;
        circle.SizeDelta = Vector2.Zero;
        var next = AppearPositions.GetRandom(Rng.Cosmetic);
        var pass = BeginPass(isFirst ? null : next);

        var trembles = RepeatType == RepeatType.Restart;
        var (pressSeconds, holdSeconds) = trembles ? (0.25f, 2) : (0.3f, 1.2f);
        pass.Append(Hand.Transform.ScaleTo(PressedScale, pressSeconds));
        if (trembles)
            pass.Append(handContainer.ShakeRotation(new Vector3(0, 0, TrembleDegrees), Duration, TrembleVibrato));

        EndPass(pass
            .Join(circle.ResizeTo(new Vector2(CircleSize), holdSeconds).WithEase(Ease.OutQuad))
            .Append(Hand.Transform.ScaleTo(Scale, pressSeconds))
            .Join(circle.ResizeTo(Vector2.Zero, CircleShrinkSeconds)));
    }
}
