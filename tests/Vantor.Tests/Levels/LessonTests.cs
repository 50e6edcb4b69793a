using Engine.Input;
using Playtest.Driving;
using Playtest.Pilot;

namespace Vantor.Tests.Levels;

public sealed class LessonTests
{
    private static readonly string[] FirstLessons =
    [
        "Run through its gate",
        "Catch your sign’s tokens to fill your meter",
        "Only your sign gets through the end gate",
        "Only Super signs fly at the end",
    ];

    private static readonly string[] ShutGate = ["Not your sign!", "Fill your meter first!"];
    private const string NoFlight = "Only Super signs fly!";

    [Theory]
    [InlineData(PilotStyle.Best, false)]
    [InlineData(PilotStyle.Wrong, true)]
    public void The_first_level_teaches_the_run_and_a_shut_gate_says_why(PilotStyle style, bool isShut)
    {
        using var game = Playing.AtHome(new DriverOptions { Style = style });
        var seen = Watch(game);

        game.PlayLevel();

        Assert.All(FirstLessons, lesson => Assert.Contains(lesson, seen));
        Assert.Equal(isShut, seen.Overlaps(ShutGate));
        Assert.Equal(isShut, seen.Contains("The end gate opens only for your sign."));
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
        Playing.Runner.PlayerZodiacController.SetZodiacUpgradeStage(1);
        game.PlayUntil(() => Playing.Runner.isStopAtPlatformEnd);
        game.Host.Run(1);

        Assert.Contains(NoFlight, seen);
        Assert.False(seen.Overlaps(ShutGate));
    }

    private static HashSet<string> Watch(GameDriver game)
    {
        HashSet<string> seen = [];
        game.FrameEnded += () => seen.UnionWith(ScreenProbe.Texts());
        return seen;
    }
}
