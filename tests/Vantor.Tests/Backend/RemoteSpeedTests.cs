/*
 * Checks that a speed set in the backend's configuration shortens the first level, and that it
 * outlasts a damaged configuration. Three games run in turn on one data folder: without the
 * setting, with it, and with an unreadable file.
 */
using Playtest.Driving;

namespace Vantor.Tests.Backend;

public sealed class RemoteSpeedTests
{
    [Fact]
    public void Twice_the_speed_halves_a_level_and_still_does_from_the_cache()
    {
        using var folder = new TemporaryFolder();
        var configuration = Path.Combine(folder.Path, "backend/config.json");
        // Must run before the setting is written, or there is no baseline. This game also leaves
        // the backend folder behind, which WriteAllText would not create.
        var half = SecondsOfFirstLevel() / 2;

        File.WriteAllText(configuration, """{"PlayerVerticalMoveSpeed": 24}""");
        var fetched = SecondsOfFirstLevel();
        File.WriteAllText(configuration, "<html>{");
        var cached = SecondsOfFirstLevel();

        Assert.All([fetched, cached], seconds => Assert.InRange(seconds, half * 0.95, half * 1.05));

        double SecondsOfFirstLevel()
        {
            var launch = new LaunchOptions { DataDirectory = folder.Path };
            using var game = new GameDriver(new DriverOptions { Launch = launch, FromLevel = 0 });
            return game.PlayLevel().Seconds;
        }
    }
}
