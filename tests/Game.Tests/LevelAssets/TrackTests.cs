/*
 * Covers how the runner moves along the track: steering, pausing, junctions, walls, chests that
 * stop it for an ad, and stairs. Each test starts a TestRun, lays what it needs through the layOut
 * action, then steps frames and compares position, player state or clamps. The runner covers 12
 * units a second, or 0.2 a frame, and several distances below follow from that. IsRewardedSkipped
 * decides whether an offered ad pays out, and is set before the runner reaches the offer.
 */
using Engine.Input;
using Engine.Splines;
using TamselGames.Framework;
using TamselGames.Vantor;

namespace Game.Tests.LevelAssets;

public sealed class TrackTests
{
    [Fact]
    public void Steering_answers_in_the_same_frame_within_the_limits_and_allocates_little()
    {
        using var run = new TestRun();
        run.Load();
        run.Game.StartGame();
        InputFeed.MovePointer(new(10, 400));
        InputFeed.PressPointer();
        run.Host.Step();
        InputFeed.MovePointer(new(10 + Screen.Width / 7f, 400));
        run.Host.Step();
        // The drag of a seventh of the screen is worth 3 units and shows after a single step,
        // before the runner has gone forward at all. The camera rig moves half as far.
        Assert.Equal((3, 0), (MathF.Round(run.Position.X, 3), run.Position.Z));
        Assert.Equal(1.5f, run.Handler.cameraFollower.Transform.Position.X, 0.001f);

        // Measured after the first frames, so that their one-time costs are left out. The counter
        // covers this thread alone, and the limit is an average of 800 bytes a frame over 100
        // frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            InputFeed.MovePointer(new(100 + 4 * frame, 400));
            run.Host.Step();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 800);
        // The pointer has gone far enough right to pass the limit, so the runner rests exactly on
        // maxClamp.
        Assert.Equal(5.5f, run.Position.X);
    }

    [Fact]
    public void A_second_pause_does_not_lose_the_steering()
    {
        using var run = new TestRun();
        run.Start();
        run.Pause(true);
        run.Pause(true);
        // This drag happens during the pause and must leave the runner at -3.
        run.Steer(2);
        Assert.Equal((-3, PlayerState.Idle), (MathF.Round(run.Position.X), run.Player.PlayerState));
        // One resume has to undo both pauses, and the next drag shows that steering works again.
        run.Pause(false);
        run.Steer(2);
        Assert.Equal((2, PlayerState.Move), (MathF.Round(run.Position.X), run.Player.PlayerState));
    }

    /// <summary>
    /// The left branch takes offsets from -10 to 0 and the right one from 0 to 10. At exactly 0
    /// both fit and the second is expected, though the wall still pushes that runner left. The last
    /// row ends at 2.5 even though the branch had set maxClamp to 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, -2.5f)]
    [InlineData(0, 1, -2.5f)]
    [InlineData(3, 1, 2.5f)]
    public void A_junction_chooses_by_side_without_losing_way_and_a_wall_pushes_aside(float x, int branch, float pushedTo)
    {
        using var run = new TestRun();
        Spline[] branches =
            [new(new Vector3(0, 0, 20), new Vector3(0, 0, 90)), new(new Vector3(0, 0, 20), new Vector3(0, 0, 99))];
        run.Start(() =>
        {
            var node = run.Items.AddChild("Fork");
            node.Add(new SplineNode()).Connect(run.Track, 1).Connect(branches[0], 0).Connect(branches[1], 0);
            node.Add(new JunctionSwitchHandler
            {
                bridgeRangeValues =
                [
                    new() { offsetRange = new(-10, 0), clampRange = new(-5, 0), splineComputer = branches[0] },
                    new() { offsetRange = new(0, 10), clampRange = new(-5, 1), splineComputer = branches[1] },
                ],
            });
            run.Place(new NodeHandler(), 40).Owner.Tag = PlayerCollisionHandler.WallTag;
        }, x);
        var from = run.Position.Z;
        // 150 frames at 0.2 units make 30, which carries the runner across the fork at 20. Any
        // distance lost at the switch would show in the sum.
        run.Host.Step(150);
        Assert.Equal(from + 30, run.Position.Z, 0.001f);
        // The right-hand clamps were chosen as 0 and 1 so that each equals its branch's index.
        Assert.Equal((branches[branch], branch), (run.Handler.SplineProjector.Spline, run.Player.maxClamp));
        run.RunTo(45);
        Assert.Equal(pushedTo, run.Position.X);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void A_chest_pays_only_for_its_ad_and_the_run_goes_on(bool isGranted, float meter)
    {
        using var run = new TestRun();
        TamselFramework.IsRewardedSkipped = isGranted;
        StartBeforeAChest(run);
        run.RunTo(20);
        Assert.Equal(meter, run.Meter.ZodiacUpgradeAmount);
        // The chest is gone in both rows, so a refused ad does not leave it standing on the track.
        Assert.Null(run.Items.GetComponentInChildren<ChestCollectableItem>());
    }

    [Fact]
    public void A_chest_that_cannot_fill_a_full_meter_offers_no_ad_and_the_run_does_not_stop()
    {
        using var run = new TestRun();
        TamselFramework.IsRewardedSkipped = true;
        StartBeforeAChest(run);
        run.RunTo(7);
        // Fills the meter after the gate at 5 and before the chest at 10, so the chest has nothing
        // left to give.
        run.Score(TestRun.First, PlayerZodiacController.FullMeter);
        var stops = false;
        while (run.Position.Z < 20)
        {
            run.Host.Step();
            // Checked on every frame, because a short stop would no longer be visible at the end.
            stops |= run.Player.PlayerState != PlayerState.Move;
        }

        Assert.False(stops);
        Assert.Equal(PlayerZodiacController.FullMeter, run.Meter.ZodiacUpgradeAmount);
        Assert.Null(run.Items.GetComponentInChildren<ChestCollectableItem>());
    }

    [Fact]
    public void Neither_a_resume_at_an_offer_nor_the_offers_end_during_a_pause_moves_the_runner()
    {
        using var run = new TestRun();
        TamselFramework.IsRewardedSkipped = true;
        StartBeforeAChest(run);
        // Idle marks the moment the runner halts at the chest and the offer begins.
        run.Host.RunUntil(() => run.Player.PlayerState == PlayerState.Idle);
        var stop = run.Position;
        run.Pause(true);
        // The game resumes but the offer is still open, so the runner has to stay where it is.
        run.Pause(false);
        run.Host.Run(0.5f);
        run.Pause(true);
        // Long enough for the offer to end while the game is paused, which must not set the runner
        // off either.
        run.Host.Run(2);
        Assert.Equal(stop, run.Position);

        run.Pause(false);
        run.Host.Step(5);
        run.Steer(2);
        Assert.Equal(2, run.Position.X, 0.001f);
        // Five frames plus the three that Steer takes are 8 × 0.2 = 1.6 units, so more than 1 is
        // expected.
        Assert.True(run.Position.Z > stop.Z + 1);
    }

    /// <summary>
    /// A free stair is climbed whatever the ad does, and a rewarded one is climbed if the ad is
    /// granted. Refused, the runner passes the same triggers and stays on the ground.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void A_stair_takes_the_runner_over_its_route_and_back_without_a_jump(bool isRewarded, bool isGranted, bool climbs)
    {
        using var run = new TestRun();
        TamselFramework.IsRewardedSkipped = isGranted;
        // The route ends at 32 and the next track starts at 30, so the exit trigger at 31 lies
        // over both and the runner can change over without a gap.
        var route = new Spline(new Vector3(0, 0, 9), new Vector3(0, 2.4f, 20), new Vector3(0, 0, 32));
        var onwards = new Spline(new Vector3(0, 0, 30), new Vector3(0, 0, 99));
        run.Start(() =>
        {
            var stair = run.Items.AddChild("Stair").Add(new Stair { stairScriptable = new() { isRewarded = isRewarded } });
            var part = stair.Owner.AddChild("Part");
            run.Place(new StairsCollider { OnRewarded = true }, 5, parent: part);
            run.Place(new StairsCollider { onEnter = true, setSplineComputer = route }, 10, parent: part);
            run.Place(new StairsCollider { OnFlyStart = true }, 21, parent: part);
            var exit = new StairsCollider { OnExit = true, OnFlyEnd = true, setSplineComputer = onwards };
            exit.minMaxClamp = new(-4, 4);
            run.Place(exit, 31, parent: part);
        }, x: 3);
        var top = 0f;
        while (run.Position.Z < 40)
        {
            var from = run.Position;
            run.Host.Step();
            top = Math.Max(top, run.Position.Y);
            // The lower bound catches a frame without movement and the upper one a jump at a
            // change of track, since a normal frame covers about 0.2.
            Assert.InRange(Vector3.Distance(from, run.Position), 0.001f, 1);
            Assert.Equal(3, run.Position.X, 0.01f);
        }

        Assert.Equal(climbs, top > 2);
        // -9 is beyond every clamp, so the runner stops at the one in force: the exit's -4 after a
        // climb, its own -5.5 otherwise. The speed has to be back at 12.
        run.Steer(-9);
        Assert.Equal((climbs ? -4 : -5.5f, 12), (run.Position.X, run.Player.SplineFollower.Speed));
    }

    /// <summary>
    /// The gate comes first, so that a target sign is chosen before the chest at 10 is reached.
    /// </summary>
    private static void StartBeforeAChest(TestRun run) => run.Start(() =>
    {
        run.Gates(5);
        run.Place(new ChestCollectableItem(), 10);
    });
}
