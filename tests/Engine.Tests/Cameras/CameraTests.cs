using Engine.Cameras;

namespace Engine.Tests.Cameras;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_agree_with_what_is_drawn_and_map_back(bool orthographic)
    {
        using var host = new TestHost();
        var camera = host.Add(new Camera { FieldOfView = 90, Orthographic = orthographic, OrthographicSize = 16 });
        camera.Transform.Position = new Vector3(1, 2, 3);
        camera.Transform.EulerAngles = new Vector3(20, 90, 0);
        var point = camera.Transform.TransformPoint(new Vector3(4.5f, 8, 16));

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View.WorldToClip);

        AssertNear(new Vector3(405, 720, 16), onScreen);
        AssertNear(new Vector3(0.5f, 0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        AssertNear(point, camera.ViewportToWorldPoint(camera.ScreenToViewportPoint(onScreen)));
    }

    [Theory]
    [InlineData(0, 0, 20, true)]
    [InlineData(12, 0, 20, true)]
    [InlineData(14, 0, 20, false)]
    [InlineData(0, -23, 20, false)]
    [InlineData(0, 0, -5, false)]
    [InlineData(0, 0, 102, false)]
    public void A_box_is_seen_when_any_of_it_is_in_view(float x, float y, float z, bool isSeen)
    {
        using var host = new TestHost();
        var camera = host.Add(new Camera { FieldOfView = 90, FarClip = 100 });

        Assert.Equal(isSeen, camera.Sees(new Bounds(new Vector3(x, y, z), new Vector3(2))));
    }

    [Fact]
    public void The_brain_blends_to_the_last_enabled_camera_and_never_jumps()
    {
        using var host = new TestHost();
        var brain = host.Add(new CameraBrain { BlendSeconds = 1 });
        var first = CameraAt(host, 10);
        host.Step();
        Assert.Equal(10, brain.Transform.Position.X);

        var second = CameraAt(host, 20);
        CameraAt(host, 99).Rank = -1;
        host.Run(0.5f);
        Assert.Same(second, brain.LiveCamera);
        Assert.InRange(brain.Transform.Position.X, 14.5f, 15.5f);

        second.Enabled = false;
        host.Step();
        Assert.Same(first, brain.LiveCamera);
        Assert.InRange(brain.Transform.Position.X, 14.5f, 15.5f);

        host.Run(1);
        Assert.Equal(10, brain.Transform.Position.X);
    }

    [Fact]
    public void A_camera_stays_behind_a_target_that_turns_and_shakes_only_while_it_has_a_profile()
    {
        using var host = new TestHost();
        var brain = host.Add(new CameraBrain());
        var target = new SceneObject("Runner").Transform;
        var follower = host.Add(new VirtualCamera
        {
            Follow = target,
            LookAt = target,
            FollowOffset = new Vector3(0, 9, -14),
            Damping = new Vector3(0.2f),
            TurnDamping = 0.2f,
        });
        host.Step();

        (target.Position, target.EulerAngles) = (new Vector3(5, 0, 0), new Vector3(30, 90, 0));
        host.Step();
        Assert.InRange(brain.Transform.Position.Z, -14, -13);
        host.Run(3);
        AssertNear(new Vector3(-9, 9, 0), brain.Transform.Position);
        AssertNear(new Vector3(14, -9, 0).Normalized(), brain.Transform.Forward);

        var noise = follower.Owner.Add(new CameraNoise { Profile = new NoiseProfile(Vector3.One, Vector3.One, Frequency: 5) });
        host.Step(2);
        Assert.True(Vector3.Distance(follower.Transform.Position, brain.Transform.Position) > 0.1f);
        noise.Profile = null;
        host.Step();
        AssertNear(new Vector3(-9, 9, 0), brain.Transform.Position);
    }

    private static VirtualCamera CameraAt(TestHost host, float x)
    {
        var camera = host.Add(new VirtualCamera());
        camera.Transform.Position = new Vector3(x, 0, 0);
        return camera;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");
}
