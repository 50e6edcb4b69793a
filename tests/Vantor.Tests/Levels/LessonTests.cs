/*
 * Plays levels through the driver and checks which texts the player gets to read: the lessons, the
 * reason a shut end gate gives, and the notice at the edge of the platform. Each test hooks
 * FrameEnded before it plays on, so a text counts even if it is gone when the play ends. Watch
 * gathers the texts of the whole run in one set, while the ad test looks frame by frame, because
 * there it matters what is on screen together.
 */
using Engine.Input;
using Platform.Ads;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.GameSystem;
using Vantor.Tests.Robustness;

namespace Vantor.Tests.Levels;

public sealed class LessonTests
{
    private static readonly string[] FirstLessons =
    [
        "Run through its gate",
        "Catch your sign’s tokens to fill your meter",
        "Only the Target sign opens the end gate",
        "Only Super signs fly at the end",
    ];

    private static readonly string[] ShutGate = ["Not the Target sign!", "Fill your meter first!"];
    private const string NoFlight = "Only Super signs fly!";
    private const string FailTitle = "Stars crossed!";

    [Theory]
    [InlineData(PilotStyle.Best, false)]
    [InlineData(PilotStyle.Wrong, true)]
    public void The_first_level_teaches_the_run_and_a_shut_gate_says_why(PilotStyle style, bool isShut)
    {
        using var game = Playing.AtHome(new DriverOptions { Style = style });
        var seen = Watch(game);

        game.PlayLevel();

        Assert.All(FirstLessons, lesson => Assert.Contains(lesson, seen));
        // Overlaps needs just one of the two texts, so a wrong run may be turned away for its sign
        // or for its meter.
        Assert.Equal(isShut, seen.Overlaps(ShutGate));
        Assert.Equal(isShut, seen.Contains("Only the Target sign with a filled meter opens the end gate."));
        Assert.DoesNotContain(NoFlight, seen);
    }

    [Fact]
    public void A_runner_that_is_not_super_is_told_why_it_stops_at_the_edge()
    {
        using var game = Playing.AtHome();
        var seen = Watch(game);
        var isThrough = false;
        Playing.Runner.OnEndGateReached += () => isThrough = true;

        game.PlayUntil(() => isThrough);
        // The stage drops below super, which is 2, only once the end gate has reported the runner.
        // The run up to the gate is thus a good one, and no shut-gate text may turn up.
        Playing.Runner.PlayerZodiacController.SetZodiacUpgradeStage(1);
        game.PlayUntil(() => Playing.Runner.isStopAtPlatformEnd);
        game.Host.Run(1);

        Assert.Contains(NoFlight, seen);
        Assert.False(seen.Overlaps(ShutGate));
    }

    /// <summary>An interstitial may come between the runner's arrival at the gate and the gate's decision.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shut_gate_says_why_when_it_decides_and_is_quiet_again_before_the_fail_menu(bool hasAd)
    {
        using var saved = new SavedGame();
        // The three limits are zero so that none of them holds the interstitial back, which leaves
        // hasAd as the difference between the two cases.
        saved.Configure($$"""
            {"HasAdOnPlayerReachedEndGate": {{(hasAd ? "true" : "false")}}, "timeBeforeFirstInterstitial": 0,
             "levelsBeforeFirstInterstitial": 0, "delayBetweenRewardedVideoAndInterstitial": 0}
            """);
        using var game = saved.Launch();
        game.Options = game.Options with { Style = PilotStyle.Wrong, Ads = AdChoice.Refuse };
        var (hadAd, isSaid, isSaidOverMore) = (false, false, false);
        game.FrameEnded += () =>
        {
            var texts = ScreenProbe.Texts();
            var isSaidNow = texts.Any(ShutGate.Contains);
            hadAd |= AdCard.Current is not null && GameView.State == GameState.Playing;
            isSaid |= isSaidNow;
            // One frame that shows the reason together with an ad or the fail title sets this for
            // good.
            isSaidOverMore |= isSaidNow && (AdCard.Current is not null || texts.Contains(FailTitle));
        };

        game.PlayLevel();

        Assert.Equal((hasAd, true, false), (hadAd, isSaid, isSaidOverMore));
    }

    private static HashSet<string> Watch(GameDriver game)
    {
        HashSet<string> seen = [];
        game.FrameEnded += () => seen.UnionWith(ScreenProbe.Texts());
        return seen;
    }
}
