using System.Globalization;
using Engine.Tweens;
using Engine.UI;
using TamselGames.CurrencySystem;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.SaveSystem;
using TamselGames.SceneSystem;

namespace TamselGames.MenuSystem;

/// <summary>A zone of the won menu's bar: it applies while the cursor is below <paramref name="rangeEnd"/>.</summary>
public readonly record struct MultiplierRange(int rangeEnd, int multiplyAmount);

/// <summary>Pays the reward of a won run: plainly, or for a rewarded ad times the zone under a sweeping cursor.</summary>
public sealed class GameWonMenu : BaseMenu
{
    private const string Placement = "game_won_menu_get";
    private const float CursorRange = 100;
    private const float SweepSeconds = 0.7f;
    private const float GlowTurnSeconds = 8;
    private const float GlowAlpha = 0.3f;
    private const float PauseBeforeAd = 0.3f;
    private const float PauseBeforeLeaving = 0.25f;

    private static readonly Vector2 GemSource = new(0, 325);

    public required Slider cursorSlider;
    public required Image glowImage;
    public required Button rewardedGetButton;
    public Color disabledColor;
    public required Label rewardedGetText;
    public required Label normalGetText;
    public required Label collectedPointsText;

    /// <summary>The zones, from the cursor's 0 end.</summary>
    public List<MultiplierRange> multipliers = [];

    public List<Graphic> rewardedGetButtonGraphics = [];

    private int _reward;
    private int? shownOffer;
    private bool isClicked;
    private Tween? cursorSliderTween;
    private Tween? glowRotationTween;

    /// <summary>The plain reward of the run.</summary>
    public int Reward => _reward;

    /// <summary>Without gems there is nothing to multiply, and an ad would pay nothing, so none is offered.</summary>
    public bool OffersMultipliedReward => _reward > 0;

    private DataService Data => field ??= Tamsel.Require<DataService>();

    public void Init(int reward)
    {
        _reward = reward;
        normalGetText.Text = $"x {reward}";
        collectedPointsText.Text = Data.CollectedPointsV2.ToString(CultureInfo.InvariantCulture);
    }

    public void RewardedGetButtonTap()
    {
        if (isClicked || !OffersMultipliedReward)
            return;

        isClicked = true;
        cursorSliderTween?.Pause();
        Tween.After(PauseBeforeAd, ShowRewardedAd).For(this);
    }

    public void NormalGetButtonTap()
    {
        if (isClicked)
            return;

        isClicked = true;
        Pay(_reward, OnPlayButtonClick);
    }

    /// <summary>The multiplier of the zone in which the cursor stands; 0 beyond the last.</summary>
    public int GetMultiplierValue(int currentValue)
    {
        foreach (var zone in multipliers)
        {
            if (zone.rangeEnd > currentValue)
                return zone.multiplyAmount;
        }

        return 0;
    }

    /// <summary>Tints the button; it takes no more taps either way.</summary>
    public void ToggleRewardedGetButton(bool state) =>
        RewardedButtonLook.Retire(rewardedGetButton, rewardedGetButtonGraphics, state ? Color.White : disabledColor);

    public void SaveReward(int currentReward) => Data.CollectedPointsV2 += currentReward;

    public void OnPlayButtonClick()
    {
        if (!NoInternetGate.Holds(OnPlayButtonClick))
            Tamsel.Require<SceneService>().LoadGameScene(showAds: true);
    }

    protected override void PreAppear()
    {
        glowRotationTween?.Kill();
        glowRotationTween = glowImage.Transform.RotateLocalBy(new Vector3(0, 0, 360), GlowTurnSeconds)
            .WithEase(Ease.Linear).LoopForever(LoopMode.Incremental);
        glowImage.FadeTo(GlowAlpha, 1).WithDelay(1);

        cursorSliderTween?.Kill();
        rewardedGetButton.Owner.SetActive(OffersMultipliedReward);
        cursorSlider.Owner.SetActive(OffersMultipliedReward);
        if (OffersMultipliedReward)
        {
            cursorSliderTween = Tween.Between(0, CursorRange, SweepSeconds, MoveCursor)
                .WithEase(Ease.Linear).LoopForever(LoopMode.Yoyo).For(this);
        }
    }

    protected override void PostDisappear() => glowRotationTween?.Kill();

    private void MoveCursor(float value)
    {
        cursorSlider.Value = value;
        var offer = _reward * GetMultiplierValue((int)value);
        if (offer != shownOffer)
            rewardedGetText.Text = $"x {shownOffer = offer}";
    }

    private void ShowRewardedAd()
    {
        var offer = _reward * GetMultiplierValue((int)cursorSlider.Value);
        TamselFramework.ShowRewardedVideo(Placement, isRewarded =>
        {
            if (isRewarded)
            {
                Pay(offer, () => Tween.After(PauseBeforeLeaving, OnPlayButtonClick).For(this));
                return;
            }

            cursorSliderTween?.Resume();
            isClicked = false;
        }, Tamsel.Require<LevelService>().GetRewardedAdExtras());
    }

    private void Pay(int amount, Action leave)
    {
        cursorSliderTween?.Kill();
        ToggleRewardedGetButton(false);
        if (Tamsel.GetService<CurrencyService>()?.GetCurrency(CurrencyService.GemKey) is { } gems)
            gems.AddCurrency(amount, GemSource, Finish);
        else
            Finish();

        // The wallet and the points total are both stored by now, and the next level may be a while coming.
        void Finish()
        {
            SaveReward(amount);
            SaveService.Write();
            leave();
        }
    }
}
