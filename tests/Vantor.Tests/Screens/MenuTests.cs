/*
 * Drives the menus, popups and tutorials of a running game and judges them mostly by the words and
 * buttons on screen. Most tests start at the home screen, bring up a state by tapping or by
 * calling a service directly, and let the game run for a while before they look. Two helpers serve
 * the menu tests: one shows the won menu with a chosen reward, the other checks the layout of
 * whatever is on screen.
 */
using Content.Screens.Kit;
using Engine.Input;
using Engine.UI;
using Platform;
using Platform.Device;
using Playtest.Driving;
using TamselGames;
using TamselGames.FeedbackSystem;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.SceneSystem;
using TamselGames.TutorialSystem;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Screens;

public sealed class MenuTests
{
    private static MenuService Menus => Tamsel.Require<MenuService>();

    [Fact]
    public void The_won_menu_flies_its_gems_to_the_counter_and_brings_the_next_home_menu()
    {
        using var game = AtHome();
        var won = ShowWon(game, reward: 37);

        game.Touch.Tap("Just take");
        // The amount must appear on screen before the wait for the menu's end begins; the wallet
        // is checked only after the menu is destroyed.
        game.Host.RunUntil(() => ScreenProbe.Texts().Contains("37"));
        game.PlayUntil(() => won.IsDestroyed && GameView.IsHome, startsLevels: false);

        Assert.Equal(37, GameView.Wallet);
        Assert.Contains("37", ScreenProbe.Texts());
    }

    [Fact]
    public void Every_place_of_the_cursor_pays_a_multiple()
    {
        using var game = AtHome();
        var won = Menus.Get<GameWonMenu>()!;

        // Range takes a count, so the 1 is added to include the last place: a maximum of 4 would
        // give the places 0 to 4.
        Assert.All(Enumerable.Range(0, (int)won.cursorSlider.Max + 1), place => Assert.True(won.GetMultiplierValue(place) >= 2));
    }

    [Fact]
    public void No_menu_clips_its_words_or_puts_a_button_under_the_banner()
    {
        using var game = AtHome();
        AssertAllFits();

        // A large reward makes the number wide, which puts the labels to a harder test.
        ShowWon(game, reward: 99_999);
        AssertAllFits();

        // The states are handed straight to the menu service, so no level has to be paused or lost
        // to see their menus.
        foreach (var state in new[] { GameState.Playing, GameState.Paused, GameState.Failed })
        {
            Menus.OnGameStateChanged(state);
            game.Host.Run(1);
            AssertAllFits();
        }
    }

    [Fact]
    public void Offline_the_runner_waits_behind_the_popup_until_the_connection_is_back()
    {
        using var game = AtHome(new DriverOptions { FromLevel = 1 });
        var device = Facilities.Get<DesktopDevice>();
        var runner = GameView.Level!.Player.Transform;
        device.Reachability = Reachability.NotReachable;

        game.Touch.Tap("Play");
        // Both distances are measured from here: under 0.5 after two seconds offline, then over 5
        // once the connection is back.
        var start = runner.Position;
        game.Host.Run(2);
        Assert.Contains("No internet", ScreenProbe.Texts());
        Assert.True(Vector3.Distance(start, runner.Position) < 0.5f);

        device.Reachability = Reachability.ReachableViaLocalAreaNetwork;
        game.Host.Run(2);
        Assert.Null(GameView.Panel<BasePopup>());
        Assert.True(Vector3.Distance(start, runner.Position) > 5);
    }

    [Fact]
    public void Only_the_topmost_screen_shows_its_words_and_the_others_come_back()
    {
        using var game = AtHome();
        // One phrase for each layer, from the home menu through the settings to the privacy
        // options; the numbers below are indexes into this list.
        string[] layers = ["Swipe to run", "Haptics", "Personalise ads"];

        foreach (var (button, top) in new[] { ("Settings", 1), ("Privacy options", 2), ("Cancel", 1), ("Close", 0) })
        {
            game.Touch.Tap(button);
            game.Host.Run(1);
            // Intersecting leaves only these phrases, so the check fails if a covered layer still
            // shows its words or if the top one has lost them.
            Assert.Equal([layers[top]], ScreenProbe.Texts().Intersect(layers));
        }
    }

    [Fact]
    public void The_meta_scene_has_a_way_back()
    {
        using var game = AtHome();
        game.PlayLevel();

        Tamsel.Require<SceneService>().LoadMetaScene(withGameScene: true);
        game.Host.RunUntil(() => ScreenProbe.FindButton("Back to the run") is not null);
        // The level is gone while the meta scene is up, so the way back has to bring up a new one.
        Assert.Null(GameView.Level);

        game.Touch.Tap("Back to the run");
        game.ReachHome();
    }

    [Fact]
    public void Every_kind_of_popup_feedback_and_tutorial_has_a_template()
    {
        using var game = AtHome();
        IEnumerable<object> templates =
        [
            .. Tamsel.Require<PopupService>().PopupPrefabs,
            .. Tamsel.Require<FeedbackService>().FeedbackPrefabs,
            .. Tamsel.Require<TutorialService>().HandTutorialPrefabs,
            .. Tamsel.Require<PanelService>().PanelPrefabs,
        ];
        // Found by reflection, so a new concrete popup, feedback or tutorial in this assembly
        // fails the test until a service holds a template for it. HiddenPanel has to be named
        // because the interfaces do not cover it.
        var kinds = typeof(BasePanel).Assembly.GetTypes().Where(type => !type.IsAbstract && type != typeof(BaseFeedback)
            && (type.IsAssignableTo(typeof(IPopup)) || type.IsAssignableTo(typeof(IFeedback))
                || type.IsAssignableTo(typeof(IHandTutorial)) || type == typeof(HiddenPanel)));

        // The template must be typed for the exact kind: for HiddenPanel, some entry must be an
        // ITemplate of HiddenPanel.
        Assert.All(kinds, kind => Assert.Contains(templates, typeof(ITemplate<>).MakeGenericType(kind).IsInstanceOfType));
    }

    [Fact]
    public void Feedbacks_and_tutorials_play_and_clear_themselves_away()
    {
        using var game = AtHome();
        var (feedbacks, tutorials) = (Tamsel.Require<FeedbackService>(), Tamsel.Require<TutorialService>());
        foreach (var template in feedbacks.FeedbackPrefabs)
            feedbacks.Create(template)!.Appear();
        foreach (var template in tutorials.HandTutorialPrefabs)
            tutorials.Create(template)!.With(tutorial => tutorial.Text = "Like this").Appear();

        // Four seconds are enough for the feedbacks to go by themselves, whereas the tutorials
        // stay until they are told to disappear.
        game.Host.Run(4);
        Assert.Empty(feedbacks.Feedbacks);
        // The count is fixed, so it must change with the number of tutorials that show their text.
        Assert.Equal(5, ScreenProbe.Texts().Count(text => text == "Like this"));

        tutorials.HandTutorials.ForEach(tutorial => tutorial.Disappear());
        game.Host.Run(1);
        Assert.Empty(tutorials.HandTutorials);
    }

    private static GameWonMenu ShowWon(GameDriver game, int reward)
    {
        var menu = Menus.Get<GameWonMenu>()!;
        // The reward is set before the menu is shown.
        menu.Init(reward);
        Menus.Show<GameWonMenu>();
        game.Host.Run(1);
        return menu;
    }

    private static void AssertAllFits()
    {
        Assert.DoesNotContain(ScreenProbe.Labels(), label => label.Overflows);
        Assert.All(ScreenProbe.Buttons().OfType<SkinnedButton>(), button =>
        {
            var corner = Canvas.ScreenToCanvas(button.RectTransform.LocalToScreen(button.RectTransform.Rect.Min));
            // Canvas heights are counted from the middle, so the bottom edge lies at minus half
            // the height. With a height of 1000 and a banner of 100, a button's lower corner must
            // be at -400 or above.
            Assert.True(corner.Y >= Metrics.BannerHeight - Canvas.Height / 2, $"{button.Owner.Name} lies under the banner.");
        });
    }
}
