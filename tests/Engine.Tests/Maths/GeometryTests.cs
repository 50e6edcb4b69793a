/*
 * Checks the engine's maths and 2D physics against values worked out by hand. Tests that need a
 * scene or a clock open a TestHost first; the rotation and generator tests run without one.
 * AssertNear compares vectors and allows a distance of just under 0.05 for rounding.
 */
using Engine.Physics2D;

namespace Engine.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// Angles are compared as plain numbers, so 350 would not pass for -10. At a pitch of -90 yaw
    /// and roll turn about one axis, and a roll of 0 settles how they are shared out.
    /// </summary>
    [Theory]
    [InlineData(20, 130, -45)]
    [InlineData(-60, -170, 100)]
    [InlineData(-90, 30, 0)]
    public void Angles_survive_the_trip_through_a_rotation(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotations.ToEuler(Rotations.Euler(x, y, z)));

    [Fact]
    public void Changing_parents_keeps_the_world_pose_and_then_follows_the_new_parent()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(5, 2, 3);
        child.LookAt(new Vector3(5, 12, 13));

        child.SetParent(parent);
        // The child is 4 away along world X, the parent's forward after its 90 degree turn, and
        // the scale of 2 halves that.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(new Vector3(-45, 0, 0), child.EulerAngles);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(5, 3, 3), child.Position);
    }

    [Fact]
    public void A_seeded_stretch_repeats_and_leaves_the_generator_where_it_was()
    {
        var (rng, twin) = (new Rng(1), new Rng(1));
        int[] Draws()
        {
            using var seeded = rng.Seeded(1969);
            return [.. Enumerable.Range(0, 200).Select(_ => rng.Range(-2, 3))];
        }

        Assert.Equal(Draws(), Draws());
        Assert.Equal([-2, -1, 0, 1, 2], Draws().Distinct().Order());
        Assert.Equal(twin.Value(), rng.Value());
    }

    [Fact]
    public void A_force_acts_for_one_step_and_a_polygon_moves_with_its_body()
    {
        using var host = new TestHost();
        var body = host.Add(new Body2D { Mass = 2 });
        var triangle = body.Owner.Add(new PolygonCollider2D { Paths = [[new(-1, -1), new(1, -1), new(0, 1)]] });

        body.AddForce(new Vector2(1000, 0));
        host.Run(1);

        // One step of 0.02 s gives 1000 / 2 * 0.02 = 10; a force that stayed on would add to this
        // for the whole second.
        Assert.Equal(10, body.Velocity.X, 0.001);
        Assert.True(triangle.Contains(new Vector3(10, 0, 0)));
        // At this height the triangle reaches 0.25 to either side, so the point is in its bounding
        // box but outside its edges.
        Assert.False(triangle.Contains(new Vector3(9, 0.5f, 0)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}
