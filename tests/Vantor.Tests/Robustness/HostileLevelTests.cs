/*
 * Spoils one value in the first level's file, launches the game on the edited assets and expects
 * it to play the following level instead. The log in the temporary data folder must then tell of
 * the level left out exactly once.
 */
using Playtest.Driving;

namespace Vantor.Tests.Robustness;

public sealed class HostileLevelTests
{
    /// <summary>
    /// Each pair is a text from the file and its replacement. Among them, 1e39 is beyond a float,
    /// -1e309 beyond a double, and 2147483648 is one more than the largest int.
    /// </summary>
    [Theory]
    [InlineData("\"length\": 64", "\"length\": 1e39")]
    [InlineData("\"distance\": 34", "\"distance\": -1e309")]
    [InlineData("\"items\": [", "\"items\": [null, ")]
    [InlineData("\"length\": 64", "\"length\": 2147483648")]
    [InlineData("\"length\": 64", "\"length\": 0")]
    [InlineData("\"length\": 64", "\"length\": 64, \"rise\": 2147483648")]
    [InlineData("\"distance\": 34", "\"distance\": 2147483648")]
    [InlineData("\"distance\": 34", "\"distance\": -1")]
    [InlineData("\"template\": \"gates left\"", "\"template\": \"Ophiuchus\"")]
    [InlineData("\"template\": \"gates left\"", "\"template\": \"\"")]
    [InlineData("\"template\": \"token\"", "\"template\": \"token\", \"alternating\": \"pool\"")]
    [InlineData("\"count\": 5", "\"count\": 0")]
    [InlineData("\"count\": 5", "\"count\": 5, \"spacing\": 2147483648")]
    [InlineData("\"count\": 5", "\"count\": 5, \"speed\": 2147483648")]
    public void A_level_file_that_cannot_be_built_is_left_out_once_told_and_the_next_one_is_played(string part, string hostile)
    {
        using var assets = new EditedAssets();
        // The edit has to come before the launch, so that the game meets the spoiled file when it
        // starts.
        assets.Replace("levels/01-first-steps.json", part, hostile);
        using var folder = new TemporaryFolder();
        // The block closes the game before its log is read.
        using (var game = new GameDriver(new DriverOptions { Launch = new LaunchOptions { DataDirectory = folder.Path } }))
        {
            var report = game.PlayLevel();
            // The level left out uses up no number: the second file is now played as number 0.
            Assert.Equal((0, "level_aquarius_leo_02-paddling"), (report.Number, report.Id));
        }

        var log = File.ReadAllLines(Path.Combine(folder.Path, "logs", "latest.log"));
        Assert.Single(log, line => line.Contains("A level is left out", StringComparison.Ordinal));
    }
}
