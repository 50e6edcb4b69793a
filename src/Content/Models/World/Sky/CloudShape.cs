/*
 * Models a cloud as overlapping balls and keeps only the light and cover of each pixel. The
 * constructor adds each ball into per-pixel sums of normal and density, and Shade then turns the
 * sums into the result. Of builds a shape when it is first asked for and hands out the same one
 * afterwards; Clouds and Panorama both read it through At.
 */
namespace Content.Models;

/// <summary>A cloud of merged balls, as how lit and how dense each pixel of its picture is.</summary>
internal sealed class CloudShape
{
    public const int Width = 384;
    public const int Height = 192;
    public const int Count = 3;

    private const int LargeBalls = 5;
    private const int SmallBalls = 21;
    /// <summary>
    /// Per pixel of depth inside a ball's edge. AddBall raises e to it and Shade takes the
    /// logarithm and divides by it again, so overlapping balls join smoothly; a larger value makes
    /// the joints sharper.
    /// </summary>
    private const float Merging = 0.55f;
    /// <summary>
    /// About the square root of 1.3, the squared offset at which a ball's part in the normal has
    /// faded out.
    /// </summary>
    private const float Reach = 1.14f;

    private static readonly Vector3 ToLight = new(-0.3f, 0.85f, 0.3f);
    private static readonly Lazy<CloudShape>[] All =
        [.. Enumerable.Range(5, Count).Select(seed => new Lazy<CloudShape>(() => new CloudShape(new Rng(seed))))];

    private readonly (float Light, float Cover)[] pixels;

    /// <summary>The sums are a megabyte for each cloud, and are not kept: only the pixels are looked up again.</summary>
    private CloudShape(Rng rng)
    {
        var sums = new (Vector3 Normal, float Density)[Width * Height];
        for (var i = 0; i < LargeBalls; i++)
        {
            // Subtracting 2 centres a row of exactly five balls. The middle one, at across 0, gets
            // a radius of 50 to 66, and those at the ends are smaller.
            var across = (i - 2) * 0.3f + rng.Range(0, 0.08f);
            var bulk = 1 - across * across;
            var radius = 22 + bulk * bulk * rng.Range(28f, 44f);
            AddBall(sums, new(Width / 2f + across * 170, 128 - radius * 0.55f - bulk * bulk * bulk * 20, 0), radius);
        }

        for (var i = 0; i < SmallBalls; i++)
        {
            var across = rng.Range(-0.85f, 0.85f);
            var bulk = 1 - across * across;
            // Rows count downwards, so subtracting lifts the ball, and more so near the middle.
            // The positive z brings these small balls forward, so that they show against the large
            // ones.
            var centre = new Vector3(Width / 2f + across * 170, 142 - rng.Value() * bulk * bulk * 52, rng.Range(18f, 40f));
            AddBall(sums, centre, 13 + bulk * rng.Range(5f, 22f));
        }

        pixels = [.. sums.Select((sum, index) => Shade(sum.Normal, sum.Density, row: index / Width))];
    }

    /// <summary>
    /// Wraps round, so number 4 gives shape 1; it must not be negative.
    /// </summary>
    public static CloudShape Of(int number) => All[number % Count].Value;

    /// <summary>
    /// Only the upper ends are capped, which suits callers that scale coordinates up; x and y must
    /// not be negative.
    /// </summary>
    public (float Light, float Cover) At(int x, int y) => pixels[Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1)];

    /// <summary>
    /// Pixels that no ball reached return early, before a zero normal is normalised or the
    /// logarithm of 0 is taken. Elsewhere light grows towards the top of the picture, and cover
    /// fades out between rows 112 and 172, which leaves the cloud a soft base.
    /// </summary>
    private static (float Light, float Cover) Shade(Vector3 normal, float density, int row) => density == 0 ? default : (
        (float)Wave.Step(-0.35, 0.95, Vector3.Dot(normal.Normalized(), ToLight) * 0.75 + (120 - row) / 150.0),
        (float)(Wave.Step(-1.5, 1.5, Math.Log(density) / Merging) * Wave.Step(172, 112, row)));

    private static void AddBall((Vector3 Normal, float Density)[] sums, Vector3 centre, float radius)
    {
        var reach = radius * Reach + 4;
        for (var y = (int)Math.Max(0, centre.Y - reach); y < Math.Min(Height, centre.Y + reach); y++)
        {
            for (var x = (int)Math.Max(0, centre.X - reach); x < Math.Min(Width, centre.X + reach); x++)
            {
                // The y difference is reversed because rows run downwards while the normal's y
                // points up.
                var offset = new Vector2(x - centre.X, centre.Y - y) / radius;
                var bulge = MathF.Sqrt(Math.Max(0, 1 - offset.LengthSquared()));
                var inside = (float)Wave.Step(1.3, 0.6, offset.LengthSquared());
                // Weights the normal towards the ball in front: a surface 10 units nearer counts
                // e^1.3, or about 3.7 times, as much.
                var nearness = inside * MathF.Exp((centre.Z + bulge * radius) * 0.13f);
                ref var sum = ref sums[y * Width + x];
                sum.Normal += new Vector3(offset, bulge) * nearness;
                sum.Density += MathF.Exp((1 - offset.Length()) * radius * Merging);
            }
        }
    }
}
