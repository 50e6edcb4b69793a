/*
 * Checks where rectangles end up after anchoring, stacking and drawing through a camera. The
 * expected positions are measured from the centre of the canvas, which is 1080 by 1920 units here.
 * Anchored rectangles are read at once, while the camera canvas and the stacks are read after a
 * host step.
 */
using Engine.Cameras;
using Engine.UI;
using static Engine.Tests.UI.Widgets;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void A_rectangle_follows_its_anchors_when_its_parent_is_resized_or_replaced()
    {
        using var host = new TestHost();
        var canvas = NewCanvas();
        var parent = canvas.Box(400, 200);
        // The anchors will span the parent's top edge, so the width of -40 means 40 less than the
        // parent: 600 - 40 = 560.
        var strip = parent.Box(-40, 50, y: -10);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        var corner = strip.Box(10, 10);
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        parent.SizeDelta = new Vector2(600, 300);
        Assert.Equal(new Vector2(560, 50), strip.Size);
        // The parent's top is at 150 and the strip hangs 10 below it, with half its width, 280, to
        // the right.
        Assert.Equal(Over(280, 140), corner.Position.AsVector2());

        strip.SetParent(canvas.Transform, keepWorldPose: false);
        Assert.Equal(Over(520, 950), corner.Position.AsVector2());

        strip.LocalPosition = new Vector3(0, 900, 0);
        // The canvas's top edge is at 960, so a local height of 900 is 60 below the anchor.
        Assert.Equal(new Vector2(0, -60), strip.AnchoredPosition);
        Assert.Equal(new Vector2(20, -110), strip.OffsetMin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_sees_its_canvas_where_the_canvas_is_drawn(bool isOrthographic)
    {
        using var host = new TestHost();
        var camera = host.Add(new Camera { Orthographic = isOrthographic, OrthographicSize = 5 });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(3, 4, 5), new Vector3(20, 70, 0));
        var canvas = RectTransform.Create("Canvas").Owner.Add(new Canvas { Space = CanvasSpace.Camera, Camera = camera });
        var box = canvas.Box(10, 10, x: 270, y: -480);

        Screen.Resize(900, 1600);
        host.Step();

        // 900 pixels across 1080 units is 5/6 of a pixel a unit: 450 + 225 = 675 and 800 - 400 =
        // 400.
        Assert.InRange(Vector2.Distance(new Vector2(675, 400), camera.WorldToScreenPoint(box.Position).AsVector2()), 0, 0.1f);
    }

    [Fact]
    public void Nested_layouts_settle_within_the_frame_of_a_change()
    {
        using var host = new TestHost();
        var column = NewCanvas().Put(new StackLayout { Spacing = 10, Padding = new Vector2(5), Fit = CanvasAxes.Both });
        var row = column.Put(new StackLayout { IsHorizontal = true, Fit = CanvasAxes.Both });
        var label = row.Put(new Label { Style = Typewriter, Text = "ab", Fit = CanvasAxes.Both });
        row.Box(30, 30);
        // An inactive child must take neither room nor spacing, or the column would grow past 500.
        column.Box(500, 500).Owner.SetActive(false);
        var last = column.Box(20, 40);
        host.Step();

        label.Text = "abcdefg";
        host.Step();

        // The row is 70 + 30 wide and 30 high. Padding makes the column 110 wide, and 30 + 10 + 40
        // + 10 gives its height of 90.
        Assert.Equal(new Vector2(110, 90), column.RectTransform.Size);
        Assert.Equal(new Vector2(-15, 0), label.RectTransform.AnchoredPosition);
        Assert.Equal(new Vector2(0, -20), last.AnchoredPosition);
    }
}
