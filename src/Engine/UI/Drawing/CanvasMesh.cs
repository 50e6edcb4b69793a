/*
 * Collects the interface's triangles for a frame and cuts them into batches that share texture,
 * text flag and clip. Each Add has CanvasWalk list the elements, sets placement, opacity and clip
 * for each graphic that may be seen and calls its Draw, which comes back through Use, Sprite, Quad
 * and Triangle. Clear starts a new frame. Vertices and Batches look straight into the lists, so
 * read them after the last triangle is added.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The triangles of the interface for one frame, in drawing order, in canvas units. Texture coordinates start at the top.
/// </summary>
public sealed class CanvasMesh
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<CanvasElement> elements = [];
    private Matrix3x2 placement = Matrix3x2.Identity;
    private DrawBatch wanted = new(null, IsText: false, default, Start: 0, Count: 0);
    /// <summary>
    /// Set whenever the state may differ from the last batch, so that Triangle compares the two
    /// only then.
    /// </summary>
    private bool stateChanged = true;

    public GlyphAtlas Glyphs { get; } = new();

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The opacity that the groups above the graphic being drawn leave it.</summary>
    public float Alpha { get; private set; } = 1;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        // Also marks the state as changed; without that, the next triangle would look for a batch
        // in the emptied list.
        Place(Matrix3x2.Identity, 1, default);
    }

    /// <summary>Adds every canvas that is drawn over the screen.</summary>
    public void AddScreen() => Add(CanvasWalk.Screen(elements));

    /// <summary>Chooses the texture of the triangles that follow; none for plain colour.</summary>
    public void Use(Texture? texture) => (wanted.Texture, wanted.IsText, stateChanged) = (texture, false, true);

    /// <summary>Draws a whole sprite into an area of the graphic being drawn.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color)
    {
        Use(sprite.Texture);
        // The ends lie outside the area by the scaled bleed: a sprite of 100 with a bleed of 2,
        // drawn over 0 to 200, reaches from -4 to 204.
        var across = SliceAxis.Whole(sprite, area, 0);
        var up = SliceAxis.Whole(sprite, area, 1);
        var (left, right, bottom, top) = (across.Start, across.End, up.Start, up.End);
        Quad(Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top));

        DrawVertex Corner(float x, float y) => new(new Vector2(x, y), new Vector2(across.UvAt(x), up.UvAt(y)), color);
    }

    /// <summary>Fills an area with the colour alone.</summary>
    public void Quad(Rect area, Color color) => Quad(
        new DrawVertex(new Vector2(area.X, area.Y), default, color),
        new DrawVertex(new Vector2(area.Max.X, area.Y), default, color),
        new DrawVertex(new Vector2(area.Max.X, area.Max.Y), default, color),
        new DrawVertex(new Vector2(area.X, area.Max.Y), default, color));

    public void Quad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Triangle(in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        // Placement and opacity are already in the vertices, so two plain quads in a row under the
        // same clip share one batch, whose Count goes from 6 to 12.
        if (stateChanged && !ContinuesLastBatch())
            batches.Add(wanted with { Start = vertices.Count });

        stateChanged = false;
        vertices.Add(Placed(a));
        vertices.Add(Placed(b));
        vertices.Add(Placed(c));
        // The batch is a struct, so it is counted up through the span; the list's indexer would
        // give a copy.
        CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
    }

    internal void UseGlyphs() => (wanted.Texture, wanted.IsText, stateChanged) = (null, true, true);

    internal void Add(Canvas canvas) => Add(CanvasWalk.Of(canvas, elements));

    private void Add(ReadOnlySpan<CanvasElement> shown)
    {
        foreach (ref readonly var element in shown)
        {
            if (element.Component is Graphic { Alpha: > 0 } graphic && element.Alpha > 0
                && element.MayBeSeen(graphic.RectTransform.Rect))
            {
                Place(element.ToCanvas, element.Alpha, element.Clip);
                graphic.Draw(this);
            }
        }
    }

    /// <summary>
    /// Leaves the texture as it was, so a graphic that chooses none draws with the one last chosen.
    /// </summary>
    private void Place(Matrix3x2 toCanvas, float alpha, Clip clip) =>
        (placement, Alpha, wanted.Clip, stateChanged) = (toCanvas, alpha, clip, true);

    private bool ContinuesLastBatch() =>
        Batches is [.., var last] && last.Texture == wanted.Texture && last.IsText == wanted.IsText && last.Clip == wanted.Clip;

    private DrawVertex Placed(in DrawVertex vertex) => vertex with
    {
        Position = Vector2.Transform(vertex.Position, placement),
        Color = vertex.Color.WithAlpha(vertex.Color.A * Alpha),
    };
}
