using Platform.Ads;
using Platform.Dialogs;
using TamselGames.Framework;
using TamselGames.Framework.Popups;
using TamselGames.Framework.TamselOrlet.Privacy.FEV;
using TamselGames.Framework.TamselOrlet.Privacy.GDPR;

namespace Playtest.Shots;

/// <summary>What the platform shows above the game: ads and system dialogs.</summary>
internal static class DialogShots
{
    public static void Take(Photographer shots)
    {
        shots.GoToLevel(2);
        TakeAds(shots);

        var container = TamselFramework.frameworkHandler!.Container;
        TakeDialog(shots, "age check", container.Resolve<IAgeCheckPresenter>().ShowWithResultAsync());
        TakeDialog(shots, "data protection", container.Resolve<IGdprPresenter>().ShowWithResultAsync());
        TakeDialog(shots, "erasure", TamselFramework.EraseUser());
    }

    /// <summary>An outdated game gets no further than this popup, so it takes a launch of its own.</summary>
    public static void TakeUpdate(Photographer shots)
    {
        // The framework, and with it its settings, starts once the loading screen has been shown.
        shots.Game.Host.Step();
        TamselFramework.Settings.latestAppVersion = "12.10";
        shots.Game.PlayUntil(() => Scenes.Find<UpdatePopup>() is not null, startsLevels: false);
        shots.Take("update");
    }

    private static void TakeAds(Photographer shots)
    {
        TamselFramework.ShowRewardedVideo("", onComplete: null);
        shots.Take("rewarded ad");
        shots.Take("reward earned", AdCard.SecondsUntilReward);
        shots.Game.ReachHome();

        TamselFramework.ForceToShowInterstitial();
        shots.Take("interstitial", after: AdCard.SecondsUntilClosable / 2);
        shots.Game.ReachHome();
    }

    private static void TakeDialog(Photographer shots, string name, Task showing)
    {
        showing.Forget();
        shots.Game.Host.RunUntil(() => SystemDialogs.Current is not null);
        shots.Take(name);
        var dialog = SystemDialogs.Current!;
        dialog.Press(dialog.Buttons[0]);
        shots.Game.Host.Run(1);
    }
}
