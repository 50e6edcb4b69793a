/*
 * Each appearance starts a countdown that ends by calling OnContinueButtonTap, just as a tap on
 * continue would. Retry and continue share isClicked, so whichever comes first locks out the
 * other. An ad without reward, or a retry from the internet gate, releases that lock. Both ways
 * out reload the game scene, but only continuing calls SkipGame first.
 */
using System.Globalization;
using Engine.Tweens;
using Engine.UI;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;
using TamselGames.SceneSystem;

namespace TamselGames.MenuSystem;

/// <summary>Offers to replay a failed level for a rewarded ad, and skips the level when its countdown has run out.</summary>
public sealed class GameFailMenu : BaseMenu
{
    private const string Placement = "game_fail_menu_retry";
    private const float PauseBeforeCounting = 0.5f;
    private const float CountDownSeconds = 5;
    private const float PauseBeforeContinuing = 0.25f;

    /// <summary>The ring, drawn by its fill amount.</summary>
    public required Image countDownImage;

    public required Label countDownText;
    public Button? continueButton;
    public required Button retryButton;
    public List<Graphic> retryButtonGraphics = [];
    public Color disabledColor;

    private Sequence? countDownSequence;
    private int? shownSeconds;
    private bool isClicked;

    public void EmptyCountDownImage()
    {
        // A second appearance would otherwise leave two countdowns running. Untouched, one takes
        // 0.5 + 5 + 0.25 = 5.75 seconds to continue, with the number and the ring falling
        // together.
        countDownSequence?.Kill();
        countDownSequence = new Sequence()
            .AppendInterval(PauseBeforeCounting)
            .Append(countDownImage.FillTo(0, CountDownSeconds).WithEase(Ease.Linear))
            .Join(Tween.Between(CountDownSeconds, 0, CountDownSeconds, ShowSecondsLeft).WithEase(Ease.Linear))
            .AppendCall(() => ToggleRetryButton(false))
            .AppendInterval(PauseBeforeContinuing)
            .AppendCall(OnContinueButtonTap)
            .For(this);
    }

    public void OnRetryButtonTap()
    {
        if (isClicked)
            return;

        // While this is set, the countdown may run out during the ad without skipping the level.
        isClicked = true;
        TamselFramework.ShowRewardedVideo(Placement, OnRetryAdEnded, Tamsel.Require<LevelService>().GetRewardedAdExtras());
    }

    public void OnContinueButtonTap()
    {
        if (isClicked)
            return;

        isClicked = true;
        if (NoInternetGate.Holds(RetryContinue))
            return;

        Disappear();
        Tamsel.Require<GameService>().SkipGame();
        Tamsel.Require<SceneService>().LoadGameScene(showAds: true);
    }

    /// <summary>Tints the button; it takes no more taps either way.</summary>
    public void ToggleRetryButton(bool state) =>
        RewardedButtonLook.Retire(retryButton, retryButtonGraphics, state ? Color.White : disabledColor);

    protected override void PreAppear() => EmptyCountDownImage();

    private void OnRetryAdEnded(bool isRewarded)
    {
        if (!isRewarded)
        {
            isClicked = false;
            return;
        }

        // isClicked stays set after a reward, so the countdown cannot skip the level while the
        // scene loads.
        ToggleRetryButton(true);
        Tamsel.Require<SceneService>().LoadGameScene(showAds: true);
    }

    private void RetryContinue()
    {
        // The first attempt left the lock set, and OnContinueButtonTap would return at once
        // without this.
        isClicked = false;
        OnContinueButtonTap();
    }

    private void ShowSecondsLeft(float secondsLeft)
    {
        // Runs on every tween update, but the label is written only when the rounded number
        // changes: 4.6 still shows 5, 4.4 shows 4.
        var seconds = (int)MathF.Round(secondsLeft);
        if (seconds != shownSeconds)
            countDownText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        shownSeconds = seconds;
    }
}
