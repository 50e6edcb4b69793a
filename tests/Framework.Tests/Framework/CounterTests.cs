/*
 * Seeds the preferences file with three counters at int.MaxValue, then runs a start and a rating
 * check and expects all three unchanged, so an increment that wraps to int.MinValue would fail
 * here.
 */
namespace TamselGames.Framework.Tests;

public sealed class CounterTests
{
    [Fact]
    public void The_stored_counters_stop_at_the_largest_whole_number_instead_of_turning_negative()
    {
        using var folder = new TemporaryFolder();
        string[] counters = ["TamselFramework.SessionCountKey", "OrletSessionCount", "RatingService.CheckCount"];
        var full = string.Join(", ", counters.Select(key => $"\"{key}\": \"{int.MaxValue}\""));
        // Written before the start, so the counters are already full when the framework counts.
        File.WriteAllText(Path.Combine(folder.Path, Preferences.FileName), $"{{ {full} }}");

        using var game = RunningFramework.Started(folder);
        game.Host.RunUntil(() => Preferences.GetString("LastCustomerId").Length > 0);
        TamselFramework.ReadyToShowRating(false);

        Assert.All(counters, key => Assert.Equal(int.MaxValue, Preferences.GetInt(key)));
    }
}
