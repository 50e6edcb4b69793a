using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.PopupSystem;

namespace TamselGames.Vantor;

/// <summary>The ads of a run. An answer that comes after the asker's level has gone is dropped.</summary>
public static class RunAds
{
    /// <summary>A new popup that asks before an ad on the track is played; none when such ads are to start at once.</summary>
    public static T? CreateOfferPopup<T>() where T : OfferPopup =>
        TamselFramework.Settings.HasInGameRewardedPopup ? Tamsel.GetService<PopupService>()?.Create<T>() : null;

    extension(Component asker)
    {
        /// <param name="placement">Where in the game the ad is offered.</param>
        /// <param name="onComplete">Told whether the reward was granted.</param>
        public void ShowRewardedAd(string placement, Action<bool> onComplete)
        {
            var extras = Tamsel.Require<LevelService>().GetRewardedAdExtras();
            TamselFramework.ShowRewardedVideo(placement, WhileAlive(asker, onComplete), extras);
        }

        /// <summary>Goes on with <paramref name="next" /> after the ad, shown or not; at once when it is not wanted.</summary>
        public void AfterInterstitial(bool isWanted, string placement, Action next, bool shouldCheckRating = true)
        {
            if (isWanted)
                TamselFramework.ShowInterstitial(placement, WhileAlive(asker, _ => next()), null, shouldCheckRating);
            else
                next();
        }
    }

    private static Action<bool> WhileAlive(Component asker, Action<bool> onComplete) => result =>
    {
        if (asker.IsAlive())
            onComplete(result);
    };
}
