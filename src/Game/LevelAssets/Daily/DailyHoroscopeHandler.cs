using Engine.Tweens;
using Engine.UI;
using TamselGames.DataSystem;
using TamselGames.LevelSystem;
using TamselGames.PopupSystem;

namespace TamselGames.Vantor;

/// <summary>
/// The home menu's way to the daily run: its button, the countdown to midnight, and each new day's reset.
/// </summary>
public sealed class DailyHoroscopeHandler : Component
{
    /// <summary>The level number from which the offer opens by itself once a day.</summary>
    private const int FirstOfferLevel = 5;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public required Label countdownText;

    /// <summary>Shown while today's run is open, and once it is used.</summary>
    public required SceneObject activatedButton, disactivatedButton;

    public required Transform giftTrans;

    private Tween? countdownTween, iconBoingSeq;

    private static DataService Data => Tamsel.Require<DataService>();

    private static int Today => (int)Time.LocalNow.DayOfWeek;

    public void Init()
    {
        InitCountdown();
        CheckAutoAppear();
        CheckZodiacReset();
        CheckDailyButton();
    }

    public void CheckDailyButton() => ToggleDailyButton(Data.GetDailyHoroscopeState(Data.SelectedZodiac));

    public void KillTweens()
    {
        countdownTween?.Kill();
        StopGift();
    }

    public void OnDailyHoroscopeButtonTap() => Tamsel.GetService<PopupService>()?.Show<DailyHoroscopePopup>();

    public void OnDisabledHoroscopeButtonTap() => Tamsel.GetService<PopupService>()?.Show<DailyHoroscopeInformationPopup>();

    protected override void OnStart() => Init();

    protected override void OnDisable() => KillTweens();

    // Tweens stand still in the background, and the clock does not.
    protected override void OnPause(bool paused)
    {
        if (paused || countdownTween is not { IsActive: true })
            return;
        InitCountdown();
        CheckZodiacReset();
        CheckDailyButton();
    }

    private static TimeSpan GetRemainingTime() =>
        TimeSpan.FromDays(1) - TimeSpan.FromSeconds((long)Time.LocalNow.TimeOfDay.TotalSeconds);

    private static bool IsFirstLogin() => Today != Data.LastDailyHoroscopeResetDay;

    private static void CheckZodiacReset()
    {
        if (!IsFirstLogin())
            return;
        Data.LastDailyHoroscopeResetDay = Today;
        Data.IsDailyPopupShowed = false;
        foreach (var sign in Enum.GetNames<ZodiacType>())
            Data.SetDailyHoroscope(sign, true);
    }

    private void InitCountdown()
    {
        var remaining = GetRemainingTime();
        countdownText.Text = remaining.ToString();
        countdownTween?.Kill();
        countdownTween = new Sequence()
            .AppendInterval(1)
            .AppendCall(() => countdownText.Text = (remaining -= Second).ToString())
            .Loop((int)remaining.TotalSeconds)
            .OnRealTime()
            .OnComplete(Init)
            .For(this);
    }

    private void CheckAutoAppear()
    {
        var levels = Tamsel.Require<LevelService>();
        if (Data.IsDailyPopupShowed || levels.CurrentLevelNumber < FirstOfferLevel)
            return;
        Data.IsDailyPopupShowed = true;

        // Whoever stands at the start of a daily run has just watched an ad for it, and is not asked for another.
        if (levels.CurrentLevel is not VantorLevel { DailyHoroscopeLevel: true })
            OnDailyHoroscopeButtonTap();
    }

    private void ToggleDailyButton(bool state)
    {
        activatedButton.SetActive(state);
        disactivatedButton.SetActive(!state);
        if (!state)
            return;
        StopGift();
        iconBoingSeq = giftTrans.Beckon();
    }

    // Stopped in the middle of a punch, the gift would stay swollen.
    private void StopGift()
    {
        iconBoingSeq?.Kill();
        giftTrans.LocalScale = Vector3.One;
    }
}
