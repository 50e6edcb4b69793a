/*
 * Checks the helpers for vectors, transforms, cameras, scroll views, renderers and bodies against
 * values worked out by hand. The pure vector helpers run alone, while the others need a host
 * because they act on live scene objects.
 */
using Engine.Cameras;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;
using TamselGames;
using static Game.Tests.StandardSetup.Widgets;

namespace Game.Tests.StandardSetup;

public sealed class GeometryExtensionTests
{
    /// <summary>
    /// The angles do not share one usual range: down to the right is -45, not 315, but straight
    /// down is 270, not -90. The zero vector has no direction and gives 180. Code that compares
    /// angles has to allow for full turns.
    /// </summary>
    [Theory]
    [InlineData(1, -1, -45)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 1, 135)]
    [InlineData(0, -1, 270)]
    [InlineData(0, 0, 180)]
    public void A_direction_has_an_angle(float x, float y, float expected) =>
        Assert.Equal(expected, new Vector2(x, y).ToAngle(), 0.01f);

    [Fact]
    public void Random_directions_point_every_way()
    {
        // The fixed seed makes the draws repeatable, so the checks below can't fail by chance.
        using var seeded = Rng.Shared.Seeded(1);
        var directions = Enumerable.Range(0, 200).Select(_ => Vector3Extensions.RandomVector3()).ToList();

        Assert.All(directions, direction => Assert.Equal(1, direction.Length(), 1e-4f));
        // Three signs make eight combinations, and each must turn up, which rules out directions
        // drawn from positive values alone.
        Assert.Equal(8, directions.Select(direction => (direction.X > 0, direction.Y > 0, direction.Z > 0)).Distinct().Count());
        Assert.Contains(Enumerable.Range(0, 200), _ => Vector2Extensions.RandomVector2() is { X: > 0, Y: > 0 });
        Assert.Contains(Enumerable.Range(0, 200), _ => Vector4Extensions.RandomVector4() is { X: > 0, Y: > 0, Z: > 0, W: > 0 });
    }

    [Fact]
    public void A_parent_moves_to_the_middle_of_its_children_and_stays_put_without_any()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Left", new Vector3(2, 0, 0)).Transform;
        parent.AddChild("Right", new Vector3(6, 4, 0));

        // The middle of (2, 0, 0) and (6, 4, 0) is (4, 2, 0). The children must keep their world
        // positions while the parent moves beneath them, so the left one is still at (2, 0, 0)
        // afterwards.
        parent.Transform.CenterOnChildren();
        child.CenterOnChildren();

        Assert.Equal((new Vector3(4, 2, 0), new Vector3(2, 0, 0)), (parent.Transform.Position, child.Position));
    }

    [Fact]
    public void Screen_world_and_canvas_points_agree_through_the_given_camera()
    {
        using var host = new TestHost();
        // A second camera carries the main tag and draws to a small square texture, so a helper
        // that used the main camera and not the given one would miss the expected points.
        host.Add(new Camera { TargetTexture = new RenderTexture("Other", 64, 64) }).Owner.Tag = Camera.MainTag;
        var camera = host.Add(new Camera { FieldOfView = 40 });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(3, 2, 1), new Vector3(10, 70, 0));
        var canvas = Make(new Canvas());

        // Three quarters across and one quarter up lies a quarter of the screen right of and below
        // the middle. On a canvas of 1080 by 1920 that is (270, -480).
        var world = camera.ScreenToWorldPlanePoint(20, Screen.Size * new Vector2(0.75f, 0.25f));

        Assert.Equal(20, camera.CameraToPointDepth(world), 0.01f);
        Assert.True(canvas.WorldToCanvas(world, camera).xy0().Approximately(new Vector3(270, -480, 0), 0.1f));
        Assert.True(canvas.Transform.InverseTransformPoint(camera.WorldToScreenSpace(canvas, world))
            .Approximately(new(270, -480, 0), 0.1f));
        // Twice the camera position minus the point mirrors it through the camera, which puts it
        // behind the view.
        Assert.Equal((true, false), (camera.CanSee(world), camera.CanSee(2 * camera.Transform.Position - world)));
    }

    [Fact]
    public void A_scroll_view_brings_an_item_to_its_middle()
    {
        using var host = new TestHost();
        var view = Rect(Make(new Canvas()));
        var content = Rect(view);
        content.SizeDelta = new Vector2(100, 1000);
        var item = Rect(content);
        item.AnchoredPosition = new Vector2(0, -300);
        var scroll = view.Owner.Add(new ScrollView { Content = content });

        scroll.ScrollToCenter(item);

        // The item's centre is measured in the view's own space, where zero is the middle here.
        Assert.True(item.TransformBoundsTo(view).Center.Approximately(Vector3.Zero, 0.1f));
    }

    [Fact]
    public void Recolouring_scaling_and_copying_leave_the_original_alone()
    {
        using var host = new TestHost();
        var original = host.Add(new MeshRenderer { Mesh = new Mesh("Floor", () => MeshData.Floor(2, 4)) });
        var copy = new SceneObject("Copy").CopyComponent(original);

        copy.ChangeMeshColor(0xFF0000FF);
        // The floor measures 2 by 4, so the factors would be 4 and 2. The smaller one is used for
        // both axes, giving 4 by 8, and the flat height of zero must not upset the ratio.
        copy.Owner.ScaleToBounds(new Bounds(Vector3.Zero, new Vector3(8, 8, 8)));

        // Both renderers began with the same mesh, so recolouring has to leave the shared one
        // untouched.
        Assert.Equal((Color.White, Color.Red), (original.GetMeshColor(), copy.GetMeshColor()));
        Assert.Equal(new Vector3(4, 0, 8), copy.Owner.GetBounds().Size);
    }

    /// <summary>
    /// At the centre there is no direction to push in, and 12 lies beyond the radius of 10, so the
    /// body rests in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(12, 0)]
    public void An_explosion_pushes_less_with_distance(float distance, float expectedSpeed)
    {
        using var host = new TestHost();
        var body = host.Add(new Body2D());
        body.Transform.SetX(distance);

        body.AddExplosionForce(100, Vector3.Zero, radius: 10);
        host.Step(3);

        Assert.Equal(expectedSpeed, body.Velocity.X, 0.001f);
    }
}
