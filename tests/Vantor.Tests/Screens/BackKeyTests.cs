/*
 * Walks one game from its first start to a paused run and presses the back key at each stop. The
 * steps build on each other: the terms and the first sign choice must hold, then each screen in
 * the table is opened from home, tried and cleared away. The last part uses the key to pause and
 * resume a run, and to leave the paused menu. Waits of a second after taps and key presses let the
 * screens settle before they are judged.
 */
using Engine.Input;
using Platform.Ads;
using Platform.Browser;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Screens;

public sealed class BackKeyTests
{
    private static PopupService Popups => Tamsel.Require<PopupService>();

    /// <summary>A screen, how to open it from the home screen, and whether the back key takes it away.</summary>
    private static readonly (string Screen, Action<GameDriver> Open, Func<bool> IsShown, bool Closes)[] Screens =
    [
        ("the settings", game => game.Touch.Tap("Settings"), Shows<SettingsPopup>, true),
        ("the privacy options", game => Tap(game, "Settings", "Privacy options"), () => IsDialog("Privacy options"), true),
        ("the page of a link", _ => Links.OpenInApp(BundledPage.Privacy, "Vantor"), () => SystemDialogs.Current is { Kind: DialogKind.Page }, true),
        ("the sign choice", game => game.Touch.Tap("My sign"), Shows<ChoicePopup>, true),
        ("the daily offer", game => game.Touch.Tap("Daily"), Shows<DailyHoroscopePopup>, true),
        ("the note of a used daily run", _ => Popups.Show<DailyHoroscopeInformationPopup>(),
            Shows<DailyHoroscopeInformationPopup>, true),
        ("the compatibility report", _ => CompatibilityReportPopup.Open(ZodiacType.Leo), Shows<CompatibilityReportPopup>, true),
        ("the rating prompt", _ => TamselFramework.ForceShowRating(), () => IsDialog("Enjoying Vantor?"), true),
        ("a rewarded ad", _ => TamselFramework.ShowRewardedVideo("test", null), () => AdCard.Current is not null, true),
        ("a chest offer that shows no way out yet", _ => Popups.Show<VIPChestPopup>(), Shows<VIPChestPopup>, false),
    ];

    [Fact]
    public void The_back_key_closes_the_topmost_screen_that_has_a_way_back_and_pauses_a_run()
    {
        using var game = new GameDriver();
        game.Host.RunUntil(() => SystemDialogs.Current is { Kind: DialogKind.Terms });
        PressBack(game);
        Assert.True(SystemDialogs.Current is { Kind: DialogKind.Terms }, "The terms must be answered.");
        // Levels are not started here, so the driver goes no further than the sign choice of a
        // first start.
        game.PlayUntil(() => GameView.Panel<ChoicePopup>() is { IsVisible: true }, startsLevels: false);
        PressBack(game, Key.Backspace);
        Assert.True(Shows<ChoicePopup>(), "A first start's sign choice has no way back.");
        game.ReachHome();
        // Must be set before the loop, where the compatibility report is expected to close and
        // leave the home screen clear.
        TamselFramework.Settings.hasAdOnCompatibilityDoneButton = false;

        foreach (var (screen, open, isShown, closes) in Screens)
        {
            open(game);
            game.Host.Run(1);
            // Without this check, a screen that never opened would pass as one that the key had
            // closed.
            Assert.True(isShown(), $"{screen} did not open.");
            PressBack(game);
            // A screen that closes must be gone, and one that does not must still be there: for
            // the chest offer, shown is true and closes is false, so they differ and the check
            // passes.
            Assert.True(isShown() != closes, $"The back key {(closes ? "left" : "closed")} {screen}.");
            // Clears popups that the key rightly left open, such as the chest offer, so that the
            // next entry starts from home.
            Popups.HideAll();
            game.Host.Run(1);
            Assert.True(GameView.IsHome, $"{screen} left something behind.");
        }

        PressBack(game);
        Assert.True(GameView.IsHome, "The back key did something on the home screen.");

        game.Touch.Tap("Play");
        game.Host.Run(1);
        PressBack(game);
        // Taken after the key press has had its second, so an exact match a second later means
        // that the runner stands still.
        var place = Runner.Transform.Position;
        game.Host.Run(1);
        Assert.True(Shows<SettingsPopup>() && Runner.Transform.Position == place, "The back key did not pause the run.");
        PressBack(game, Key.Backspace);
        game.Host.Run(1);
        Assert.True(!Shows<SettingsPopup>() && Runner.Transform.Position != place, "The back key did not go on with the run.");

        // Sets the paused menu directly, a different way into a pause than the settings popup
        // above.
        Tamsel.Require<MenuService>().OnGameStateChanged(GameState.Paused);
        game.Host.Run(1);
        PressBack(game);
        Assert.IsType<GamePlayMenu>(Tamsel.Require<MenuService>().CurrentMenu);
    }

    /// <summary>
    /// A popup that is still on its way out already counts as closed, and so does one that is
    /// absent.
    /// </summary>
    private static bool Shows<T>() where T : BasePopup => GameView.Panel<T>() is { IsDisappearing: false };

    private static bool IsDialog(string title) => SystemDialogs.Current?.Title == title;

    private static void PressBack(GameDriver game, Key key = Key.Escape)
    {
        game.Touch.PressKey(key);
        game.Host.Run(1);
    }

    private static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Touch.Tap(button);
            game.Host.Run(1);
        }
    }
}
