/*
 * Turns a traced glyph into a grid of bytes that tell how far each pixel lies from the outline and
 * on which side. Of expects a path traced at TracingSize, cuts it into short segments, and lets
 * each segment update two grids: the smallest squared distance, and the places where a row passes
 * through the outline. Encode then joins both into one signed value per pixel.
 */
using System.Runtime.CompilerServices;
using Engine.UI;
using SkiaSharp;

namespace Content.Art;

/// <summary>Measures how far each pixel around a glyph is from its outline, so that it can be drawn sharp at any size.</summary>
internal static class DistanceField
{
    /// <summary>Outlines are traced large, because merging their overlapping strokes is unreliable among small numbers.</summary>
    public const float TracingSize = GlyphAtlas.PixelsPerEm * Enlargement;

    private const float Enlargement = 16;
    private const float SegmentPixels = 0.75f;

    public static GlyphField Of(SKPath outline)
    {
        // The margin leaves room for distances to fade out on all sides. Bounds from 40 to 200 are
        // 2.5 to 12.5 pixels, rounded out to 2 and 13, so the width is 11 plus twice the reach.
        var bounds = outline.TightBounds;
        var left = (int)MathF.Floor(bounds.Left / Enlargement) - GlyphAtlas.Reach;
        var top = (int)MathF.Floor(bounds.Top / Enlargement) - GlyphAtlas.Reach;
        var width = (int)MathF.Ceiling(bounds.Right / Enlargement) + GlyphAtlas.Reach - left;
        var height = (int)MathF.Ceiling(bounds.Bottom / Enlargement) + GlyphAtlas.Reach - top;

        var squares = new float[width * height];
        var flips = new bool[width * height];
        // Starting at the squared reach caps the distances, which keeps Encode's share within -1
        // to 1.
        Array.Fill(squares, GlyphAtlas.Reach * GlyphAtlas.Reach);
        // Subtracting the first pixel's centre puts pixel centres on whole numbers, so grid
        // indexes serve as coordinates.
        var firstPixel = new Vector2(left + 0.5f, top + 0.5f);
        foreach (var (from, to) in Segments(outline))
        {
            MarkNearness(from - firstPixel, to - firstPixel, squares, width, height);
            MarkCrossings(from - firstPixel, to - firstPixel, flips, width);
        }

        return new GlyphField(left, -top, width, height, Encode(squares, flips));
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(SKPath outline)
    {
        // Overlapping contours would flip a pixel twice and leave a hole, hence the merging; if it
        // fails, the outline is used as it is.
        using var merged = outline.Simplify();
        using var contours = new SKPathMeasure(merged ?? outline, forceClosed: true);
        do
        {
            var count = (int)MathF.Ceiling(contours.Length / Enlargement / SegmentPixels);
            // The last segment wraps to point 0, so the contour closes exactly. A length of 3.1
            // pixels gives 5 segments.
            for (var index = 0; index < count; index++)
                yield return (PointAt(index, count), PointAt((index + 1) % count, count));
        }
        while (contours.NextContour());

        Vector2 PointAt(int index, int count)
        {
            var point = contours.GetPosition(contours.Length * index / count);
            return new Vector2(point.X, point.Y) / Enlargement;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MarkNearness(Vector2 from, Vector2 to, float[] squares, int width, int height)
    {
        var along = to - from;
        // The floor keeps a segment of no length from dividing by zero.
        var perLength = along / Math.Max(along.LengthSquared(), 1e-6f);
        // The window surrounds only the start, which relies on segments being shorter than a
        // pixel.
        var low = Vector2.Max(from - new Vector2(GlyphAtlas.Reach), Vector2.Zero);
        var high = Vector2.Min(from + new Vector2(GlyphAtlas.Reach + 1), new Vector2(width - 1, height - 1));
        for (var y = (int)low.Y; y <= (int)high.Y; y++)
        {
            for (var x = (int)low.X; x <= (int)high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var square = (offset - along * float.ClampNative(Vector2.Dot(offset, perLength), 0, 1)).LengthSquared();
                squares[y * width + x] = float.MinNative(squares[y * width + x], square);
            }
        }
    }

    /// <summary>Marks the first pixel to the right of wherever the segment crosses a row.</summary>
    private static void MarkCrossings(Vector2 from, Vector2 to, bool[] flips, int width)
    {
        // The upper end is excluded, so a point shared by two segments counts once, and level
        // segments never reach the division.
        for (var y = (int)MathF.Ceiling(Math.Min(from.Y, to.Y)); y < Math.Max(from.Y, to.Y); y++)
            flips[y * width + (int)MathF.Ceiling(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)))] ^= true;
    }

    private static byte[] Encode(float[] squares, bool[] flips)
    {
        var distances = new byte[squares.Length];
        var isInside = false;
        for (var pixel = 0; pixel < distances.Length; pixel++)
        {
            // The state runs on across rows: closed contours cross a row an even number of times,
            // so it is false again at the row's end.
            isInside ^= flips[pixel];
            var share = MathF.Sqrt(squares[pixel]) / GlyphAtlas.Reach * (isInside ? 1 : -1);
            // Far outside gives 0, far inside 255, and the outline itself 127.5, rounded to 128.
            distances[pixel] = (byte)MathF.Round((share + 1) / 2 * byte.MaxValue);
        }

        return distances;
    }
}
