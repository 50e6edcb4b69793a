/*
 * Plays the end of a level, from the end gate through the flight to the landing. ApproachTheEnd
 * brings the runner past a first gate pair and then sets sign and meter by hand, so each test
 * starts from a known score. From there the tests run the host to a distance or state and inspect
 * position, speed and followers.
 */
using Engine.Input;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.Vantor;
using static Game.Tests.LevelAssets.TestRun;

namespace Game.Tests.LevelAssets;

public sealed class EndGameTests
{
    /// <summary>
    /// Sign and meter decide together: 80 under Second fails, while 30 under First wins.
    /// </summary>
    [Theory]
    [InlineData(First, 5, GameState.Failed, 0, 0)]
    [InlineData(Second, 80, GameState.Failed, 7, 0)]
    [InlineData(First, 30, GameState.Won, 0, 0)]
    [InlineData(First, 62.5f, GameState.Won, 5, 4)]
    [InlineData(First, 100, GameState.Won, 8, 4)]
    public void The_meter_decides_how_the_run_ends_and_it_ends_once(
        ZodiacType sign, float meter, GameState result, int followers, int earnings)
    {
        using var run = ApproachTheEnd(sign, meter);
        List<GameState> results = [];
        run.Game.OnGameStateChanged += results.Add;
        run.Host.RunUntil(() => run.Game.CurrentGameState == result);
        // Both calls come after the run has ended and must not add another state.
        run.Handler.WinGame();
        run.Handler.FailGame();
        run.Host.Run(3);

        // OnCompatibility is a stage on the way and not an ending, so it is left out.
        Assert.Equal([result], results.Where(state => state != GameState.OnCompatibility));
        Assert.Equal((followers, earnings), (Scenes.FindAll<Minion>().Count, run.Handler.Earnings));
        // A run with earnings finishes LandingDepth below the track; the others finish level with
        // it.
        Assert.Equal(earnings > 0 ? -EndGameMultiplier.LandingDepth : 0, run.Position.Y, 0.001f);
        Assert.All(Scenes.FindAll<Minion>(), follower => Assert.True(follower.Transform.Position.Z < run.Position.Z + 0.01f));
        // The model has turned to face back. Abs accepts the half turn as either 180 or -180.
        Assert.Equal(180, Math.Abs(run.Player.playerVisualRoot.Transform.LocalEulerAngles.Y), 0.1f);
    }

    [Fact]
    public void The_runner_stands_while_the_end_gates_ad_is_pending()
    {
        using var run = ApproachTheEnd(First, 30);
        TamselFramework.Settings.hasAdOnPlayerReachedEndGate = TamselFramework.IsInterstitialSkipped = true;
        List<float> speeds = [];
        // The speed is sampled inside the event, since by the time RunTo returns the runner is
        // moving again. The single 0 also shows that one ad was shown.
        TamselFramework.OnInterstitialShown += _ => speeds.Add(run.Player.SplineFollower.Speed);
        run.RunTo(50);
        Assert.Equal([0], speeds);
    }

    [Fact]
    public void A_failure_at_the_gate_during_a_pause_is_not_undone_by_the_resume()
    {
        using var run = ApproachTheEnd(First, 5);
        TamselFramework.Settings.hasAdOnPlayerReachedEndGate = TamselFramework.IsInterstitialSkipped = true;
        var wasPaused = false;
        // The assignment inside the call pauses the game and records that it did, from within the
        // ad event.
        TamselFramework.OnInterstitialShown += _ => run.Pause(wasPaused = true);
        run.Host.RunUntil(() => wasPaused);
        var stop = run.Position;
        run.Pause(false);
        run.Host.Run(3);
        Assert.Equal((stop, GameState.Failed), (run.Position, run.Game.CurrentGameState));
    }

    /// <summary>
    /// The same distances are checked at both speeds, so the meter must drain by distance flown,
    /// not by time.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(24)]
    public void Holding_glides_level_from_the_take_off_as_far_as_the_meter_lasts_at_any_speed(float flySpeed)
    {
        using var run = ApproachTheEnd(First, 100);
        TamselFramework.Settings.playerVerticalFlySpeed = flySpeed;
        InputFeed.PressPointer();
        run.RunTo(TakeOffAt + 20);
        var height = run.Position.Y;
        Assert.InRange(height, 0.1f, 2);
        // At 148 past the take-off the height is unchanged from 20; by 160 the runner has dropped
        // more than 4, although the pointer is still held.
        run.RunTo(TakeOffAt + 148);
        Assert.Equal(height, run.Position.Y, 0.001f);
        run.RunTo(TakeOffAt + 160);
        Assert.True(run.Position.Y < height - 4);
        if (flySpeed == 12)
            Assert.Empty(run.Player.GetComponentsInChildren<Minion>());
    }

    [Fact]
    public void A_pause_during_the_take_off_resumes_the_flight_at_the_fly_speed()
    {
        using var run = ApproachTheEnd(First, 100);
        TamselFramework.Settings.playerVerticalFlySpeed = 15;
        run.RunTo(TakeOffAt + 1);
        run.Pause(true);
        run.Host.Run(1);
        Assert.Equal(2, run.Position.Y);
        run.Pause(false);
        // Read straight after the resume with no frame between, so the resume itself has to
        // restore the speed.
        Assert.Equal(15, run.Player.SplineFollower.Speed);
        run.Host.RunUntil(() => run.Game.IsGameWon);
    }

    [Fact]
    public void A_follower_without_a_slot_runs_on()
    {
        using var run = ApproachTheEnd(First, 100);
        run.Player.RequireComponent<PlayerMinionHodlerContainer>().minionHolders.RemoveRange(0, 2);
        run.Host.RunUntil(() => run.Game.IsGameWon);
        // A full meter brings eight followers. With two holders removed, six hang on the player
        // and the other two are no longer its children.
        Assert.Equal(6, run.Player.GetComponentsInChildren<Minion>().Count);
    }

    private static TestRun ApproachTheEnd(ZodiacType sign, float meter)
    {
        var run = new TestRun();
        run.Start(() =>
        {
            run.Gates(5);
            run.Ending();
        });
        // The gates at 5 must be behind the runner before Score, or passing them would change the
        // meter again.
        run.RunTo(10);
        run.Score(sign, meter);
        return run;
    }
}
