/*
 * Walks along the first road's spline and sets islands, low clouds and glints beside it, on
 * alternating sides. Beside proposes the places and drops those too close to the footprints of any
 * road. It is lazy, so its random draws interleave with those of the loop that consumes it; adding
 * or moving a draw changes all the scenery after it.
 */
using Engine.Splines;

namespace Content.Models;

/// <summary>Strews islands and clouds to both sides of the course, clear of every road and of the flight beyond them.</summary>
internal static class Scenery
{
    public const float DrawDistance = 250;

    private const float IslandSpacing = 38;
    private const float CloudSpacing = 38;
    private const float GlintSpacing = 22;
    private const float BeyondTheEnd = 160;
    private const float Clearance = 12;

    public static void Scatter(SceneObject parent, IReadOnlyList<Road> roads, Ambience ambience, Rng rng)
    {
        var root = parent.AddChild("Scenery");
        var course = roads[0].Spline;
        Vector2[] trodden = [.. roads.Select(road => road.Spline).Distinct().SelectMany(Footprints)];

        IEnumerable<(Vector3 Place, SplineSample Frame)> Beside(
            float spacing, float width, float radius, float lowest, float highest)
        {
            // Starts one spacing before the course and runs on past its end. The side flips even
            // when a place is refused.
            for (var (distance, side) = (-spacing, 1); distance < course.Length + BeyondTheEnd; distance += spacing, side = -side)
            {
                var frame = course.Extended(distance + spacing * rng.Range(-0.2f, 0.2f));
                // Islands, with radius 8 and width 13, land between 12 + 8 + 1 = 21 and 33 units
                // to the side.
                var place = frame.At(new(side * (Clearance + radius + rng.Range(1, width)), rng.Range(lowest, highest)));
                // Compares x and z only, so a place far above or below a road is refused too. The
                // test is needed because the course may bend back, or another road may pass, where
                // this stretch is clear.
                if (!trodden.Any(step => Vector2.Distance(step, new(place.X, place.Z)) < Clearance + radius))
                {
                    yield return (place, frame);
                }
            }
        }

        var kind = rng.Range(0, Islands.Kinds);
        foreach (var (place, frame) in Beside(IslandSpacing, width: 13, radius: 8, lowest: -9, highest: 17))
        {
            var scale = rng.Range(1.3f, 1.8f);
            var island = Islands.Create(root, kind++, ambience.Foliage).Transform;
            (island.LocalPosition, island.LocalScale) = (place, new Vector3(scale));
            // Dropping the slope from the forward direction keeps the island upright. The turn is
            // within 30 degrees of a half turn.
            island.LocalRotation = Rotations.Look(frame.Forward with { Y = 0 }) * Rotations.Euler(0, rng.Range(150f, 210f), 0);
            // Tucks a cloud behind and below the island: at scale 1.5 it is 8.25 units back, 8.25
            // down and 18 wide.
            Clouds.Create(root, place + (frame.Forward + Vector3.UnitY) * -5.5f * scale, 12 * scale, rng);
        }

        foreach (var (place, _) in Beside(CloudSpacing, width: 45, radius: 12, lowest: -33, highest: -16))
        {
            Clouds.Create(root, place, rng.Range(22f, 40f), rng);
        }

        foreach (var (place, _) in Beside(GlintSpacing, width: 2, radius: 0, lowest: -2, highest: 4))
        {
            // The fixed seed gives each cluster the same layout; their beats differ through the
            // InstanceId that Lights adds.
            var glints = Lights.Glints(new Bounds(default, new Vector3(10)), count: 7, radius: 0.4f, seed: 5);
            root.AddChild("Glints", place).Add(glints);
        }
    }

    private static IEnumerable<Vector2> Footprints(Spline spline)
    {
        const float Stride = 8;
        // The extra stride puts the last step at or beyond the end. On a straight, a point beside
        // the road is at most 4 units along from a step, so a clearance of 12 still leaves about
        // 11.3.
        for (var distance = 0f; distance < spline.Length + Stride; distance += Stride)
        {
            var place = spline.EvaluateAt(distance).Position;
            yield return new Vector2(place.X, place.Z);
        }
    }
}
