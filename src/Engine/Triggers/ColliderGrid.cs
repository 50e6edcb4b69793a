/*
 * Indexes colliders by the 16-unit squares of the XZ plane that their bounds cover; height plays
 * no part. Place files a collider by its current Shape, so that must be refreshed first, and
 * remembers the area for Remove to empty the same squares later. Find yields candidates only,
 * whose real shapes the caller still has to test.
 */
using System.Runtime.InteropServices;

namespace Engine.Triggers;

/// <summary>Files colliders by the ground squares they cover, so that a search costs what is near and no more.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 16;

    private readonly Dictionary<(int X, int Z), List<Collider>> cells = [];
    private readonly Dictionary<Collider, Area> areas = [];

    public void Place(Collider collider)
    {
        var area = Area.Around(collider.Shape.Center, collider.Shape.Reach);
        // A move within the same squares leaves the lists untouched.
        if (areas.TryGetValue(collider, out var old) && old == area)
            return;

        Remove(collider);
        areas[collider] = area;
        for (var i = 0; i < area.Count; i++)
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, area[i], out _) ??= []).Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (areas.Remove(collider, out var area))
        {
            for (var i = 0; i < area.Count; i++)
                cells[area[i]].Remove(collider);
        }
    }

    /// <summary>Adds the colliders that may reach into a box to a list, each once.</summary>
    public void Find(Vector3 center, Vector3 reach, List<Collider> found)
    {
        var area = Area.Around(center, reach);
        for (var i = 0; i < area.Count; i++)
        {
            // A square without a list gives null, which AsSpan turns into an empty span.
            foreach (var collider in CollectionsMarshal.AsSpan(cells.GetValueOrDefault(area[i])))
            {
                if (!found.Contains(collider))
                    found.Add(collider);
            }
        }
    }

    private readonly record struct Area(int X, int Z, int Width, int Depth)
    {
        public int Count => Width * Depth;

        /// <summary>
        /// Runs row by row: with a width of 3, index 4 is X + 1, Z + 1.
        /// </summary>
        public (int X, int Z) this[int index] => (X + index % Width, Z + index / Width);

        public static Area Around(Vector3 center, Vector3 reach)
        {
            var (x, z) = (Cell(center.X - reach.X), Cell(center.Z - reach.Z));
            return new(x, z, Cell(center.X + reach.X) - x + 1, Cell(center.Z + reach.Z) - z + 1);
        }

        /// <summary>
        /// Floor, not a bare cast, puts -1 in square -1 instead of 0.
        /// </summary>
        private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}
