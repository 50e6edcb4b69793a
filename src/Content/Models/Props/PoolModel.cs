/*
 * Builds a pool whose liquid, rim and thorns all come from one outline: Bank gives its right half,
 * the sculpting methods mirror it, and Lay bends the points along the track. Create only sets up
 * the objects; the meshes are made later by functions that ask for the place themselves. Watchers
 * then put the sign's symbol into the liquid's texture and tint the rim after the water. The
 * thorns start inactive, and the caller wakes them.
 */
using Engine.Rendering;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>A basin of a sign's liquid, let into the track, with the sign's symbol lying on its bed.</summary>
public static class PoolModel
{
    private const float Corner = 1.9f;
    private const float DrawDistance = 150;
    private const float Level = 0.1f;
    private const double RimRadius = 0.22;

    /// <summary>Answers the liquid, whose water colour is the pool's, and the hedge of thorns for a rival's pool.</summary>
    /// <param name="parent">Stands in the middle of the pool, turned with the track.</param>
    /// <param name="sign">Asked in every frame.</param>
    /// <param name="size">Width and length.</param>
    /// <param name="place">Where the parent stands; asked when the pool is first drawn.</param>
    public static (MeshRenderer Liquid, SceneObject Thorns) Create(
        SceneElement? parent, Func<ZodiacType> sign, Vector2 size, Func<TrackPlace> place)
    {
        var root = new SceneObject("Pool", parent);
        var half = size / 2;
        // A corner may not be wider than half the pool, or the banks would cross. A pool of 3 by
        // 10 gets 1.5 and so a round end, one of 6 by 10 the full 1.9.
        var corner = Math.Min(Corner, Math.Min(half.X, half.Y));
        // Given by hand, with slack for the track's bend, which is not known until the meshes are
        // built.
        var room = new Bounds(default, new Vector3(size.X + half.Y, half.Y, size.Y + 2));
        var liquid = root.AddChild("Liquid").Add(new MeshRenderer
        {
            Mesh = new Mesh("Pool", () => Surface(half, corner, place()), room),
            SharedMaterial = PoolShader.For(half, corner),
            DrawDistance = DrawDistance,
        });
        var rims = DetailLevels.Of("Pool rim", 0.55, s => SculptRim(s.Glossy().Glowing(0.5), half, corner, place()), room);
        var rim = root.AddChild("Rim").Add(rims.Renderer(Material.Scenery, DrawDistance));
        var thorns = root.AddChild("Thorns");
        thorns.Add(new MeshRenderer
        {
            Mesh = Sculpture.Mesh("Pool thorns", 0.3, s => SculptThorns(s, half, corner, place()), isShaded: false, room),
            DrawDistance = DrawDistance,
        });
        thorns.SetActive(false);

        root.Add(new Watcher<ZodiacType>(sign, shown => liquid.Material.Texture = GateArt.Icon(shown).Texture))
            .EnableOnlyNear(PropSight.Radius);
        // Reads through SharedMaterial each time, so the rim also follows when the liquid is given
        // another material.
        root.Add(new Watcher<Color>(
            () => liquid.SharedMaterial.GetColor(MaterialProperties.Water),
            color => rim.Material.Color = Color.Lerp(color, Color.White, 0.3f))).EnableOnlyNear(PropSight.Radius);
        return (liquid, thorns);
    }

    /// <summary>Makes the banks wander a little, each in its own way, and then follow the track.</summary>
    private static Point Lay(Point point, TrackPlace place) =>
        place.Bend(point with { X = point.X * (1 + 0.07 * Wave.Sin(point.Z * 80 + point.X * 30)) });

    /// <summary>The right half of the outline, from the near end to the far one.</summary>
    private static Point[] Bank(Vector2 half, float corner)
    {
        // The corner stops one step short of 90 degrees, at 108, because the straight begins with
        // that point. The far corner is the near one mirrored and taken backwards, to keep the
        // order from near to far.
        const int CornerSteps = 5;
        Point[] near = [.. Enumerable.Range(0, CornerSteps).Select(i =>
            Point.Compass(180 - 90.0 * i / CornerSteps, corner) + (half.X - corner, 0, corner - half.Y))];
        // The extra 0.01 keeps the range from being empty when the corner takes up half the length
        // and both ends are 0.
        var straight = SplineSurvey.Steps(corner - half.Y, half.Y - corner + 0.01f, 0.8f).Select(z => new Point(half.X, 0, z));
        return [.. near, .. straight, .. near.Reverse().Select(point => point with { Z = -point.Z })];
    }

    private static MeshData Surface(Vector2 half, float corner, TrackPlace place)
    {
        var bank = Bank(half, corner);
        // Points come in pairs, left and then right, so a row's two triangles join pair 0, 1 to
        // pair 2, 3. Row 1 gives 2, 4, 5, 2, 5, 3.
        int[] strip = [0, 2, 3, 0, 3, 1];
        Point[] points = [.. bank.SelectMany(right => new Point[] { (-right.X, Level, right.Z), (right.X, Level, right.Z) })];
        var indices = Enumerable.Range(0, bank.Length - 1).SelectMany(row => strip.Select(i => i + 2 * row));
        return new MeshData([.. points.Select(point => Lay(point, place).Vector)], [.. indices])
        {
            // Taken before Lay, so that the shader measures walls and symbols in an even, straight
            // basin.
            Uvs = [.. points.Select(point => new Vector2((float)point.X, (float)point.Z))],
            Normals = [.. points.Select(point => (place.Bend(point + Point.Forward) - place.Bend(point)).Vector)],
        };
    }

    private static void SculptThorns(Sculptor s, Vector2 half, float corner, TrackPlace place)
    {
        // A thorn on every second point leaves gaps in the hedge. The left root is mirrored before
        // Lay, so it wanders with its own bank.
        foreach (var right in Bank(half, corner).Where((_, index) => int.IsOddInteger(index)))
        {
            foreach (var root in new[] { right, right with { X = -right.X } })
            {
                s.Glowing(0.6).At(Lay(root, place)).Gem(4, [(0.5, 0), (0.24, 0.55), (0, 1.15)], Paints.Thorn);
            }
        }
    }

    private static void SculptRim(Sculptor s, Vector2 half, float corner, TrackPlace place)
    {
        var sides = DetailLevels.IsFar(s) ? 3 : 6;
        // The basin less its corners. The way from the nearest point of this core to the outline
        // is straight out along the sides and fans out around the corners.
        var core = new Vector3(half.X - corner, 0, half.Y - corner);
        var bank = Bank(half, corner);
        // Up the right bank and back down the left, as one loop around the pool.
        Point[] outline = [.. bank, .. bank.Reverse().Select(point => point with { X = -point.X })];
        s.Surface(outline.Length, sides + 1, (column, row) =>
        {
            var point = outline[column];
            var outward = (point - Vector3.Clamp(point.Vector, -core, core)).Direction;
            // Starts at the underside; the last row repeats the first and closes the tube. With 6
            // sides, rows 2 to 4 are above the middle and white, the others dark.
            var round = Point.Polar(360.0 * row / sides - 90, RimRadius);
            var paint = round.Y > 0 ? Paints.White : Paints.Stone.Darker(0.5);
            return (Lay(point + outward * round.X + (0, Level + round.Y), place), paint);
        });

        // Seeded by the outline's length, so the near and the far rim get the same pebbles.
        var rng = new Rng(bank.Length);
        // Keeps to the straight banks, where half.X is the true edge. A pool of 6 by 10 gets five
        // pebbles, from z -3.1 to 2.5.
        for (var z = corner - half.Y; z <= half.Y - corner; z += 1.4f)
        {
            var x = (half.X - rng.Range(0.35f, 0.7f)) * (rng.Value() < 0.5f ? -1 : 1);
            s.Ball(Lay((x, Level + 0.04, z), place), rng.Range(0.14f, 0.3f), Paints.White);
        }
    }
}
