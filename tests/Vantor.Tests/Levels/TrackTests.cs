/*
 * Holds a touch that drifts left, stays put or drifts right while the runner crosses the narrow,
 * the fork and the stair. In every round it measures the runner against the main path and keeps
 * the largest step, sideways distance and height, which are judged once the loop ends.
 */
using Engine.Input;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.Vantor;

namespace Vantor.Tests.Levels;

/// <summary>Narrows, forks and stairs under a player who is less tidy than the pilot.</summary>
public sealed class TrackTests
{
    /// <summary>A level with a narrow, then a fork, then a free stair on the right.</summary>
    private const int GrandTour = 19;

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_runner_who_leans_to_one_side_all_the_way_is_guided_and_never_snatched(int side)
    {
        using var game = new GameDriver(new DriverOptions { FromLevel = GrandTour, Style = PilotStyle.Idle });
        game.PlayUntil(() => GameView.Level?.Player.PlayerState == PlayerState.Move);
        var (runner, course) = (GameView.Level!.Player, GameView.Level.mainPath);
        var (longestStep, farthestOut, highest) = (0f, 0f, 0f);

        game.Touch.Press(Screen.Size / 2);
        while (runner.PlayerState == PlayerState.Move && course.Project(runner.Transform.Position) * course.Length < 390)
        {
            var before = runner.Transform.Position;
            // The drag adds up, by a two-hundredth of the screen's width each time. Nothing else
            // in the loop moves the game on, so this call has to.
            game.Touch.MoveTo(Pointer.Position + new Vector2(side * Screen.Width / 200f, 0));

            var centre = course.Evaluate(course.Project(runner.Transform.Position));
            longestStep = Math.Max(longestStep, Vector3.Distance(before, runner.Transform.Position));
            // The dot product with the path's right keeps only the sideways part, so height on the
            // stair does not count.
            farthestOut = Math.Max(farthestOut, Math.Abs(Vector3.Dot(runner.Transform.Position - centre.Position, centre.Right)));
            highest = Math.Max(highest, runner.Transform.Position.Y - centre.Position.Y);
        }

        // The lower bound shows that the runner moved at all, the upper one that no single step
        // threw it across the track.
        Assert.InRange(longestStep, 0.2f, 0.7f);
        // This holds for side 0 too: even a runner who is not steered gets at least 9 away from
        // the main path.
        Assert.InRange(farthestOut, 9, 14);
        Assert.Equal(side == 1, highest > 5);
        // By the end the runner must follow the main path again, not a branch of the fork.
        Assert.Same(course, runner.SplineFollower.Spline);
    }
}
