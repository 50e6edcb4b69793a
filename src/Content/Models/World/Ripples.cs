/*
 * Computes the water texture from two tables of random numbers, one of cell centres and one of
 * heights. Tile hands Pixel to Pixels.Compute, which calls it for each pixel, and the seed is
 * fixed, so the picture comes out the same each time. Each lookup wraps round at the tile's edge
 * and must go on doing so, or seams would show where the tile repeats.
 */
using Engine.Rendering;

namespace Content.Models;

/// <summary>The tile that all water is drawn from: a net of foam in red, broad patches in green, short glints in blue.</summary>
internal sealed class Ripples
{
    private const int Size = 256;
    private const int Cells = 6;
    /// <summary>
    /// Also the largest count of cells that Noise may be asked for in either direction, since it is
    /// the side of the height table.
    /// </summary>
    private const int Lattice = 40;
    private const float CornerSharpness = 9;

    private readonly Vector2[] centres;
    private readonly float[] heights;

    private Ripples(Rng rng)
    {
        // Keeping off the cell's edges leaves the centres of adjoining cells at least 0.3 apart.
        float Inside() => rng.Range(0.15f, 0.85f);
        centres = [.. Enumerable.Range(0, Cells * Cells).Select(_ => new Vector2(Inside(), Inside()))];
        heights = [.. Enumerable.Range(0, Lattice * Lattice).Select(_ => rng.Value())];
    }

    public static Texture Tile { get; } =
        new("Ripples", Size, Size, () => Pixels.Compute(Size, Size, new Ripples(new Rng(4)).Pixel)) { Repeats = true };

    private Vector4 Pixel(int column, int row)
    {
        var place = new Vector2(column, row) / Size;
        return new Vector4(Foam(place), 0.7f * Noise(place, 4, 4) + 0.3f * Noise(place, 9, 9), Noise(place, 14, Lattice), 1);
    }

    /// <summary>Bright along the borders between cells. Summing over all the neighbours rounds the cells' corners.</summary>
    private float Foam(Vector2 place)
    {
        // The warp makes five whole waves down the tile and four across, so it agrees at opposite
        // edges.
        var point = place * Cells + 0.13f * new Vector2(float.SinPi(place.Y * 10), float.SinPi(place.X * 8));
        var (nearest, all) = (0f, 0f);
        for (var i = 0; i < 9; i++)
        {
            // The warp can take the point to -0.13, and its left neighbour is then cell -2. Adding
            // Cells before the remainder keeps the index from going negative.
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var centre = new Vector2(x, y) + centres[(x + Cells) % Cells + (y + Cells) % Cells * Cells];
            var pull = MathF.Exp(-CornerSharpness * Vector2.Distance(point, centre));
            (nearest, all) = (Math.Max(nearest, pull), all + pull);
        }

        // The logarithm turns the pulls back into roughly the distance to the nearest centre minus
        // that to the next. On a border this is about 0, giving 0.96 or more; a point 0.2 nearer
        // to its own centre gets about 0.96 - 0.44 = 0.52. Pixels.Compute clamps what falls
        // outside 0 to 1.
        return 0.96f + 2.2f * MathF.Log((all - nearest) / nearest) / CornerSharpness;
    }

    private float Noise(Vector2 place, int across, int down)
    {
        var (x, y) = (place.X * across, place.Y * down);
        var (sideways, downward) = ((float)Wave.Step(0, 1, x % 1), (float)Wave.Step(0, 1, y % 1));
        float Height(int right, int below) => heights[((int)x + right) % across + ((int)y + below) % down * Lattice];
        float Row(int below) => float.Lerp(Height(0, below), Height(1, below), sideways);
        return float.Lerp(Row(0), Row(1), downward);
    }
}
