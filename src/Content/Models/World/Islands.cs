/*
 * Builds floating islands from a table of designs, each sculpted as two meshes: the ground in its
 * own colours, and the crown, which is drawn with a foliage material that the caller supplies. The
 * meshes are described once, in static fields, and Create hangs a renderer for each of the pair
 * under a new object. Static initialisers run from top to bottom, so the designs and the room must
 * stay above the meshes that read them.
 */
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>Floating islands. Leaves and roofs are a mesh of their own, painted pale, which the theme tints.</summary>
internal static class Islands
{
    private const double Detail = 0.42;
    private const float FarDistance = 130;

    private static readonly Paint Grass = 0x84E4BC;
    private static readonly Paint Rock = new(0x6448B8, 0xE0A8C8);
    private static readonly Paint Leaves = new(0xE8C4E0, 0xFFFFFF);
    /// <summary>
    /// Set by hand, not measured from the meshes. The waterfall ends at y -7.5 and the tower's star
    /// is centred at 0.4 + 7.7 = 8.1, so a taller or deeper feature has to be checked against this
    /// box.
    /// </summary>
    private static readonly Bounds Room = Bounds.FromMinMax(new(-5.5f, -8.5f, -5.5f), new(5.5f, 9, 5.5f));

    /// <summary>
    /// The position in this table is the kind that Create takes. A roof is sculpted apart from its
    /// walls and repeats their place by hand: the temple stands at (-0.4, 0.5) and its dome at
    /// (-0.4, 3.3), so the two must be moved together.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new("Temple", [new((2.8, 0.2, 0.8), 0.8)], Temple, s => s.At((-0.4, 3.3)).Scaled(1.4).Dome(Leaves)),
        new("Grove", [new((1.2, 0.4, -0.3), 1.5), new((-1.9, 0.3, 0.6), 0.95)], Waterfall, _ => { }),
        new("Tower", [new((-2.2, 0.3, 0.6), 1)], Tower, s => s.At((1, 4.9)).Scaled(1.15).Dome(Leaves)),
        new("Crystals", [new((-1.4, 0.4, -0.8), 1.25)], Waterfall, Crystals),
    ];

    // Both parts have the same bounds, so that they fade in and change detail together.
    private static readonly (DetailLevels Ground, DetailLevels Crown)[] Meshes = [.. Designs.Select(design =>
        (DetailLevels.Of(design.Name, Detail, design.Ground, Room), DetailLevels.Of(design.Name, Detail, design.Crown, Room)))];

    public static int Kinds => Designs.Length;

    /// <summary>
    /// Signs without a colour of their own get their accent, a quarter of the way to white: a
    /// channel of 0.4 becomes 0.4 + 0.6 * 0.25 = 0.55.
    /// </summary>
    public static Color LeafColor(ZodiacType sign) => sign switch
    {
        ZodiacType.Default or ZodiacType.Taurus or ZodiacType.Virgo => Color.Hex(0xFFA0CE),
        ZodiacType.Daily or ZodiacType.Aquarius => Color.Hex(0xC4ACFF),
        _ => Color.Lerp(Theme.Of(sign).Accent, Color.White, 0.25f),
    };

    public static SceneObject Create(SceneObject parent, int kind, Material foliage)
    {
        var island = parent.AddChild("Island");
        // The remainder lets a caller simply keep counting: with four designs, kind 5 gives design
        // 1, the grove. A negative kind would index out of range.
        var (ground, crown) = Meshes[kind % Kinds];
        island.Add(ground.Renderer(Material.Scenery, Scenery.DrawDistance, FarDistance));
        island.AddChild("Foliage").Add(crown.Renderer(foliage, Scenery.DrawDistance, FarDistance));
        return island;
    }

    /// <summary>An onion roof of radius 1.2 and height 2.4.</summary>
    public static void Dome(this Sculptor s, Paint paint) =>
        s.Glossy().Glowing(0.45).Lathe([(0, 0), (0.9, 0.05), (1.18, 0.6), (0.8, 1.3), (0.22, 1.85), (0, 2.4)], paint);

    private static void Land(Sculptor s)
    {
        // The profile has radius 1 and depth 1, so the scale below is the crag's real size: the
        // first is 3.7 wide from its axis and reaches 6.2 down.
        Point[] crag = [(0, -1), (0.25, -0.86), (0.55, -0.5), (0.92, -0.2), (1, 0)];
        foreach (var (x, z, radius, depth) in new[] { (0, 0, 3.7, 6.2), (-1.9, 0.9, 1.8, 4.1), (2, 0.8, 1.7, 3.4) })
        {
            s.At((x, 0, z)).Scaled(radius, depth, radius).Lathe(crag, Rock);
        }

        // Doubling makes the count even, so dripping and plain columns still alternate where the
        // last column meets the first.
        var columns = 2 * s.Steps(22, fewest: 6);
        Point[] turf = [(0, -0.5), (3.7, -0.6), (4.2, -0.45), (4.3, -0.05), (3.9, 0.3), (2.4, 0.52), (0, 0.6)];
        s.Surface(columns, turf.Length, (column, row) =>
        {
            var angle = 360.0 * column / columns;
            // Only the two rows under the rim drip, and only in even columns, which gives the turf
            // a ragged lower edge.
            var drip = row is 1 or 2 && column % 2 == 0 ? 0.45 : 0;
            // Three and two whole waves per turn bring the radius at 360 degrees back to that at
            // 0. Together they change it by at most a tenth, so the widest row, 4.3, stays below
            // 4.73 and inside the room's 5.5.
            var radius = turf[row].X * (1 + 0.06 * Wave.Sin(3 * angle) + 0.04 * Wave.Sin(2 * angle + 50));
            // Rows 0 to 2 are the dark underside. Row 3 is plain grass, and the middle of the top,
            // row 6, is lighter by 0.36.
            var paint = row < 3 ? Grass.Darker(0.4) : Grass.Lighter((row - 3) * 0.12);
            return (Point.Compass(angle, radius, turf[row].Y - drip), paint);
        });
    }

    private static void Temple(Sculptor s)
    {
        s = s.At((-0.4, 0.5));
        s.Gem(10, [(2, 0), (2, 0.35), (0, 0.35)], Paints.Stone);
        foreach (var column in s.Around(6))
        {
            column.Tube([(1.45, 0.3), (1.45, 2.7)], [0.19], Paints.Stone);
        }

        s.Ring((0, 2.75), 1.55, 0.2, Paints.Gold);
        s.Glowing().Ball((0, 1.5), 0.6, Paints.PaleGold);
    }

    private static void Tower(Sculptor s)
    {
        // The walls end at 0.4 + 4.5 = 4.9, which is where the design table sets the dome.
        s = s.At((1, 0.4));
        s.Lathe([(1.4, 0), (1.05, 1), (0.95, 3.6), (1.25, 4.5)], Paints.Stone.Shaded);
        s.Ring((0, 4.5), 1.2, 0.16, Paints.Gold);
        s.Glowing().Spot((0, 3, 0.92), (0.3, 0.55, 0.15), Paints.Gilt);
        s.Glowing(0.6).Star((0, 7.7), 0.55, Paints.Gilt);
    }

    private static void Crystals(Sculptor s)
    {
        foreach (var (x, size, lean) in new[] { (1.7, 1.3, -6), (2.5, 0.85, -30), (1, 0.7, 24) })
        {
            // Painted in the leaf paint and sculpted into the crown, so the crystals take the
            // theme's tint as the trees do.
            s.At((x, 0.2, 1.2)).Turned(roll: lean).Scaled(size).Glowing(0.5).Gem(6, [(0.3, 0), (0.55, 1.7), (0, 2.5)], Leaves);
        }
    }

    private static void Waterfall(Sculptor s)
    {
        // The path starts on top of the turf, runs out past the rim and then drops, while the tube
        // thins to 0.05 at its foot.
        Point[] fall = [(0.2, 0.55, 1.5), (0.4, 0.35, 3.8), (0.5, -0.9, 4.7), (0.5, -3.5, 4.9), (0.5, -7.5, 4.9)];
        s.Glowing(0.75).Tube(fall, [0.45, 0.6, 0.55, 0.4, 0.05], new Paint(0xA8ECFF, 0xFFFFFF), flat: 0.3, facing: Point.Up);
    }

    private readonly record struct Tree(Point Foot, double Size);

    /// <param name="Name">For logs and debugging.</param>
    /// <param name="Trees">Where they stand.</param>
    /// <param name="Feature">Sculpts what has colours of its own.</param>
    /// <param name="TintedFeature">Sculpts what takes the colour of the leaves.</param>
    private sealed record Design(string Name, Tree[] Trees, Action<Sculptor> Feature, Action<Sculptor> TintedFeature)
    {
        public void Ground(Sculptor s)
        {
            Land(s);
            Feature(s);
            foreach (var tree in Trees)
            {
                // Trunks belong to the ground because bark keeps its own colour. Foot and scale
                // must match those in Crown: the trunk ends at 1.5, inside the first ball of
                // leaves, which reaches down to 2.3 - 1.1 = 1.2.
                s.At(tree.Foot).Scaled(tree.Size).Tube([(0, 0), (0.1, 1.5)], [0.2, 0.12], 0xB07C90);
            }
        }

        public void Crown(Sculptor s)
        {
            TintedFeature(s);
            foreach (var crown in Trees.Select(tree => s.At(tree.Foot).Scaled(tree.Size).Glowing(0.5)))
            {
                crown.Ball((0, 2.3), 1.1, Leaves);
                crown.Ball((0.8, 1.75, 0.2), 0.72, Leaves);
                crown.Ball((-0.75, 1.8, 0.3), 0.66, Leaves);
            }
        }
    }
}
