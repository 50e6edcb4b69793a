/*
 * Plays the motions that ChangeLayer and a tap on a locked tab ask for. Each tween is kept in a
 * field, so that a repeated call first completes the one still running and does not start from a
 * half-finished pose.
 */
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

// The report's motions: the filling of a percentage, the bump of a tab and the shakes of a lock.
public sealed partial class CompatibilityReportManager
{
    /// <summary>A scrollbar value beyond the top, from which the text springs back to show that it scrolls.</summary>
    public const float PulledOut = 1.3f;

    private const float FillSeconds = 0.5f;
    private const float RecolourSeconds = 0.2f;

    /// <summary>Beyond this percentage the filling lies under the number.</summary>
    private const float NumberPlace = 50;

    private const float BumpHeight = 50;
    private const float BumpSeconds = 0.1f;
    private const float ShakeSeconds = 0.6f;

    private Tween? buttonShake, lockShake, sliderFillTwen, textChangeTween, selectedTypeBumpSeq;

    /// <summary>
    /// The order matters: the old filling is ended before the old tint, since a last ShowPercentage
    /// could start a tint. Only then is the field emptied, which allows one new tint, and the
    /// colour put back.
    /// </summary>
    public void MoveCompatibilitySlider(int layer)
    {
        var view = compatibilityUIContents[layer];
        sliderFillTwen?.Kill(complete: true);
        textChangeTween?.Kill(complete: true);
        textChangeTween = null;
        view.percentageText.Color = view.sliderStartColor;

        ShowPercentage(view, 0);
        sliderFillTwen = Tween.Between(0f, ContentOf(layer).percentage, FillSeconds, value => ShowPercentage(view, value))
            .WithEase(Ease.Linear)
            .For(this);
    }

    public void MoveContentSlider(int layer) => GetScrollbar(layer).Value = PulledOut;

    /// <summary>
    /// The tab rises by 50 from where it stands and comes back, 0.1 seconds each way, as the yoyo's
    /// two loops; only then does the icon bounce.
    /// </summary>
    public void BumpLayerType(int layer)
    {
        var view = compatibilityUIContents[layer];
        var rise = view.compatibilityTypeTrans.MoveAnchoredYTo(BumpHeight, BumpSeconds).Relative();
        selectedTypeBumpSeq?.Kill(complete: true);
        selectedTypeBumpSeq = new Sequence()
            .Append(rise.WithEase(Ease.InOutSine).Loop(2, LoopMode.Yoyo))
            .Append(view.compatibilityTypeIcon.Boing(0.25f).WithEase(Ease.OutQuad))
            .For(this);
    }

    /// <summary>
    /// The cast cuts off the fraction, but the comparison uses the full value: 50.6 shows %50 and
    /// already starts the tint. For a match of 72 that comes about 0.35 seconds into the filling; a
    /// match of exactly 50 keeps the start colour. The ??= keeps later steps from starting the tint
    /// anew.
    /// </summary>
    private void ShowPercentage(CompatibilityUIContent view, float value)
    {
        view.percentageSlider.Value = (int)value;
        view.percentageText.Text = FormattableString.Invariant($"%{(int)value}");
        if (value > NumberPlace)
            textChangeTween ??= view.percentageText.TintTo(Color.White, RecolourSeconds);
    }

    /// <summary>
    /// Both shakes are completed first, so that quick taps do not shift the button or tilt the lock
    /// for good.
    /// </summary>
    private void PointOutLock(CompatibilityUIContent view)
    {
        buttonShake?.Kill(complete: true);
        lockShake?.Kill(complete: true);
        buttonShake = fullResultsButton.ShakePosition(new(35, 0, 0), ShakeSeconds, vibrato: 13, randomness: 0);
        lockShake = view.lockIcon.Transform.ShakeRotation(new(0, 0, 70), ShakeSeconds, vibrato: 30, randomness: 60)
            .WithEase(Ease.OutQuad);
    }
}
