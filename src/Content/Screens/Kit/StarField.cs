/*
 * Draws a fixed scatter of stars whose brightness changes with time. At the start it collects the
 * labels of its canvas; each draw then turns them into clearings, reseeds the generator and places
 * the stars one by one, leaving out those whose centre falls in a clearing. Every random value of
 * a star is taken before that test, so a hidden star does not shift the ones after it.
 */
using Content.Art;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>
/// Twinkling stars scattered over a rectangle. They thin out towards its bottom, and keep clear of the text on their canvas,
/// where they would read as punctuation.
/// </summary>
public sealed class StarField(int count, int seed) : Graphic
{
    /// <summary>
    /// Divides the whole count, so 70 stars give 10 sparkles and 60 dots.
    /// </summary>
    private const int DotsPerSparkle = 7;
    private const float Thinning = 1.15f;

    /// <summary>
    /// Only a star's centre is tested; 16 is also half the largest sparkle.
    /// </summary>
    private static readonly Vector2 Clearance = new(24, 16);
    private static readonly Color SparkleColor = Palette.Rgb(0xFFE3A0);
    private static readonly Color DotColor = Palette.Rgb(0xE2CCFF);

    private readonly Rng scatter = new();
    private readonly List<Rect> clearings = [];
    private List<Label> labels = [];

    protected override void OnStart() =>
        labels = GetComponentInParent<Canvas>()?.GetComponentsInChildren<Label>(includeInactive: true) ?? [];

    /// <inheritdoc />
    protected override void Draw(CanvasMesh mesh)
    {
        var sky = RectTransform.Rect;
        FindClearings();
        // The same seed on each draw keeps every star in its place.
        scatter.Seed(seed);
        for (var star = 0; star < count; star++)
        {
            var isSparkle = star < count / DotsPerSparkle;
            // A power above 1 pulls values towards 0, the top: 0.5 becomes about 0.45.
            var depth = MathF.Pow(scatter.Value(), Thinning);
            var centre = sky.Min + sky.Size * new Vector2(scatter.Value(), 1 - depth);
            var twinkle = 0.75f + 0.25f * (float)Math.Sin(Time.UnscaledNow * scatter.Range(1f, 3f) + star);
            var size = new Vector2(isSparkle ? scatter.Range(16f, 32f) * twinkle : scatter.Range(3f, 7f));
            var color = isSparkle ? SparkleColor : DotColor.WithAlpha(scatter.Range(0.4f, 1f) * twinkle);
            if (!IsInClearing(centre))
                mesh.Sprite(isSparkle ? Icons.Sparkle : Surfaces.Disc, new Rect(centre - size / 2, size), color * Color);
        }
    }

    private void FindClearings()
    {
        clearings.Clear();
        foreach (var label in labels)
        {
            if (!label.IsRunning)
                continue;

            var box = label.RectTransform;
            // Goes through screen space because a label may sit under other parents than the
            // stars.
            clearings.Add(Rect.FromMinMax(
                RectTransform.ScreenToLocal(box.LocalToScreen(box.Rect.Min - Clearance)),
                RectTransform.ScreenToLocal(box.LocalToScreen(box.Rect.Max + Clearance))));
        }
    }

    private bool IsInClearing(Vector2 point)
    {
        foreach (var clearing in clearings)
        {
            if (clearing.Contains(point))
                return true;
        }

        return false;
    }
}
