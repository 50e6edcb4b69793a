/*
 * Checks the components that follow a spline, sit on it or project onto it. Frames last 1/60 s, so
 * a speed of 12 makes 0.2 a frame, the step that the limits are measured against. The shared bend
 * has points from 5 to about 41 apart, which would give away a follower that counts points instead
 * of distance.
 */
using Engine.Splines;

namespace Engine.Tests.Splines;

public sealed class SplineTests
{
    private readonly Spline bend = new(new Vector3(0, 0, 0), new(0, 0, 5), new(0, 0, 40), new(20, 5, 70), new(60, 5, 80));

    [Fact]
    public void Follower_keeps_its_speed_over_uneven_points_and_stops_at_the_end()
    {
        using var host = new TestHost();
        var follower = host.Add(new SplineFollower { Spline = bend, Speed = 12 });
        var arrivals = 0;
        follower.EndReached += _ => arrivals++;
        // 500 frames cover 100 units. The straight lines between the points already add up to
        // about 117, so the end is not reached in the loop.
        for (var frame = 0; frame < 500; frame++)
        {
            var from = follower.Transform.Position;
            host.Step();
            Assert.Equal(0.2f, Vector3.Distance(from, follower.Transform.Position), 0.002f);
        }

        host.Run(3);
        Assert.Equal(1, arrivals);
        Assert.True(Vector3.Distance(bend.Points[^1], follower.Transform.Position) < 0.001f);
    }

    [Fact]
    public void Every_node_crossed_is_reported_after_the_move_but_placing_is_silent()
    {
        using var host = new TestHost();
        // Connected out of order, so the report has to follow the spline and not the order of
        // connecting.
        foreach (var point in (int[])[3, 1, 2])
            host.Add(new SplineNode()).Connect(bend, point);
        var follower = host.Add(new SplineFollower { Spline = bend, Speed = 6000 });
        List<string> events = [];
        follower.MotionApplied += () => events.Add("moved");
        follower.NodesPassed += passed => events.AddRange(passed.Select(connection => $"node {connection.PointIndex}"));
        // Placing at 10 passes node 1, at 5, in silence. The step then covers 6000 / 60 = 100,
        // past points 2 and 3 but short of the end.
        follower.SetPercent(bend.PercentAt(10));
        host.Step();
        Assert.Equal(["moved", "node 2", "node 3"], events);
    }

    [Fact]
    public void Offsets_lie_in_the_splines_frame_unless_switched_off()
    {
        using var host = new TestHost();
        var eastwards = new Spline(Vector3.Zero, new Vector3(100, 0, 0));
        var rider = host.Add(new SplinePositioner { Spline = eastwards, Distance = 10, Offset = new(3, 2) });
        // Heading along X, right is -Z, so 3 sideways and 2 up give (10, 2, -3), without a frame
        // in between.
        Assert.True(Vector3.Distance(new(10, 2, -3), rider.Transform.Position) < 0.001f);

        (rider.AppliesSidewaysPosition, rider.AppliedRotation) = (false, Axes.Y);
        (rider.Offset, rider.RotationOffset, rider.Distance) = (new(-5, 1), new(20, -30, 0), 20);
        // The height follows the new offset, but Z stays at -3 because sideways placing is off.
        Assert.True(Vector3.Distance(new(20, 1, -3), rider.Transform.Position) < 0.001f);
        // The heading of 90 less 30 gives 60; the pitch of 20 is dropped, as rotation applies
        // about Y alone.
        Assert.True(Vector3.Distance(new(0, 60, 0), rider.Transform.EulerAngles) < 0.01f);
    }

    [Fact]
    public void An_offset_changed_in_physics_steps_moves_evenly_from_frame_to_frame()
    {
        using var host = new TestHost();
        var follower = host.Add(new SplineFollower { Spline = bend });
        follower.Owner.Add(new Sinker());
        host.Step(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var from = follower.Transform.Position.Y;
            host.Step();
            // A physics step of 0.02 s lowers the offset by 0.24, but a frame lasts 1/60 s, so an
            // even 0.2 needs smoothing between steps.
            Assert.Equal(-0.2f, follower.Transform.Position.Y - from, 0.001f);
        }
    }

    [Fact]
    public void Projector_stays_abreast_of_its_target_in_the_same_frame()
    {
        using var host = new TestHost();
        var projector = host.Add(new SplineProjector { Spline = bend });
        var follower = host.Add(new SplineFollower { Spline = bend, Speed = 12, Offset = new(5, -30) });
        projector.Target = follower.Transform;
        follower.Offset = new(5, 1);
        for (var frame = 0; frame < 500; frame++)
        {
            host.Step();
            // A projector one frame late would be 0.2 behind, far over the limit. It was added
            // before the follower, so order of adding cannot be what keeps it level.
            Assert.True(bend.LengthBetween(follower.Percent, projector.Percent) < 0.01f);
        }
    }

    private sealed class Sinker : Component
    {
        protected internal override void OnPhysicsStep() =>
            RequireComponent<SplineFollower>().Offset -= new Vector2(0, 12 * Time.Delta);
    }
}
