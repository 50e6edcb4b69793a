/*
 * Builds the outlines that the painter fills and strokes, and offers extension methods to combine
 * and transform them. Basic shapes go through Build, or through Svg where path data is shorter.
 * Transformations copy the path and leave their source as it was, so a shape can be joined with
 * its own mirror image. They work about the origin, which makes the order of a chain matter: scale
 * and turn first, then move.
 */
using System.Globalization;
using SkiaSharp;

namespace Content.Art;

/// <summary>Outlines to paint. Shapes are placed by their centres, and y points down.</summary>
public static class Paths
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(Around(x, y, width / 2, height / 2), radius, radius));

    /// <summary>
    /// Half the shorter side makes the ends half circles: 38 by 7 gets a radius of 3.5.
    /// </summary>
    public static SKPath Pill(float x, float y, float width, float height) =>
        Box(x, y, width, height, Math.Min(width, height) / 2);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Unlike Box, this takes radii, not full sizes: 30 and 20 give an oval 60 by 40.
    /// </summary>
    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(Around(x, y, radiusX, radiusY)));

    /// <summary>Part of a circle; degrees run clockwise from the right.</summary>
    public static SKPath Arc(float x, float y, float radius, float start, float sweep) =>
        Build(path => path.AddArc(Around(x, y, radius, radius), start, sweep));

    public static SKPath Line(float fromX, float fromY, float toX, float toY) => Format($"M{fromX} {fromY}L{toX} {toY}");

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    /// <summary>A doorway: a half circle on top of a box with rounded feet.</summary>
    public static SKPath Arch(float width, float height, float footRadius)
    {
        var outline = new SKRoundRect();
        SKPoint top = new(width / 2, width / 2), foot = new(footRadius, footRadius);
        // The radii go clockwise from the top left. Two of half the width meet in the middle and
        // form the half circle.
        outline.SetRectRadii(Around(0, 0, width / 2, height / 2), [top, top, foot, foot]);
        return Build(path => path.AddRoundRect(outline));
    }

    /// <summary>A four-pointed star with hollow sides.</summary>
    public static SKPath Sparkle(float x, float y, float radius) =>
        Svg("M0 -1Q.14 -.14 1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Z").Scaled(radius).Moved(x, y);

    /// <summary>
    /// Ten corners stand 36 degrees apart, the even ones at the points and the odd ones in the
    /// notches. Corner 0 is the top point.
    /// </summary>
    public static SKPath Star(float radius) =>
        Polygon([.. Enumerable.Range(0, 10).Select(corner => OnCircle(corner * 36, corner % 2 == 0 ? radius : radius * 0.52f))]);

    /// <summary>A heart about a hundred units wide.</summary>
    public static SKPath Heart() =>
        Svg("M0 42C-70 -4 -50 -50 -22 -44C-10 -42 -3 -34 0 -26C3 -34 10 -42 22 -44C50 -50 70 -4 0 42Z");

    /// <summary>The point at a bearing in degrees, clockwise from the top.</summary>
    public static SKPoint OnCircle(float bearing, float radius)
    {
        // Zero is the top and y points down, so sine gives x and the negated cosine y: a bearing
        // of 90 yields (radius, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new SKPoint(radius * sin, -radius * cos);
    }

    /// <summary>
    /// At least one part is needed, as Aggregate throws on none. A part that Skia cannot join is
    /// left out, and a single part is returned itself, not copied.
    /// </summary>
    public static SKPath Union(params SKPath[] parts) => parts.Aggregate((all, part) => all.Op(part, SKPathOp.Union) ?? all);

    public static SKPath Minus(this SKPath path, SKPath cut) => path.Op(cut, SKPathOp.Difference) ?? path;

    public static SKPath Moved(this SKPath path, float x, float y) => path.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Scaled(this SKPath path, float scale) => path.Transformed(SKMatrix.CreateScale(scale, scale));

    /// <summary>
    /// A shape moved to (10, 0) and then turned by 90 ends up at (0, 10).
    /// </summary>
    public static SKPath Turned(this SKPath path, float degrees) => path.Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public static SKPath Mirrored(this SKPath path) => path.Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>Moves the middle of what is drawn to the origin.</summary>
    public static SKPath Centred(this SKPath path) => path.Moved(-path.TightBounds.MidX, -path.TightBounds.MidY);

    private static SKPath Transformed(this SKPath path, SKMatrix matrix) => Build(copy => copy.AddPath(path, matrix));

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is set. A culture with
    /// decimal commas would write 0.5 as "0,5", which path data reads as two numbers.
    /// </summary>
    private static SKPath Format(FormattableString data) => Svg(data.ToString(CultureInfo.InvariantCulture));

    private static SKRect Around(float x, float y, float halfWidth, float halfHeight) =>
        new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
