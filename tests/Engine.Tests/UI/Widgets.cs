/*
 * Gives UI tests a canvas, plain boxes and boxes that carry a widget, along with a font whose
 * measures are easy to add up. Put builds on Box, and Box parents a new rectangle before sizing
 * it. Over turns canvas points into the screen points that hit tests and position checks use.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Builds small screens for tests.</summary>
internal static class Widgets
{
    /// <summary>Ten units a letter and twenty a line.</summary>
    public static readonly TextStyle Typewriter = new(new EvenFont(), 20) { LineSpacing = 1 };

    public static Canvas NewCanvas(int order = 0) =>
        RectTransform.Create("Canvas").Owner.Add(new Canvas { SortingOrder = order });

    /// <summary>
    /// The size goes into SizeDelta, so it is the real size only while the anchors coincide; with
    /// spread anchors it is added to the anchored span.
    /// </summary>
    public static RectTransform Box(this SceneElement parent, float width, float height, float x = 0, float y = 0)
    {
        var box = RectTransform.Create("Box", parent);
        (box.SizeDelta, box.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return box;
    }

    /// <summary>
    /// Returns the widget itself, so that a test can go on to change and measure it.
    /// </summary>
    public static T Put<T>(this SceneElement parent, T widget, float width = 200, float height = 200, float x = 0, float y = 0)
        where T : Component => parent.Box(width, height, x, y).Owner.Add(widget);

    /// <summary>The screen point over a point of the canvas.</summary>
    public static Vector2 Over(float x, float y) => Canvas.CanvasToScreen(new Vector2(x, y));

    private sealed class EvenFont : Font
    {
        public override float CapHeight => 0.7f;

        /// <summary>
        /// Advances are fractions of the font size: 0.5 at size 20 gives 10 units.
        /// </summary>
        public override float Advance(char character) => 0.5f;

        public override GlyphField? Render(char character) => character == ' ' ? null : new GlyphField(0, 2, 2, 2, new byte[4]);
    }
}
