using Engine.Tweens;
using Engine.UI;

namespace TamselGames.TutorialSystem;

/// <summary>A hand that slides from its position to another, with its bubble half-way between.</summary>
public sealed class SlideHandTutorial : BaseHandTutorial
{
    private const float PressSeconds = 0.25f;
    private const float PauseAtTheEnd = 0.2f;

    public Vector2 To { get; set; }

    /// <summary>The hand presses down before it slides.</summary>
    public bool HasTapAnimation { get; set; }

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, To, HasTapAnimation) = (0.5f, new Vector2(200, 0), true);
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        var pass = BeginPass();
        var way = To - RectTransform.AnchoredPosition;
        var goesBack = RepeatType == RepeatType.PingPong;
        handContainer.AnchoredPosition = Vector2.Zero;
        textArea?.RectTransform.AnchoredPosition = TextOffset + new Vector2(way.X / 2, 0);

        if (HasTapAnimation)
            pass.Append(handContainer.ScaleTo(PressedScale, PressSeconds).WithEase(goesBack ? Ease : Ease.Default));
        pass.Append(handContainer.MoveAnchoredTo(way, Duration).WithEase(Ease));
        if (HasTapAnimation && goesBack)
            pass.Append(handContainer.ScaleTo(Scale, PressSeconds).WithEase(Ease));

        if (goesBack)
            pass.LoopForever(LoopMode.Yoyo);
        else
            EndPass(pass.AppendInterval(PauseAtTheEnd));
    }
}
