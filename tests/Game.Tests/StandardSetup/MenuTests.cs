/*
 * Plays the menus and popups of a whole game as a player would, without a screen. Each test builds
 * a Stage, starts it, calls the handlers that the buttons call, and lets game time pass with
 * Host.Run, RunUntil or Settle before it asserts. Tests watch the results in the wallet, the saved
 * data, the pause event, the log and the number of scene builds. The stage is disposed at the end
 * of a test, while switches such as those in TamselFramework are static and are set after the
 * stage has started.
 */
using Engine.UI;
using TamselGames.Buttons;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.PopupSystem;
using TamselGames.SaveSystem;
using TamselGames.TutorialSystem;

namespace Game.Tests.StandardSetup;

public sealed class MenuTests
{
    /// <summary>
    /// Tests count this log line before and after a step, so the text must stay equal to what the
    /// save code logs for a write.
    /// </summary>
    private const string WriteLine = "Writing save data to disk...";

    [Fact]
    public void A_tap_after_the_automatic_start_does_not_start_the_level_again()
    {
        using var stage = new Stage { AutoStart = true }.Start();

        stage.Menus.Get<HomeMenu>()!.OnPlayButtonClick();

        // The one start is the automatic one; the tap adds none.
        Assert.Equal(1, stage.Level.Starts);
        Assert.IsType<GamePlayMenu>(stage.Menus.CurrentMenu);
        Assert.False(stage.Menus.IsVisible<HomeMenu>());
    }

    [Fact]
    public void Offline_the_started_run_waits_behind_the_popup_until_the_connection_is_back()
    {
        using var stage = new Stage(levelNumber: 1) { IsOnline = false }.Start();
        List<bool> pauses = [];
        // Collects each pause and resume as it is raised, so a needless repeat would show up as an
        // extra entry.
        stage.Game.OnGamePaused += pauses.Add;

        stage.Menus.Get<HomeMenu>()!.OnPlayButtonClick();
        var first = stage.Popups.Get<NoInternetPopup>()!;
        first.OnCloseButtonPressed();
        // Closing the popup while still offline brings up a new one within two seconds. NotSame
        // tells the new popup from the old, and the single entry in pauses shows that the run did
        // not resume in between.
        stage.Host.Run(2);
        Assert.NotSame(first, Assert.Single(stage.Popups.Popups));
        Assert.Equal([true], pauses);

        stage.IsOnline = true;
        stage.Host.Run(2);
        Assert.Equal([true, false], pauses);
        Assert.Equal((1, 0), (stage.Level.Starts, stage.Popups.Popups.Count));
    }

    /// <summary>
    /// Three ways past the gate while offline: level number 0 with the setting off, level 1 with
    /// the setting on, and level 1 with the setting off but no popup to show. The last one logs the
    /// missing prefab once.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void The_gate_lets_an_offline_player_through_early_on_when_allowed_and_without_its_popup(
        int levelNumber, bool isAllowed, bool hasPopups)
    {
        using var stage = new Stage(levelNumber) { IsOnline = false, HasPopups = hasPopups }.Start();
        TamselFramework.Settings.canPlayWithNoInternet = isAllowed;

        stage.Menus.Get<GameWonMenu>()!.OnPlayButtonClick();

        // No time passes after the tap, so the loading must have begun within the handler.
        Assert.True(stage.SceneService.IsAnySceneLoading());
        Assert.Equal(hasPopups ? 0 : 1, stage.Host.CountLogged("Popup prefab can not be found"));
    }

    [Fact]
    public void The_won_menu_pays_the_plain_reward_once_and_brings_the_next_level()
    {
        using var stage = new Stage().Start();
        stage.Data.CollectedPointsV2 = 100;
        stage.Menus.Get<GameWonMenu>()!.Init(12);
        var menu = stage.Show<GameWonMenu>();

        // The first tap settles the reward, and the two taps after it must change nothing. The
        // wallet goes from 0 to 12 and the points from 100 to 112.
        menu.NormalGetButtonTap();
        menu.NormalGetButtonTap();
        menu.RewardedGetButtonTap();
        stage.Host.RunUntil(() => stage.GameSceneBuilds == 2);

        // The label still reads 100, the total from before the payment, although the data already
        // holds 112.
        Assert.Equal(("x 12", "100"), (menu.normalGetText.Text, menu.collectedPointsText.Text));
        Assert.Equal((12d, 112L), (stage.Wallet.Currency, stage.Data.CollectedPointsV2));
    }

    [Fact]
    public void The_won_menu_multiplies_by_the_zone_under_the_cursor_but_only_for_a_granted_ad()
    {
        using var stage = new Stage().Start();
        stage.Menus.Get<GameWonMenu>()!.Init(12);
        var menu = stage.Show<GameWonMenu>();
        // A zone includes its lower edge: 19 still gives 2, while 20 gives 3. A value past the
        // end, such as 101, gives 0.
        Assert.Equal([2, 3, 5, 0], new[] { 19, 20, 80, 101 }.Select(menu.GetMultiplierValue));

        // No ad is granted yet, so this tap pays nothing and the cursor travels on. Past 85 it
        // stands in the zone of 5, which makes the offer 12 * 5 = 60.
        menu.RewardedGetButtonTap();
        stage.Host.RunUntil(() => menu.cursorSlider.Value > 85);
        Assert.Equal((0d, "x 60"), (stage.Wallet.Currency, menu.rewardedGetText.Text));

        TamselFramework.IsRewardedSkipped = true;
        menu.RewardedGetButtonTap();
        stage.Host.RunUntil(() => stage.GameSceneBuilds == 2);
        Assert.Equal((60d, 60L), (stage.Wallet.Currency, stage.Data.CollectedPointsV2));
    }

    [Fact]
    public void A_won_menu_without_gems_offers_no_ad_keeps_the_points_and_goes_on()
    {
        using var stage = new Stage().Start();
        stage.Data.CollectedPointsV2 = 100;
        // An ad would be granted here, so a tap without effect is due to the reward of 0 and not
        // to a refused ad.
        TamselFramework.IsRewardedSkipped = true;
        stage.Menus.Get<GameWonMenu>()!.Init(0);
        var menu = stage.Show<GameWonMenu>();

        // Long enough for an ad that was asked for to pay and lead on to the next level.
        menu.RewardedGetButtonTap();
        stage.Host.Run(3);
        Assert.Equal(1, stage.GameSceneBuilds);
        // The condition joins both parts with "or", so the button and the slider must both be
        // inactive.
        Assert.False(menu.rewardedGetButton.Owner.IsActiveInHierarchy || menu.cursorSlider.Owner.IsActiveInHierarchy);

        menu.NormalGetButtonTap();
        stage.Host.RunUntil(() => stage.GameSceneBuilds == 2);
        Assert.Equal(100, stage.Data.CollectedPointsV2);
    }

    [Fact]
    public void The_fail_menu_counts_down_and_skips_the_level_also_after_a_refused_ad()
    {
        using var stage = new Stage().Start();
        stage.Game.FailGame();
        var menu = stage.Menus.Get<GameFailMenu>()!;
        menu.Appear();

        stage.Host.Run(2.5f);
        Assert.Equal("3", menu.countDownText.Text);
        // A fill of 0.6 beside the number 3 fits a count that starts at 5, since 3 / 5 = 0.6.
        Assert.Equal(0.6f, menu.countDownImage.FillAmount, 0.01f);
        // Rewarded ads are not skipped in this test, so the retry is refused and the countdown has
        // to run on.
        menu.OnRetryButtonTap();
        // At 2.5 + 3.15 = 5.65 seconds the count is at 0 and the retry button is locked, but the
        // level is not skipped yet. That follows within the next 0.15 seconds.
        stage.Host.Run(3.15f);
        Assert.Equal(
            (GameState.Failed, "0", false),
            (stage.Game.CurrentGameState, menu.countDownText.Text, menu.retryButton.Interactable));

        stage.Host.Run(0.15f);
        Assert.True(stage.Game.IsGameSkipped);
        Assert.Equal("b", stage.Settle().Levels.CurrentLevel!.ID);
    }

    [Fact]
    public void A_retry_granted_at_the_last_moment_replays_the_level()
    {
        using var stage = new Stage().Start();
        TamselFramework.IsRewardedSkipped = true;
        var menu = stage.Menus.Get<GameFailMenu>()!;
        menu.Appear();

        // Just before the 5.65 seconds at which the countdown test finds the button locked, so the
        // tap still counts.
        stage.Host.Run(5.45f);
        menu.OnRetryButtonTap();
        stage.Settle();

        // A second build with the same level "a" is a replay; a skip would have led to "b".
        Assert.Equal((2, "a"), (stage.GameSceneBuilds, stage.Levels.CurrentLevel!.ID));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_first_start_asks_for_the_sign_and_rebuilds_a_level_that_depends_on_it(int forcedUpToLevel, bool isRebuilt)
    {
        using var stage = new Stage(hasSign: false).Start();
        TamselFramework.Settings.isTargetZodiacForcedLevel = forcedUpToLevel;
        // The level is kept from before the choice, because the rebuild is recognised by comparing
        // references at the end.
        var (popup, level) = (stage.Popups.Get<ChoicePopup>()!, stage.Level);

        // This tap comes before a page is picked and must neither store a sign nor close the
        // popup. The sign stored in the end is the one on page 1.
        popup.OnSelectButtonTap();
        popup.zodiacChoiceScroll.horizontalScrollSnap.GoToPage(1);
        popup.OnSelectButtonTap();
        stage.Host.RunUntil(() => popup.IsDestroyed);

        Assert.Equal(("Leo", isRebuilt), (stage.Data.SelectedZodiac, stage.Level != level));
        // With a sign stored, loading the scene again must not bring the question back.
        stage.SceneService.LoadGameScene(showAds: false);
        Assert.Empty(stage.Settle().Popups.Popups);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hold_to_fly_guide_comes_and_goes_with_or_without_a_template_for_its_hand(bool hasTemplate)
    {
        using var stage = new Stage().Start();
        var hand = Template.Of(() => Widgets.Panel(new TapAndHoldHandTutorial
        {
            handContainer = Widgets.Rect(),
            handImage = Widgets.Make(new Image()),
            circleImage = Widgets.Make(new Image()),
        }, fades: false));
        var tutorials = Widgets.OnCanvas(new TutorialService { handTutorialPrefabs = hasTemplate ? [hand] : [] });
        // The words start at alpha 0, so an alpha of 1 later is the work of the guide. They must
        // fade in even when no hand can be made.
        var (menu, words) = (stage.Show<GamePlayMenu>(), Widgets.Make(new Label { Alpha = 0 }));
        menu.holdToFlyGraphs = [words];

        menu.ShowHoldToFlyGuide();
        stage.Host.Run(0.3f);
        Assert.Equal((1f, hasTemplate ? 1 : 0), (words.Alpha, tutorials.HandTutorials.Count));

        menu.HideHoldToFlyGuide();
        stage.Host.Run(0.3f);
        Assert.Equal((0f, 0), (words.Alpha, tutorials.HandTutorials.Count));
    }

    [Fact]
    public void The_run_stands_still_until_the_settings_have_gone()
    {
        using var stage = new Stage().Start();
        var isPaused = false;
        stage.Game.OnGamePaused += paused => isPaused = paused;

        stage.Popups.Show<SettingsPopup>();
        stage.Host.Run(1);
        stage.Popups.HideAll();
        // The popup is still on its way out after 0.2 seconds and holds the pause. The resume has
        // to come between 0.2 and 0.4 seconds.
        stage.Host.Run(0.2f);
        Assert.True(isPaused);
        stage.Host.Run(0.2f);
        Assert.False(isPaused);
    }

    /// <summary>
    /// Two moves put the switch back where it was, so there is nothing to save, just as with no
    /// move.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_settings_write_the_save_as_they_close_only_on_a_switch_left_moved(int moves, int writes)
    {
        using var stage = new Stage().Start();
        var before = stage.Host.CountLogged(WriteLine);
        stage.Popups.Show<SettingsPopup>();
        stage.Host.Run(1);

        var haptics = stage.Popups.Get<SettingsPopup>()!.GetComponentInChildren<ToggleHapticButton>()!;
        for (var move = 0; move < moves; move++)
            haptics.OnPointerClick(default);
        // Moving the switch writes nothing by itself; the write belongs to the closing.
        Assert.Equal(before, stage.Host.CountLogged(WriteLine));
        stage.Popups.HideAll();
        stage.Host.Run(1);

        Assert.Equal(writes, stage.Host.CountLogged(WriteLine) - before);
        Assert.Equal(writes == 1, SaveService.HasSave());
    }

    /// <summary>
    /// The stored sign is Leo. Selecting on page 0 changes nothing, selecting on page 1 brings a
    /// new sign, and going back from page 1 drops the choice.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(1, false, 0)]
    public void A_sign_choice_writes_the_save_at_once_only_for_a_new_sign(int page, bool selects, int writes)
    {
        using var stage = new Stage().Start();
        stage.Data.SelectedZodiac = "Leo";
        stage.Popups.Show<ChoicePopup>();
        var popup = stage.Popups.Get<ChoicePopup>()!;
        stage.Host.Run(1);
        popup.zodiacChoiceScroll.horizontalScrollSnap.GoToPage(page);
        stage.Host.Run(1);
        var before = stage.Host.CountLogged(WriteLine);

        if (selects)
            popup.OnSelectButtonTap();
        else
            popup.OnBackButtonTap();

        // The host has not run since the tap, so the write must happen inside the handler and not
        // when the popup has gone.
        Assert.Equal(writes, stage.Host.CountLogged(WriteLine) - before);
        stage.Host.RunUntil(() => popup.IsDestroyed);
    }
}
