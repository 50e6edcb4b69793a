using TamselGames.LevelSystem;
using TamselGames.SceneSystem;

namespace TamselGames.Vantor;

/// <summary>Offers today's run for a rewarded ad, and loads it.</summary>
public sealed class DailyHoroscopePopup : OfferPopup
{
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
