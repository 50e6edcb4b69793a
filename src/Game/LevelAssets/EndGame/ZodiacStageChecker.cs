/*
 * Ends the run at the platform's edge for a runner whose WillStopAtPlatformEnd is true; any other
 * passes without effect. The stop sequence holds the runner, records its gems, plays the win
 * animation, wins the level and then passes the base class's popup chain to AfterInterstitial.
 */
using TamselGames.Framework;

namespace TamselGames.Vantor;

/// <summary>The end of the platform: a runner that may not fly stops here and wins with its gems as they are.</summary>
public sealed class ZodiacStageChecker : WinningTrigger
{
    private bool hasEnteredTrigger;
    private int totalCollectedTamselAmount;

    protected override int Reward => totalCollectedTamselAmount;

    public async Task OnPlayerReachedPlatformEnd(Player player)
    {
        var level = player.VantorLevelHandler;
        level.InputController?.DisableAllInput();
        player.Hold();
        player.isStopAtPlatformEnd = true;
        // Taken before the first await, so Reward keeps the count from the moment of the stop.
        totalCollectedTamselAmount = level.TamselCollectedCount;
        await Tasks.For(player.PlayGameWonAnimation(), Lifetime);
        await WinAsync(player);

        var hasAd = TamselFramework.Settings.HasAdOnPlatformEndIfNotSuperZodiac && !level.VantorLevel.HasPermanentRewardedObject;
        this.AfterInterstitial(hasAd, "platformendnotsuperzodiac_interstitial", ManagePopupOrder);
    }

    public void ShowCompatibilityPopup() => GetCompatibilityPopup();

    protected override void IntroduceTo(PermanentRewardedObjectPopup offer) => offer.GetZodiacStageChecker(this);

    protected override void OnRunnerEnter(Player player)
    {
        Runner = player;
        if (hasEnteredTrigger)
            return;

        // Set before the stop is decided, so a runner that was let through is not checked again on
        // a later entry.
        hasEnteredTrigger = true;
        if (player.PlayerZodiacController.WillStopAtPlatformEnd())
            OnPlayerReachedPlatformEnd(player).Forget();
    }
}
