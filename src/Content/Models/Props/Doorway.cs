using Engine.Rendering;

namespace Content.Models;

/// <summary>The outline of an opening that stands on the origin: two uprights and a half circle, or a flat top.</summary>
/// <param name="HalfWidth">Also the radius of the half circle.</param>
/// <param name="Upright">The height of the uprights.</param>
/// <param name="IsRound">Whether there is a half circle.</param>
internal readonly record struct Doorway(double HalfWidth, double Upright, bool IsRound = true)
{
    /// <summary>Enough for the half circle to look round.</summary>
    public const int Steps = 22;

    public double Height => Upright + (IsRound ? HalfWidth : 0);

    /// <summary>From the left foot at 0 to the right foot at 1. An upright takes two of the <see cref="Steps"/>.</summary>
    public Point At(double along)
    {
        var step = along * Steps;
        var fromFoot = Math.Min(step, Steps - step);
        if (fromFoot < 2)
        {
            return (step < 2 ? -HalfWidth : HalfWidth, Upright * fromFoot / 2);
        }

        var round = Point.Polar(180 - 180 * (step - 2) / (Steps - 4), HalfWidth);
        return (round.X, Upright + (IsRound ? round.Y : 0));
    }

    /// <summary>A moulding along the outline.</summary>
    public void Mould(Sculptor s, double radius, Paint paint) =>
        s.Sweep(At, _ => radius, along => paint.At(Wave.Hump(0, 1, along)), Steps);

    /// <summary>
    /// A pane that faces backward. Texture coordinates run from 0 at the bottom left to 1; alpha falls to 0 at the outline.
    /// </summary>
    public Mesh Pane()
    {
        var (self, size) = (this, new Vector2((float)HalfWidth * 2, (float)Height));
        return new Mesh("Pane", () =>
        {
            var outline = Enumerable.Range(0, Steps + 1).Select(i => self.At((double)i / Steps).Vector);
            Vector3[] corners = [new(0, size.Y / 2, 0), .. outline];
            return new MeshData(corners, [.. Enumerable.Range(1, Steps + 1).SelectMany(i => new[] { 0, i, i % (Steps + 1) + 1 })])
            {
                Uvs = [.. corners.Select(corner => corner.AsVector2() / size + new Vector2(0.5f, 0))],
                Normals = [.. corners.Select(_ => -Vector3.UnitZ)],
                Colors = [.. corners.Select((_, i) => Color.White.WithAlpha(i == 0 ? 1 : 0))],
            };
        });
    }
}
