/*
 * Plays the game through a GameDriver from launch to the first screens, then reads the outcome
 * from the services, the open scenes and the texts on screen. The restart test runs two drivers in
 * turn on one data folder, since only a second launch can show that a setting was kept.
 * OpenSettings is its route from launch to the switches, by way of the home screen.
 */
using Engine.Input;
using Playtest.Driving;
using TamselGames;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.Framework.Popups;
using TamselGames.MusicSystem;
using TamselGames.SoundSystem;

namespace Vantor.Tests.Screens;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_leads_through_the_sign_choice_to_the_home_menu_without_complaint()
    {
        List<LogEntry> log = [];
        // Hooked in before the launch, so that entries written while the game starts reach the
        // list too.
        using var game = new GameDriver(new DriverOptions { BeforeLaunch = () => Log.Written += log.Add });

        game.ReachHome();

        Assert.True(Tamsel.Require<DataService>().IsZodiacSelected);
        Assert.Null(Scenes.FindOpen(FrameworkRoot.MainSceneName));
        Assert.Contains("Level 1", ScreenProbe.Texts());
        Assert.Equal(MusicType.Common.Menu, Assert.Single(Tamsel.Require<MusicService>().ActiveMusicList).Name);
        Assert.DoesNotContain(log, entry => entry.Severity > LogSeverity.Info);
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    [InlineData("Haptics")]
    public void A_switch_survives_a_restart_and_leaves_the_others_alone(string name)
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { Launch = new LaunchOptions { DataDirectory = folder.Path } };
        // This block disposes the first game before the second one starts on the same folder.
        using (var first = new GameDriver(options))
        {
            OpenSettings(first);
            first.Touch.Tap($"{name} switch");
        }

        using var second = new GameDriver(options);
        OpenSettings(second);

        // Only the tapped switch may be off: for "Music" the three expected values are true, false
        // and true.
        Assert.Equal(name != "Sound", Tamsel.Require<SoundService>().IsSoundEnabled);
        Assert.Equal(name != "Music", Tamsel.Require<MusicService>().IsMusicEnabled);
        Assert.Equal(name != "Haptics", Tamsel.Require<DataService>().IsHapticEnabled);
        Assert.Single(ScreenProbe.Texts(), "Off");
        Assert.Null(ScreenProbe.FindButton("Withdraw consent"));
    }

    [Fact]
    public void An_outdated_version_stops_on_the_loading_screen_at_the_update_popup()
    {
        using var game = new GameDriver();

        // The framework starts once the loading screen has been shown.
        game.Host.Step();
        // Set before PlayUntil carries the start-up on, so that the popup appears with this
        // version in its text.
        TamselFramework.Settings.latestAppVersion = "99.1";

        game.PlayUntil(() => Scenes.Find<UpdatePopup>() is not null);
        // Running on shows that the game stays here: the popup has reached its full scale and
        // there is still no game state.
        game.Host.Run(5);

        Assert.Contains(ScreenProbe.Texts(), text => text.Contains("99.1"));
        Assert.NotNull(ScreenProbe.FindButton("Update"));
        Assert.Equal(Vector3.One, Scenes.Find<UpdatePopup>()!.Transform.LocalScale);
        Assert.Null(GameView.State);
    }

    private static void OpenSettings(GameDriver game)
    {
        game.ReachHome();
        game.Touch.Tap("Settings");
        game.Host.Run(1);
    }
}
