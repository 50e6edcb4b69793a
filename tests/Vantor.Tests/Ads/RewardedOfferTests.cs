/*
 * Plays the game up to an offer that pays for an ad, answers it with one of four ad outcomes, and
 * checks both the payment and that play goes on. Launch starts the game and sets the outcome on
 * the shared Mediation.Local, Reach or a PlayUntil brings the offer up, and Answer deals with the
 * ad card. The tests then compare the result with ad == Ad.Watched, so the three other outcomes
 * must all leave the player unpaid but moving.
 */
using Engine.Input;
using Engine.UI;
using Platform.Ads;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests;

/// <summary>Every rewarded offer of the whole game pays for a watched ad only, and never strands the player.</summary>
public sealed class RewardedOfferTests
{
    private const int LevelThatCanBeFailed = 3;

    /// <summary>
    /// Watched and ClosedEarly put a card on the screen that has to be closed, while the other two
    /// must show none. A new member becomes a case of every theory fed by Outcomes, so Launch and
    /// Answer must know it too.
    /// </summary>
    public enum Ad
    {
        Watched,
        ClosedEarly,
        Unfilled,
        FailsToDisplay,
    }

    public static TheoryData<Ad> Outcomes => [.. Enum.GetValues<Ad>()];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_chest_fills_the_meter(Ad ad)
    {
        using var game = Launch(ad, new() { FromLevel = ChestLevel, Ads = AdChoice.Watch });
        game.ReachHome();
        var meter = Runner.PlayerZodiacController;
        var chest = Scenes.Find<ChestCollectableItem>()!;

        // An ad that is not shown never makes IsOffered true, so the destroyed chest has to end
        // the wait in those cases.
        game.PlayUntil(() => IsOffered() || chest.IsDestroyed);
        Assert.True(meter.ZodiacUpgradeAmount < PlayerZodiacController.FullMeter);
        Answer(game, ad);

        Assert.Equal(ad == Ad.Watched, meter.ZodiacUpgradeAmount >= PlayerZodiacController.FullMeter);
        AssertRunGoesOnToItsEnd(game);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_stair_lets_the_runner_in(Ad ad)
    {
        using var game = Launch(ad, new() { FromLevel = StairLevel, Ads = AdChoice.Watch });
        game.ReachHome();
        var stair = Scenes.FindAll<Stair>().First(stair => stair.StairScriptable is { isRewarded: true });

        game.PlayUntil(() => IsOffered() || !stair.Owner.IsActiveSelf);
        Answer(game, ad);

        Assert.Equal(ad == Ad.Watched, stair.CanEnter);
        AssertRunGoesOnToItsEnd(game);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_retry_replays_the_level_which_is_otherwise_skipped(Ad ad)
    {
        using var game = Launch(ad, new() { FromLevel = LevelThatCanBeFailed, Style = PilotStyle.Wrong });

        game.Touch.Tap(Reach<GameFailMenu>(game, menu => menu.retryButton).retryButton);
        Answer(game, ad);
        game.ReachHome();

        Assert.Equal(LevelThatCanBeFailed + (ad == Ad.Watched ? 0 : 1), GameView.LevelNumber);
    }

    [Fact]
    public void The_fail_menus_countdown_waits_behind_an_ad_and_then_runs_out()
    {
        using var game = Launch(Ad.ClosedEarly, new() { FromLevel = LevelThatCanBeFailed, Style = PilotStyle.Wrong });
        var menu = Reach<GameFailMenu>(game, menu => menu.retryButton);
        game.Host.Run(1);
        game.Touch.Tap(menu.retryButton);
        game.Host.RunUntil(() => Application.IsPaused);
        var left = menu.countDownImage.FillAmount;

        // Stops half a second short of the reward, so the close below still counts as early while
        // the countdown had time to move if it were not held.
        game.Host.Run(AdCard.SecondsUntilReward - 0.5f);
        Assert.InRange(left, 0.1f, 0.99f);
        Assert.Equal(left, menu.countDownImage.FillAmount);

        game.Touch.Tap("Close");
        game.Host.RunUntil(() => GameView.LevelNumber == LevelThatCanBeFailed + 1, seconds: 6);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_won_menu_multiplies_the_reward(Ad ad)
    {
        using var game = Launch(ad, new());
        var menu = Reach<GameWonMenu>(game, menu => menu.rewardedGetButton);
        var before = GameView.Wallet;

        game.Touch.Tap(menu.rewardedGetButton);
        // Read before Answer runs more frames, as the payout must match the cursor at the tap. The
        // cast drops the fraction: 2.9 is looked up as 2.
        var multiplier = menu.GetMultiplierValue((int)menu.cursorSlider.Value);
        Answer(game, ad);
        game.ReachHome();

        // Without this, a multiplier of 1 or a reward of 0 would make the paid and unpaid sums
        // equal, and the next check would prove nothing.
        Assert.True(multiplier > 1 && menu.Reward > 0);
        Assert.Equal(menu.Reward * (ad == Ad.Watched ? multiplier : 1), GameView.Wallet - before);
    }

    private static GameDriver Launch(Ad ad, DriverOptions options)
    {
        var game = new GameDriver(options);
        // Watched and ClosedEarly leave both switches off; they differ only in how Answer closes
        // the card.
        Mediation.Local.LoadError = ad == Ad.Unfilled ? AdError.NoFill : null;
        Mediation.Local.FailsToDisplay = ad == Ad.FailsToDisplay;
        return game;
    }

    private static bool IsOffered() => AdCard.Current is { OffersReward: true };

    private static T Reach<T>(GameDriver game, Func<T, Button> offer) where T : BaseMenu
    {
        game.PlayUntil(() => GameView.State == GameState.Playing);
        game.PlayUntil(() => GameView.Panel<T>() is not null, startsLevels: false);
        var menu = GameView.Panel<T>()!;
        game.Host.Run(1);

        // The rating prompt may lie on top of it.
        game.PlayUntil(() => ScreenProbe.Buttons().Contains(offer(menu)), startsLevels: false);
        return menu;
    }

    private static void Answer(GameDriver game, Ad ad)
    {
        if (ad is Ad.Watched or Ad.ClosedEarly)
        {
            game.Host.RunUntil(IsOffered, seconds: 1);
            game.CloseAd(toTheEnd: ad == Ad.Watched);
        }

        game.Host.Run(0.5f);
        Assert.Null(AdCard.Current);
    }

    /// <summary>
    /// Further offers are refused, so only the answered one can affect the rest of the run, which
    /// must end one level higher.
    /// </summary>
    private static void AssertRunGoesOnToItsEnd(GameDriver game)
    {
        var level = GameView.LevelNumber;
        game.Options = game.Options with { Ads = AdChoice.Refuse };
        game.PlayUntil(() => GameView.State != GameState.Playing);
        game.ReachHome();
        Assert.Equal(level + 1, GameView.LevelNumber);
    }
}
