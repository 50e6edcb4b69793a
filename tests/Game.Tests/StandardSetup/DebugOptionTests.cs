/*
 * Checks the developer options and the simulated notch. Options made from the remote settings
 * write straight into the framework settings and can be added and removed as a group. Separately
 * kept override values are stored by key and are cleared with that group.
 */
using Platform.DebugPanel;
using TamselGames.DeveloperTools;
using TamselGames.Framework;
using TamselGames.Framework.Common;

namespace Game.Tests.StandardSetup;

public sealed class DebugOptionTests
{
    [Fact]
    public void Remote_keys_become_live_options_once_and_go_again()
    {
        using var host = new TestHost();
        var (options, settings) = (GameSROptions.Instance, TamselFramework.Settings);
        var panel = OptionsPanel.Provide(options);
        // Single throws unless exactly one option has the name, so each lookup also shows that
        // adding the group twice made no duplicates.
        ValueOption Option(string key) => panel.Options.OfType<ValueOption>().Single(option => option.Name == key);

        options.AddRemoteConfigSettings();
        options.AddRemoteConfigSettings();
        Option("HasTrail").TrySet("False");
        Option("PlayerVerticalMoveSpeed").TrySet("24.5");
        Assert.Equal((false, 24.5f), (settings.HasTrail, settings.PlayerVerticalMoveSpeed));
        Assert.Equal(1, host.CountLogged("Remote config options already enabled!"));
        // One setting that can't become an option is logged and skipped, without stopping the
        // others.
        Assert.Equal(1, host.CountLogged("Creating option for AuthorizationType has failed!"));

        options.AddOverrideToTamselFrameworkSettings("a", "1");
        options.AddOverrideToTamselFrameworkSettings("b", "2");
        options.AddOverrideToTamselFrameworkSettings("b", "3");
        options.RemoveOverrideFromTamselFrameworkSettings("a");
        // Adding "b" again replaced its value, and "a" was removed, so one entry is left.
        Assert.Equal("3", Assert.Single(settings.DebugOverrideValues).Value);

        // The open category is about to vanish, so the panel has to fall back to "Game". The
        // repeated removal must log nothing more.
        panel.Category = "RemoteConfigOptions";
        options.RemoveRemoteConfigSettings();
        options.RemoveRemoteConfigSettings();
        Assert.Equal(("Game", 1), (panel.Category, host.CountLogged("Remote config options disabled!")));
        Assert.Empty(settings.DebugOverrideValues);
    }

    [Fact]
    public void Without_services_the_options_answer_defaults_and_do_nothing()
    {
        using var host = new TestHost();
        var setup = SROptionsStandardSetup.Instance;
        // Without services a setter changes nothing, so it must not announce a change either.
        setup.PropertyChanged += (_, change) => Assert.Fail($"{change.PropertyName} was announced.");

        (setup.Level, setup.Currency, setup.BestScore) = (3, 4, 5);
        foreach (var action in OptionContainer.Of(setup).Options.OfType<ActionOption>())
            action.Run();

        Assert.Equal((0, "", 0d, 0d), (setup.Level, setup.LevelId, setup.Currency, setup.BestScore));
        Assert.Empty(host.Complaints);
    }

    /// <summary>
    /// A height of 1300 on a width of 600 gives a ratio of about 2.17 and gets the notch, while
    /// 1200 gives exactly 2 and does not.
    /// </summary>
    [Theory]
    [InlineData(true, 1300, SimDevice.iPhoneX)]
    [InlineData(true, 1200, SimDevice.None)]
    [InlineData(false, 1300, SimDevice.None)]
    public void A_notch_is_simulated_only_for_a_developer_with_a_very_tall_screen(bool isDebug, int height, SimDevice device)
    {
        using var host = new TestHost();
        Application.IsDebug = isDebug;
        Screen.Resize(600, height);

        var simulation = host.Add(new SafeAreaEditorSimulation());
        host.Step();

        // Outside debug mode the component has removed itself by the end of the step.
        Assert.Equal((device, isDebug), (TamselFrameworkSafeArea.Sim, simulation.IsAlive()));
    }
}
