/*
 * Covers the chest and stair popups that stop the runner during a level, in the order of a failed
 * ad followed by a second answer. Asking starts a game at the right level with these popups
 * switched on, and Answer then either watches the ad to its end or declines. Either way the runner
 * must move again, but only the watched ad pays.
 */
using Playtest.Driving;
using TamselGames;
using TamselGames.Framework;
using TamselGames.PopupSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Astrology;

public sealed class RunOfferTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chest_waits_through_a_failed_ad_and_opens_for_a_watched_one(bool watches)
    {
        using var game = Asking(ChestLevel);
        var popup = game.Reach<VIPChestPopup>();
        game.PlayAd("Open now", toTheEnd: false);
        Assert.Equal(PlayerState.Idle, Runner.PlayerState);

        Answer(game, watches);
        // Called directly once the offer has been answered: one more close must neither pay, take
        // the payment back nor keep the runner from moving.
        popup.CloseButtonTap();

        Assert.Equal(watches, Runner.PlayerZodiacController.ZodiacUpgradeAmount >= PlayerZodiacController.FullMeter);
        game.Host.RunUntil(() => Runner.PlayerState == PlayerState.Move, seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_ad_brings_back_the_stair_that_a_failed_one_has_hidden(bool watches)
    {
        using var game = Asking(StairLevel);
        var stair = Scenes.FindAll<Stair>().First(found => found.StairScriptable is { isRewarded: true });
        game.Reach<VIPStairPopup>();
        game.PlayAd("Open now", toTheEnd: false);
        Assert.False(stair.Owner.IsActiveSelf);

        Answer(game, watches);

        Assert.Equal((PlayerState.Move, watches), (Runner.PlayerState, stair.Owner.IsActiveSelf));
        // With the stair back, sideways steering must be off; without it, the runner keeps
        // steering.
        Assert.Equal(watches, !Runner.horizontalActive);
    }

    [Fact]
    public void Without_an_item_the_buttons_only_close()
    {
        using var game = AtHome();
        // Shown from the home menu, the popups have no chest or stair to pay out. They lie on top
        // of each other, so each round's tap closes one, and the home menu must be free after two.
        Tamsel.Require<PopupService>().Show<VIPChestPopup>();
        Tamsel.Require<PopupService>().Show<VIPStairPopup>();

        for (var popups = 2; popups > 0; popups--)
        {
            game.Host.Run(1);
            game.Touch.Tap("Open now");
        }

        game.Host.RunUntil(() => GameView.IsHome, seconds: 1);
    }

    private static GameDriver Asking(int level)
    {
        var game = AtHome(new() { FromLevel = level, Ads = AdChoice.Watch });
        TamselFramework.Settings.hasInGameRewardedPopup = true;
        return game;
    }

    private static void Answer(GameDriver game, bool watches)
    {
        if (watches)
        {
            game.PlayAd("Open now", toTheEnd: true);
            return;
        }

        game.Host.Run(1);
        game.Touch.Tap("Lose it");
        game.Host.Run(1);
    }
}
