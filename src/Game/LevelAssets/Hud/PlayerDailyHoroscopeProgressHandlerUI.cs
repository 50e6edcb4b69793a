/*
 * Keeps the progress of a daily run and shows a message once when it is full. AddProgressBarValue
 * changes the value at once and lets the bar follow by a tween, while OnUpdate watches the value,
 * so the message can appear before the bar has finished filling.
 */
using Engine.Input;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>The bar of a daily run, which fills with stars.</summary>
public sealed class PlayerDailyHoroscopeProgressHandlerUI : RunBar
{
    private const float MessagePopSeconds = 0.25f;
    private const float MessageSeconds = 1;

    private Tween? progressBarValueSequence;
    private bool isMessageAppeared;

    /// <summary>0 to 100.</summary>
    public float CurrentProgressBarValue
    {
        get;
        set => field = Math.Clamp(value, 0, Full);
    }

    public void AddProgressBarValue(float impactValue, float duration)
    {
        // The setter clamps: 95 plus 10 gives 100, and the surplus is lost.
        CurrentProgressBarValue += impactValue;
        // The previous tween must not go on beside the new one, and its rounding at the end is
        // dropped with it.
        progressBarValueSequence?.Kill();
        progressBarValueSequence = FillTo(CurrentProgressBarValue, duration)
            .WithEase(Ease.OutCubic)
            .OnComplete(() => CurrentProgressBarValue = MathF.Round(CurrentProgressBarValue));
    }

    protected override void OnUpdate()
    {
        if (Application.IsDebug && Keyboard.WentDown(Key.F))
            ShowFullMessage();
        // The debug key above leaves isMessageAppeared alone, so the real message still comes
        // later.
        if (CurrentProgressBarValue < Full || isMessageAppeared)
            return;

        ShowFullMessage();
        isMessageAppeared = true;
    }

    private void ShowFullMessage()
    {
        stageText.Text = "Content Unlocked";
        new Sequence()
            .Append(stageText.Transform.ScaleTo(CaptionPopScale, MessagePopSeconds).WithEase(Ease.OutBack))
            .AppendInterval(MessageSeconds)
            .Append(stageText.Transform.ScaleTo(0, MessagePopSeconds));
    }
}
