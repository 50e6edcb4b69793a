/*
 * Builds the floor, stonework and lanterns of one stretch of road from cross-sections supplied by
 * the RoadMap, which knows where other roads cover an edge. Floor, near stonework and fork
 * lanterns share the cached Sections, so their edges agree; distant stonework asks for coarser
 * ones. Lights and Sculpt both go through Lanterns, which keeps each glow on its post. Results are
 * in world space.
 */
using Engine.Rendering;

namespace Content.Models;

/// <summary>One span of a road, from a pier to the next, which is culled and drawn by itself.</summary>
internal sealed class TrackChunk(RoadMap map, Road road, float from, float to)
{
    public const float Span = 28;

    private const float LanternSpacing = 14;
    private const float NearStep = 2;
    private const float FarStep = 4;
    private const float BorderWidth = 2;

    /// <summary>
    /// Distances from the plaza's centre towards its road; negative ones lie on the far side. Their
    /// size must stay below the plaza's radius of 9.5, where the floor ends.
    /// </summary>
    private static readonly float[] RoundThePlaza = [-8.9f, -4.8f, 1.6f, 7.3f];
    private static readonly Paint KerbShadow = 0xB49CE8;
    private static readonly Paint Deck = 0x9078D8;

    /// <summary>
    /// Computed on first use and then kept, because each section searches the other roads for
    /// overlap.
    /// </summary>
    private List<RoadSection> Sections => field ??= map.SectionsOf(road, from, to, NearStep);

    /// <param name="sunk">Keeps floors that overlap from fighting for the same depth.</param>
    public MeshData Floor(float sunk)
    {
        const int Across = 4;
        List<(Vector3 Place, Vector2 Tile, Vector3 FromEdges)> corners = [];
        List<int> indices = [];
        foreach (var section in Sections)
        {
            // A third of the width at most, so that the four corners stay in order on a narrow
            // road.
            var (left, right, border) = (section.Left, section.Right, Math.Min(BorderWidth, section.Width / 3));
            foreach (var x in new[] { left.Offset, left.Offset + border, right.Offset - border, right.Offset })
            {
                var place = section.Frame.At(new Vector2(x, -sunk));
                // A branch takes its tile coordinates from the trunk's spline, so the pattern
                // matches where the two floors overlap.
                var tile = road.Trunk?.Locate(place) ?? new Vector3(x, 0, section.Distance);
                var i = corners.Count;
                // Each corner after a section's first closes a quad with the section before.
                // Corner 5 gives triangles 0, 4, 5 and 0, 5, 1; corner 4 starts a row and gives
                // none.
                if (i > Across && i % Across > 0)
                {
                    indices.AddRange(i - Across - 1, i - 1, i, i - Across - 1, i, i - Across);
                }

                // Cover pushes the edge farther away for the shader. With a cover of 3 and an
                // overlap of 2 the right edge reads 3 instead of 0, so no accent line is drawn
                // across the joined floors.
                var fromEdges = new Vector3(x - left.Offset + left.EasedCover, right.Offset - x + right.EasedCover, 0);
                corners.Add((place, new(tile.X, tile.Z), fromEdges));
            }
        }

        return new MeshData([.. corners.Select(corner => corner.Place)], [.. indices])
        {
            Uvs = [.. corners.Select(corner => corner.Tile)],
            Normals = [.. corners.Select(corner => corner.FromEdges)],
        };
    }

    public IEnumerable<Light> Lights() => Lanterns().Select(lantern => Lantern.LightOf(lantern.Foot, lantern.Size));

    public void Sculpt(Sculptor s)
    {
        var (sections, kerbSides) = DetailLevels.IsFar(s) ? (map.SectionsOf(road, from, to, FarStep), 4) : (Sections, 8);
        SculptDeck(s, sections);
        foreach (var side in RoadSection.Sides)
        {
            SculptKerb(s.Glossy(0.5), sections, side, kerbSides);
        }

        foreach (var (foot, size) in Lanterns())
        {
            Lantern.Sculpt(s.At(foot).Scaled(size));
        }

        Viaduct.Sculpt(s, distance => map.SectionOf(road, distance), from, to);
    }

    /// <summary>Its top lies under the floor, and its ends are closed.</summary>
    private static void SculptDeck(Sculptor s, List<RoadSection> sections)
    {
        (int Side, double Outward, double Up)[] profile =
            [(-1, 0.4, -0.15), (-1, 0.5, -0.9), (-1, -0.5, -1.9), (1, -0.5, -1.9), (1, 0.5, -0.9), (1, 0.4, -0.15)];
        // The two extra rows each shrink to a point below the road's middle, which closes the
        // ends. With 15 sections, rows 1 to 15 are real cuts and rows 0 and 16 are the caps.
        s.Surface(profile.Length, sections.Count + 2, (column, row) =>
        {
            var section = sections[Math.Clamp(row - 1, 0, sections.Count - 1)];
            var (side, outward, up) = profile[column];
            var isEnd = row == 0 || row > sections.Count;
            return (isEnd ? section.Frame.At(new(section.Middle, -1)) : section.Beside(side, outward, up), Deck);
        });
    }

    /// <summary>Where another road's floor takes over, the kerb sinks into it.</summary>
    private void SculptKerb(Sculptor s, List<RoadSection> sections, int side, int sides) =>
        s.Surface(sides, sections.Count, (column, row) =>
        {
            const float Probe = 0.1f;
            var section = sections[row];
            var (before, after) = (road.Edges(section.Distance - Probe), road.Edges(section.Distance + Probe));
            // How fast the edge moves outward per unit of road, measured across 0.2. If the right
            // edge goes from 6.0 to 6.2, flare is 1 and the kerb's outward direction turns 45
            // degrees back, which keeps its thickness on a widening road.
            var flare = (side < 0 ? before.Left - after.Left : after.Right - before.Right) / (2 * Probe);
            var outward = Vector3.Normalize(section.Frame.Right * side - section.Frame.Forward * flare);
            var round = Point.Polar(360.0 * column / sides, 0.38);
            // The kerb's top is at most 0.48 above the floor, so the full 0.6 buries it.
            var sunk = 0.6 * Wave.Step(0.03, 0.3, section.Edge(side).Cover);
            var place = section.Beside(side, 0, 0.1 + round.Y - sunk) + outward * (float)(0.25 + round.X);
            return (place, round.Y > 0.1 ? Paints.Stone : KerbShadow);
        });

    private IEnumerable<(Vector3 Foot, float Size)> Lanterns()
    {
        const float Outward = 0.3f;
        const float ForkSize = 1.3f;
        // The end is left out, so a lantern on a joint belongs to the next span alone and is not
        // built twice.
        foreach (var distance in LanternDistances().Where(distance => distance >= from && distance < to))
        {
            var section = map.SectionOf(road, distance);
            foreach (var side in RoadSection.Sides.Where(side => section.Edge(side).IsOpenAir))
            {
                yield return (section.Beside(side, Outward, 0), 1);
            }
        }

        // Where two roads part or meet, the left one bears a larger lantern.
        foreach (var (last, next) in Sections.Zip(Sections.Skip(1)))
        {
            // The cover must also jump by more than 1, so an edge that merely drifts past the
            // open-air limit gets no lantern.
            if (last.Right.IsOpenAir != next.Right.IsOpenAir && Math.Abs(last.Right.Cover - next.Right.Cover) > 1)
            {
                // Steps 1.3 towards the open side: onwards if the edge has just become free, back
                // if it is about to be covered.
                var inTheGap = map.SectionOf(road, next.Distance + (next.Right.IsOpenAir ? ForkSize : -ForkSize));
                yield return (inTheGap.Beside(1, Outward, 0), ForkSize);
            }
        }
    }

    /// <summary>Evenly along the road, and closer together round a plaza.</summary>
    private IEnumerable<float> LanternDistances()
    {
        // Starts at the first multiple of 14 not before the span and may overshoot; Lanterns drops
        // the surplus. From 30 it gives 42, 56 and 70, and a span ending at 58 keeps two.
        var first = MathF.Ceiling(from / LanternSpacing);
        var even = Enumerable.Range(0, (int)(Span / LanternSpacing) + 1).Select(i => (first + i) * LanternSpacing);
        // Regular lanterns resume more than 14 from the plaza's centre, on its road side. For a
        // closing plaza at 100 the fixed ones mirror to 108.9, 104.8, 98.4 and 92.7.
        return road.Plaza is { } centre
            ? even.Where(distance => (distance - centre) * road.PlazaOpening > LanternSpacing)
                .Concat(RoundThePlaza.Select(ahead => centre + ahead * road.PlazaOpening))
            : even;
    }
}
