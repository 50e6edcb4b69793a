using System.Globalization;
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

    private const string DateFormat = "yyyy-MM-dd";

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public required Label countdownText;

    /// <summary>Shown while today's run is open, and once it is used.</summary>
    public required SceneObject activatedButton, disactivatedButton;

    public required Transform giftTrans;

    private Tween? countdownTween, iconBoingSeq;

    private static DataService Data => Tamsel.Require<DataService>();

    private static DateOnly Today => DateOnly.FromDateTime(Time.LocalNow);

    /// <summary>None in a save from before the date was kept, and for a date that cannot be read.</summary>
    private static DateOnly? LastResetDate => DateOnly.TryParseExact(
        Data.LastDailyHoroscopeResetDate, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        ? date
        : null;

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

    /// <summary>
    /// A later date than the last reset's, whatever its weekday. A clock set back brings no new day, so that it cannot open a
    /// second run; without a stored date, only the weekday can tell.
    /// </summary>
    private static bool IsFirstLogin() =>
        LastResetDate is { } last ? Today > last : (int)Today.DayOfWeek != Data.LastDailyHoroscopeResetDay;

    private static void CheckZodiacReset()
    {
        if (!IsFirstLogin())
        {
            // A save from before the date was kept, on the weekday of its last reset: that day is taken to be today.
            if (LastResetDate is null)
                Data.LastDailyHoroscopeResetDate = Today.ToString(DateFormat, CultureInfo.InvariantCulture);
            return;
        }

        Data.LastDailyHoroscopeResetDay = (int)Today.DayOfWeek;
        Data.LastDailyHoroscopeResetDate = Today.ToString(DateFormat, CultureInfo.InvariantCulture);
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
