using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>A skin of the stage bar.</summary>
public sealed record ProgressBarDetails(
    PlayerProgressHandlerUI.ProgressType progressType, Color progressTextColor, Sprite? progressBarBg, Sprite? progressBarFill);

/// <summary>
/// The stage bar: its skin says whose side the runner is on, its fill how far into the stage, its caption which stage.
/// </summary>
public sealed class PlayerProgressHandlerUI : RunBar
{
    private const float QuickSeconds = 0.1f;
    private const float CalmSeconds = 0.2f;
    private const int CaptionDelayFrames = 3;

    public required Image progressBarBg;
    public List<ProgressBarDetails> _progressBarDetails = [];

    private Sequence? textSequence;
    private int currentVisualStage;

    public enum ProgressType
    {
        Neutral,

        /// <summary>Above the neutral stage in the target sign.</summary>
        Positive,

        /// <summary>Above the neutral stage in another sign.</summary>
        Negative,
    }

    public override void Init(Player player)
    {
        base.Init(player);
        if (GetProgressBarDetails(ProgressType.Neutral) is { } skin)
            stageText.Color = skin.progressTextColor;
    }

    public ProgressBarDetails? GetProgressBarDetails(ProgressType type) =>
        _progressBarDetails.Find(skin => skin.progressType == type);

    public void UpdateProgressBarDetails(ProgressType type)
    {
        if (GetProgressBarDetails(type) is not { } skin)
            return;

        progressBarBg.Sprite = skin.progressBarBg;
        progressBarFill.Sprite = skin.progressBarFill;
        stageText.Color = skin.progressTextColor;
    }

    /// <summary>A fill that is under way jumps to its end first.</summary>
    public Tween UpdateProgressImage(float targetPercentage, float duration)
    {
        Tweener.Kill(progressBarFill, complete: true);
        return FillTo(targetPercentage, duration);
    }

    public async Task UpdateStageText()
    {
        await Tasks.Frames(CaptionDelayFrames, Lifetime);
        if (Meter.GetActiveZodiacHandler()?.GetActiveStageHandler() is not { } visual)
            return;

        textSequence?.Kill();
        textSequence = new Sequence()
            .AppendCall(() => stageText.Text = visual.StageName)
            .Join(stageText.Transform.ScaleTo(CaptionPopScale, QuickSeconds))
            .AppendInterval(CalmSeconds)
            .Join(stageText.Transform.ScaleTo(1, QuickSeconds));
    }

    protected override void Subscribe()
    {
        Meter.OnTargetZodiacUpdated += OnTargetZodiacUpdated;
        Meter.OnZodiacUpgradeAmountUpdated += OnAmountUpdated;
        Player.OnEndGateReached += Disappear;
    }

    protected override void Unsubscribe()
    {
        Meter.OnTargetZodiacUpdated -= OnTargetZodiacUpdated;
        Meter.OnZodiacUpgradeAmountUpdated -= OnAmountUpdated;
        Player.OnEndGateReached -= Disappear;
    }

    private void OnTargetZodiacUpdated(ZodiacType sign) => Appear();

    private void OnAmountUpdated(float previous, float current, bool signChanged) => StartRoutine(UpdateUI(signChanged));

    // The stage and the sign are set after the meter, hence the wait. Updates overlap, so each shows the meter as it is by then:
    // one that was held up by a change of skin would otherwise end on a value that a later one has already replaced.
    private IEnumerator<Wait> UpdateUI(bool signChanged)
    {
        yield return Wait.Frame;
        var stageChange = Meter.CurrentZodiacUpgradeStage - currentVisualStage;
        var changesSkin = stageChange != 0 || signChanged;
        currentVisualStage = Meter.CurrentZodiacUpgradeStage;
        if (changesSkin)
        {
            var end = stageChange > 0 ? Full : 0;
            yield return Wait.For(UpdateProgressImage(end, QuickSeconds));
            UpdateProgressBarDetails(CurrentType());
            if (stageChange != 0)
                yield return Wait.For(UpdateProgressImage(Full - end, 0));
        }

        if (Meter.GetCurrentStageDetails()?.stageRange is not { } range)
            yield break;

        var percentage = Meter.ZodiacUpgradeAmount.RemapClamped(range.X, range.Y, 0, Full);
        yield return Wait.For(UpdateProgressImage(percentage, changesSkin ? QuickSeconds : CalmSeconds));
        if (changesSkin)
            UpdateStageText().Forget();
    }

    private ProgressType CurrentType() =>
        Meter.CurrentZodiacUpgradeStage == PlayerZodiacController.NeutralStage ? ProgressType.Neutral
        : Meter.IsInCorrectZodiac() ? ProgressType.Positive
        : ProgressType.Negative;
}
