/*
 * Turns a sprite or a plain box of colour into triangles on a canvas mesh. Draw measures the
 * filled part and works out one SliceAxis per direction, then hands a partly filled radial image
 * to DrawSector and the rest to DrawCells. Both make their vertices through Corner, which applies
 * the tint and the gradient.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite, or a plain box of colour when there is none. A sprite with borders is stretched only between them.
/// </summary>
public sealed class Image : Graphic
{
    private const int RadialSegments = 32;
    private const int MostCuts = 24;

    public Sprite? Sprite { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share that <see cref="Fill" /> shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Tints the image from its top to its bottom.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Resize(Sprite.Size);
    }

    protected internal override void Draw(CanvasMesh mesh)
    {
        var area = RectTransform.Rect;
        var isSliced = Sprite is not null && Sprite.Border != Vector4.Zero;
        // A radial fill leaves both sides whole; its share is applied in DrawSector. Leaving early
        // on an empty side also keeps Corner from dividing by a height of 0.
        var filled = area.Size * new Vector2(
            Fill == ImageFill.Horizontal ? FillAmount : 1,
            Fill == ImageFill.Vertical ? FillAmount : 1);
        if (filled.X <= 0 || filled.Y <= 0)
            return;

        mesh.Use(Sprite?.Texture);
        // A sliced sprite is laid out anew in the shortened rectangle, which keeps its ends.
        // Others are laid out whole and cut below: 100 wide at 0.3 stops 30 from the left.
        var laid = isSliced ? new Rect(area.X, area.Y, filled.X, filled.Y) : area;
        var across = Sprite is null ? SliceAxis.Plain(laid, 0) : SliceAxis.Of(Sprite, laid, 0);
        var up = Sprite is null ? SliceAxis.Plain(laid, 1) : SliceAxis.Of(Sprite, laid, 1);
        if (Fill == ImageFill.Radial && FillAmount < 1)
        {
            DrawSector(mesh, area, across, up);
            return;
        }

        var right = filled.X < laid.Width ? area.X + filled.X : across.End;
        var top = filled.Y < laid.Height ? area.Y + filled.Y : up.End;
        DrawCells(mesh, area, across, up, new Vector2(right, top));
    }

    private void DrawCells(CanvasMesh mesh, Rect area, SliceAxis across, SliceAxis up, Vector2 end)
    {
        var columns = Cuts(stackalloc float[MostCuts], across, end.X, area, gradientKeys: 0);
        var rows = Cuts(stackalloc float[MostCuts], up, end.Y, area, Gradient?.Colors.Count ?? 0);
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 1; column < columns.Length; column++)
            {
                var (left, right, bottom, top) = (columns[column - 1], columns[column], rows[row - 1], rows[row]);
                if (right > left && top > bottom)
                {
                    var (u, v) = (across.UvsOf(left, right), up.UvsOf(bottom, top));
                    mesh.Quad(
                        Corner(area, new(left, bottom), new(u.From, v.From)),
                        Corner(area, new(right, bottom), new(u.To, v.From)),
                        Corner(area, new(right, top), new(u.To, v.To)),
                        Corner(area, new(left, top), new(u.From, v.To)));
                }
            }
        }
    }

    /// <summary>
    /// Where along an axis the image must have vertices: at its slices, and at the keys of a gradient that runs that way.
    /// </summary>
    private static Span<float> Cuts(Span<float> cuts, SliceAxis axis, float end, Rect area, int gradientKeys)
    {
        // The slices take the first 4 places, which leaves 20 for gradient keys; keys beyond that
        // get no vertices. Three keys on a box from -50 to 50 land at 50, 0 and -50.
        axis.Places.CopyTo(cuts);
        var count = 4;
        for (var key = 0; key < gradientKeys && count < cuts.Length; key++)
            cuts[count++] = float.Lerp(area.Max.Y, area.Y, key / (gradientKeys - 1f));

        cuts = cuts[..count];
        // Cuts past the end collapse onto it, and DrawCells skips the empty cells this makes.
        // Sorting is needed because keys fall between slices.
        foreach (ref var cut in cuts)
            cut = Math.Min(cut, end);

        cuts.Sort();
        return cuts;
    }

    private void DrawSector(CanvasMesh mesh, Rect area, SliceAxis across, SliceAxis up)
    {
        var reach = new Vector2(across.End, up.End) - area.Center;
        for (var segment = 0; segment < RadialSegments * FillAmount; segment++)
        {
            // The last segment stops at the exact share: 0.3 takes 10 segments, the tenth running
            // from 9/32 to 0.3 and not to 10/32.
            var (from, to) = ((float)segment / RadialSegments, Math.Min(FillAmount, (segment + 1f) / RadialSegments));
            mesh.Triangle(At(area.Center), Rim(from), Rim(to));
        }

        DrawVertex At(Vector2 point) => Corner(area, point, new Vector2(across.UvAt(point.X), up.UvAt(point.Y)));

        DrawVertex Rim(float turn)
        {
            // Sine as x and cosine as y start the turn at the top and run it clockwise. Dividing
            // by the larger one moves the point from a circle to a square, so an eighth of a turn
            // gives (1, 1), a corner. Corners fall on segment ends because 32 divides by 8.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(area.Center + (new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * reach));
        }
    }

    private DrawVertex Corner(Rect area, Vector2 point, Vector2 uv)
    {
        // Measured on the whole rectangle, 0 at the top and 1 at the bottom, so a partial fill
        // does not squeeze the gradient.
        var along = (area.Max.Y - point.Y) / area.Height;
        return new DrawVertex(point, uv, Gradient is null ? Color : Color * Gradient.At(along));
    }
}
