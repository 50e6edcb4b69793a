/*
 * Works the debug panel in a running game, first as a tester would by touch and keyboard, then by
 * using its options one after another through code. UsesOf turns an option into named actions, and
 * the long test runs them, notes what each brings up and reloads the scene where needed. Show,
 * Control and Retype find and work the panel's controls on the screen, so the category of an
 * option must be showing before its control is looked up.
 */
using Engine.Input;
using Engine.UI;
using Platform;
using Platform.Ads;
using Platform.DebugPanel;
using Platform.Device;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.DeveloperTools;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;

namespace Vantor.Tests;

public sealed class DebugPanelTests
{
    /// <summary>
    /// Pairs an option with the type of what must be on the screen one second after its use. The
    /// names must match the options' own names.
    /// </summary>
    private static readonly (string Option, Type Opens)[] Openers =
    [
        ("CompatibilityPopup", typeof(CompatibilityReportPopup)),
        ("ZodiacChoicePopup", typeof(ChoicePopup)),
        ("DailyHoroscopeReport", typeof(DailyHoroscopeReportPopup)),
        ("VIPChest", typeof(VIPChestPopup)),
        ("VIPStair", typeof(VIPStairPopup)),
        ("ShowInterstitial", typeof(AdCard)),
        ("ShowRewarded", typeof(AdCard)),
        ("ShowPortfolio", typeof(AdCard)),
        ("ShowMediationDebugger", typeof(Dialog)),
    ];

    private static OptionsPanel Panel => (OptionsPanel)Facilities.Get<IDebugPanel>();

    [Fact]
    public void Without_the_debug_switch_there_is_no_panel()
    {
        using var game = new GameDriver();
        game.ReachHome();

        game.Touch.PressKey(Key.F1);

        // Find returns null where nothing is registered, which makes the absence of the panel
        // testable.
        Assert.Null(Facilities.Find<IDebugPanel>());
        Assert.DoesNotContain("Debug", ScreenProbe.Texts());
    }

    [Fact]
    public void A_tester_works_the_panel_by_touch_and_keyboard()
    {
        using var game = StartDebugging();
        game.Touch.PressKey(Key.F1);
        var setup = SROptionsStandardSetup.Instance;
        List<string?> notices = [];
        setup.PropertyChanged += (_, change) => notices.Add(change.PropertyName);

        // Text that is no number is refused with a message and raises no change, which is why the
        // notices below hold only the two from the second entry.
        Retype(game, "Level", "ten");
        Assert.Contains("Level takes a whole number.", ScreenProbe.Texts());
        Retype(game, "Level", "10000000");
        // The number typed is above the maximum, and the field shows the value that was kept, not
        // the text that was entered.
        Assert.Equal("9999999", Control<TextField>("Level").Text);
        Assert.Contains(setup.LevelId, ScreenProbe.Texts());
        Assert.Equal(["Level", "LevelId"], notices);

        Show(game, "FingerController");
        game.Touch.Tap(Control<Toggle>("IsHandActive"));
        game.Touch.Tap(Control<Slider>("Scale"));
        Assert.Equal((true, 2.5f), (FingerController.Instance!.IsRunning, FingerController.Instance.Scale));

        Show(game, "Orlet");
        game.Touch.Tap("GetOrletAccountId");
        Assert.Equal(TamselFramework.GetOrletAccountId(), Handset.Current.Clipboard);

        game.Touch.PressKey(Key.F1);
        Assert.DoesNotContain("Debug", ScreenProbe.Texts());
        game.Touch.PressKey(Key.F1);
        Show(game, "Game");
        // With a field in focus, the first Escape only leaves the field and the panel stays open.
        // The second one closes the panel.
        game.Touch.Tap(Control<TextField>("Level"));
        game.Touch.PressKey(Key.Escape);
        Assert.Contains("Debug", ScreenProbe.Texts());
        game.Touch.PressKey(Key.Escape);
        Assert.DoesNotContain("Debug", ScreenProbe.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_option_can_be_used_and_the_game_goes_on(bool duringARun)
    {
        using var game = StartDebugging();
        // The list is completed before the remote settings are added. Left lazy, it would take
        // them in as well, and each would go through the slow loop below.
        var uses = Panel.Options.SelectMany(UsesOf).ToList();
        GameSROptions.Instance.AddRemoteConfigSettings();
        foreach (var remote in Panel.Options.OfType<ValueOption>().Where(option => option.Category == "RemoteConfigOptions"))
            Assert.True(remote.TrySet(remote.Text), remote.Name);

        Dictionary<string, Type?> shown = [];
        foreach (var (name, use) in uses)
        {
            // Repeated for each use, because the one before may have ended the run or reloaded the
            // scene.
            if (duringARun)
                game.PlayUntil(() => GameView.State == GameState.Playing);

            use();
            game.Host.Run(1);
            // Looks for an ad first, then a system dialog, then a popup, and takes the first one
            // found. An option with several uses keeps the result of its last.
            shown[name] = ((object?)AdCard.Current ?? (object?)SystemDialogs.Current ?? GameView.Panel<BasePopup>())?.GetType();
            // A use that leaves the game at home needs no reload, which saves time. Deleting the
            // save is the exception, since the following uses need a freshly loaded game.
            if (!GameView.IsHome || name == nameof(SROptionsStandardSetup.DeleteSave))
                Reload(game);
        }

        // The lookup throws for an option that was never used, so a renamed or removed option
        // fails here too.
        Assert.All(Openers, opener => Assert.Equal(opener.Opens, shown[opener.Option]));
    }

    /// <summary>Actions are run, every game state is set, switches are flipped and put back; the rest keep their value.</summary>
    private static IEnumerable<(string Name, Action Use)> UsesOf(DebugOption option) => option switch
    {
        ActionOption action => [(action.Name, action.Run)],
        ValueOption { Name: "VersusZodiac" } sign => [Setting(sign, "Leo")],
        ValueOption { Type.IsEnum: true } choice => Enum.GetNames(choice.Type).Select(member => Setting(choice, member)),
        ValueOption { Text: "False" } flag => [Setting(flag, "True"), Setting(flag, "False")],
        ValueOption { IsReadOnly: false } value => [Setting(value, value.Text)],
        _ => [],
    };

    /// <summary>
    /// The option is set, and the result asserted, only when the action runs. The text is fixed
    /// earlier, when the list of uses is built, so an option set to its own value gets the one it
    /// had at the start.
    /// </summary>
    private static (string, Action) Setting(ValueOption option, string text) =>
        (option.Name, () => Assert.True(option.TrySet(text)));

    private static GameDriver StartDebugging()
    {
        var game = new GameDriver(new DriverOptions { Launch = new LaunchOptions { Debug = true } });
        game.ReachHome();
        return game;
    }

    /// <summary>
    /// Waits for an ad or loading panel to go before it loads the scene. The old level can still be
    /// there after the call, so only a different level object shows that the new scene has arrived.
    /// </summary>
    private static void Reload(GameDriver game)
    {
        game.PlayUntil(() => AdCard.Current is null && GameView.Panel<LoadingPanel>() is null, startsLevels: false);
        var old = GameView.Level;
        SROptionsStandardSetup.Instance.LoadGameScene();
        game.Host.RunUntil(() => GameView.Level is { } level && level != old);
        game.ReachHome();
    }

    /// <summary>
    /// The extra frame lets the panel lay out the category's controls before they are looked up.
    /// </summary>
    private static void Show(GameDriver game, string category)
    {
        game.Touch.Tap(category);
        game.Host.Step();
    }

    /// <summary>
    /// Finds the label with the option's name, climbs two parents to what encloses both label and
    /// control, and takes the control there. The last match is used because the same text can also
    /// stand earlier on the screen.
    /// </summary>
    private static T Control<T>(string option) where T : Control =>
        ScreenProbe.Labels().Last(label => label.Text == option).Transform.Parent!.Parent!.RequireInChildren<T>();

    /// <summary>
    /// Erases as many characters as the field holds before typing, so the new text replaces the
    /// old. Enter then submits it.
    /// </summary>
    private static void Retype(GameDriver game, string option, string text)
    {
        var field = Control<TextField>(option);
        game.Touch.Tap(field);
        game.Touch.Type(new string(Keyboard.Erase, field.Text.Length) + text);
        game.Touch.PressKey(Key.Enter);
    }
}
