/*
 * Checks the triangles that CanvasMesh builds from the widgets on the screen, and that building
 * them again and again costs no memory. Widgets are put on a canvas, AddScreen collects them into
 * the mesh, and the tests read back its vertices and batches. The first test measures area and
 * texture reach directly; the second lets the host draw in its steps while a finger is held down.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using static Engine.Tests.UI.Widgets;

namespace Engine.Tests.UI;

public sealed class CanvasMeshTests
{
    /// <summary>
    /// The loader throws, so a test fails if building a mesh tries to load the pixels.
    /// </summary>
    private static readonly Sprite Plain = new(new Texture("Plain", 40, 40, () => throw new InvalidOperationException()));
    private static readonly Sprite Sliced = Plain with { Border = new Vector4(10) };

    /// <summary>
    /// The image is 200 by 200, so a horizontal share of 0.25 covers 50 by 200, or 10,000 square
    /// units. The plain one is cut off at u 0.25, while the sliced one is squeezed and still shows
    /// its right border, up to u 1.
    /// </summary>
    [Theory]
    [InlineData(false, ImageFill.Horizontal, 0.25f, 0.25f)]
    [InlineData(true, ImageFill.Horizontal, 0.25f, 1)]
    [InlineData(false, ImageFill.Radial, 0.375f, 1)]
    [InlineData(true, ImageFill.None, 1, 1)]
    public void A_filled_image_covers_its_share_and_a_sliced_one_keeps_its_end(
        bool sliced, ImageFill fill, float amount, float lastU)
    {
        using var host = new TestHost();
        NewCanvas().Put(new Image { Sprite = sliced ? Sliced : Plain, Fill = fill, FillAmount = amount });
        var mesh = new CanvasMesh();

        mesh.AddScreen();

        var corners = mesh.Vertices.ToArray();
        // Three vertices make a triangle, and the cross product of two sides is twice its area,
        // hence the division by 2 below.
        var area = corners.Chunk(3)
            .Sum(t => Math.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)));
        Assert.Equal(amount * 200 * 200, area / 2, tolerance: 1);
        Assert.Equal(lastU, corners.Max(corner => corner.Uv.X), tolerance: 0.001f);
    }

    [Fact]
    public void A_steady_frame_with_a_held_finger_allocates_nothing()
    {
        using var host = new TestHost();
        var window = NewCanvas().Put(new Mask());
        var content = window.Put(new StackLayout { Fit = CanvasAxes.Vertical });
        window.Owner.Add(new ScrollView { Content = content.RectTransform });
        content.Put(new Label { Style = Typewriter.Outlined(Color.Black, 0.1f), Text = "a <b>b</b>", Fit = CanvasAxes.Both });
        content.Put(new Image { Sprite = Sliced, Gradient = new Gradient(Color.Red, Color.Green, Color.White) });
        NewCanvas().Put(new Button(), x: 400);
        var mesh = new CanvasMesh();
        host.Draw = () =>
        {
            // One mesh is cleared and filled again, because a new one per frame would itself
            // allocate.
            mesh.Clear();
            mesh.AddScreen();
        };
        host.Touch.Press(Over(0, 0));
        InputFeed.MovePointer(Over(0, 50));
        // The first frames may still allocate, so they run before the counter is read.
        host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the frames really drew something, so that the zero above is not the zero of
        // an empty screen.
        Assert.Equal(2, mesh.Batches.Length);
    }
}
