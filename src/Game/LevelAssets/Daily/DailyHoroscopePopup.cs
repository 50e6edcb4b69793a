using TamselGames.LevelSystem;
using TamselGames.SceneSystem;

namespace TamselGames.Vantor;

/// <summary>Offers today's run for a rewarded ad, and loads it.</summary>
public sealed class DailyHoroscopePopup : OfferPopup
{
    /// <summary>An author's note of the home menu's handler. The offer works without it.</summary>
    public DailyHoroscopeHandler? _dailyHoroscopeHandler;

    public void ClaimNowButtonTap() => OfferAd("daily_horoscope_popup", onGranted: () =>
    {
        Tamsel.Require<LevelService>().WillPlayDailyHoroscope = true;
        Disappear();
        Tamsel.Require<SceneService>().LoadGameScene(showAds: false);
    });

    public void NoThanksButtonTap()
    {
        if (TakeClick())
            Disappear();
    }
}
