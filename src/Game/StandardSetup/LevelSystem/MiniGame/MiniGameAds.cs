using TamselGames.Framework;

namespace TamselGames.LevelSystem.MiniGame;

/// <summary>The interstitials between steps and between mini-games, from which the first level is spared.</summary>
internal static class MiniGameAds
{
    public static void AfterStep() => Show("stepcompleted", TamselFramework.Settings.HasAdOnStepComplete);

    public static void AfterMiniGame() => Show("minigamecompleted", TamselFramework.Settings.HasAdOnMiniGameComplete);

    private static void Show(string placement, bool isSwitchedOn)
    {
        if (isSwitchedOn && (Tamsel.Require<LevelService>().CurrentLevelNumber > 0 || TamselFramework.Settings.HasAdInFirstLevel))
            TamselFramework.ShowInterstitial(placement, _ => { }, shouldCheckRating: true);
    }
}
