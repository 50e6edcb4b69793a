/*
 * Checks that monkey runs repeat for a seed and explain their failures, and that waiting in a
 * driven game is bounded.
 */
using Playtest.Driving;
using Playtest.Monkey;

namespace Vantor.Tests.Robustness;

/// <summary>The playtest's own promises.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_gives_the_same_run_again()
    {
        var first = MonkeyRun.Play(seed: 5, TimeSpan.FromMinutes(3));
        var second = MonkeyRun.Play(seed: 5, TimeSpan.FromMinutes(3));

        Assert.Equivalent(first, second, strict: true);
        // Two runs that got nowhere would be equal too.
        Assert.True(first.Levels > 0);
    }

    [Fact]
    public void A_game_that_cannot_be_played_on_is_reported_with_the_seed_and_the_last_actions()
    {
        using var saved = new SavedGame();
        saved.Configure("""{"latestAppVersion": "99.0.0"}""");

        var failure = Assert.Throws<MonkeyException>(() => MonkeyRun.Play(seed: 8, TimeSpan.FromSeconds(5), saved.Root));

        // The (?s) lets the dots match across the lines of the message.
        Assert.Matches("(?s)^Seed 8 .* hand over .*No progress", failure.Message);
    }

    [Fact]
    public void Playing_for_something_that_never_comes_ends_although_levels_do()
    {
        using var game = new GameDriver();

        // The condition is never true, so only the limit of 90 seconds can end this call.
        Assert.Throws<TimeoutException>(() => game.PlayUntil(() => false, seconds: 90));
        Assert.True(GameView.LevelNumber > 0);
    }
}
