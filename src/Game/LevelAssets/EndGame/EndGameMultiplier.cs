/*
 * Turns the first landing into a win. OnRunnerEnter stores the runner and starts LandPlayerAsync
 * without waiting for it; that method stops input and movement, lowers the runner, removes its
 * followers, plays the win animation, works out the earnings and then wins the level. It hands
 * ManagePopupOrder of the base class to AfterInterstitial as the next step, and from there the
 * popups lead to the won menu, which is given Reward. Runner and earnings must therefore be set
 * before that hand-over.
 */
using Engine.Splines;
using Engine.Tweens;
using Engine.UI;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>A landing block. The first that the runner touches wins the level and multiplies the gems.</summary>
public sealed class EndGameMultiplier : WinningTrigger
{
    /// <summary>How far below the spline the runner comes to stand.</summary>
    public const float LandingDepth = 34.22f;

    private const float LandingSeconds = 0.5f;
    private const float RecoverySeconds = 0.3f;

    public required WorldLabel multiplierText;

    private int earnings;

    public int MultiplyValue { get; set; }

    protected override int Reward => earnings;

    public void SetText<T>(T value) => multiplierText.Text = FormattableString.Invariant($"x{value}");

    public void SetMaterial(TextStyle material) => multiplierText.Style = material;

    public void SetValue(int multiplyValue) => MultiplyValue = multiplyValue;

    public async Task LandPlayerAsync(Player player)
    {
        // The flag sits on the player and not on the block, so a second block touched during the
        // descent returns here. No await lies between this check and the assignment below, so two
        // calls cannot both get through.
        if (player.IsLanding)
            return;

        var level = player.VantorLevelHandler;
        Tamsel.GetService<MenuService>()?.Get<GamePlayMenu>()?.HideHoldToFlyGuide();
        player.IsLanding = true;
        level.OpenGameWonCamera();
        level.InputController?.DisableAllInput();
        player.StopMovement();
        player.Animator.SetTrigger("Fall");
        await Tasks.For(Descend(player.SplineFollower), Lifetime);

        player.GetComponent<PlayerMinionHodlerContainer>()?.minionHolders.ForEach(slot => slot.Minion?.DestroyMinion());
        await Tasks.Delay(RecoverySeconds, Lifetime);
        await Tasks.For(player.PlayGameWonAnimation(), Lifetime);
        // Reward reads this field, which is 0 until now, so the assignment has to come before the
        // popups start.
        earnings = level.GetEarnings(MultiplyValue);
        await WinAsync(player);

        // A rating prompt or a trail offer takes the ad's place.
        var isRatingShown = TamselFramework.ReadyToShowRating(true);
        var hasAd = TamselFramework.Settings.HasAdOnPlayerLandedInEndGame && !isRatingShown
            && !level.VantorLevel.HasPermanentRewardedObject;
        this.AfterInterstitial(hasAd, "playerlandedinendgame_interstitial", ManagePopupOrder, shouldCheckRating: false);
    }

    protected override void IntroduceTo(PermanentRewardedObjectPopup offer) => offer.GetEndGameMultiplier(this);

    protected override void OnRunnerEnter(Player player)
    {
        Runner = player;
        Tamsel.Require<GameService>().CurrentGameState = GameState.OnCompatibility;
        LandPlayerAsync(player).Forget();
    }

    private static Tween Descend(SplineFollower follower)
    {
        // Both start values are read once, so each tween runs from a fixed point. Only Y changes
        // in the offset: a runner at X 0.8 lands at X 0.8, Y -34.22.
        var (tilt, offset) = (follower.RotationOffset, follower.Offset);
        return new Sequence()
            .Append(Tween.Between(tilt, Vector3.Zero, LandingSeconds, value => follower.RotationOffset = value))
            .Join(Tween.Between(offset, offset with { Y = -LandingDepth }, LandingSeconds, value => follower.Offset = value))
            .For(follower);
    }
}
