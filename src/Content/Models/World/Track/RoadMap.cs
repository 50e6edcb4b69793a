using Engine.Splines;

namespace Content.Models;

/// <summary>One edge of a road's floor.</summary>
/// <param name="Side">-1 on the left, 1 on the right.</param>
/// <param name="Offset">Sideways from the spline.</param>
/// <param name="Cover">How far another road's floor goes on beyond it.</param>
/// <param name="Overlap">How far that floor reaches in under this one.</param>
internal readonly record struct RoadEdge(int Side, float Offset, float Cover, float Overlap)
{
    private const float GrowthPerOverlap = 2.5f;

    public bool IsOpenAir => Cover < 0.1f;

    /// <summary>The cover, growing from nothing where two floors touch, so that their lines run together there.</summary>
    public float EasedCover => Math.Min(Cover, GrowthPerOverlap * Overlap);
}

/// <summary>A cut across a road.</summary>
internal sealed record RoadSection(float Distance, SplineSample Frame, RoadEdge Left, RoadEdge Right)
{
    public static readonly int[] Sides = [-1, 1];

    public float Width => Right.Offset - Left.Offset;

    public float Middle => (Left.Offset + Right.Offset) / 2;

    public RoadEdge Edge(int side) => side < 0 ? Left : Right;

    /// <summary>A point measured outward and upward from an edge.</summary>
    public Vector3 Beside(int side, double outward, double up) =>
        Frame.At(new Vector2(Edge(side).Offset + side * (float)outward, (float)up));
}

/// <summary>All the roads of a level, which knows where one runs into another.</summary>
internal sealed class RoadMap(IReadOnlyList<Road> roads)
{
    /// <summary>Nothing of a road lies farther from its spline.</summary>
    public const float Reach = 12;

    private const float SameLevel = 0.6f;
    private const float LargestJumpOfAnEdge = 0.45f;
    private const float FinestStep = 0.2f;

    private readonly (Road Road, Bounds Room)[] rooms =
        [.. roads.Select(road => (road, road.Spline.Around(road.From, road.To, Reach)))];

    public RoadSection SectionOf(Road road, float distance)
    {
        var frame = road.Spline.Extended(distance);
        var (left, right) = road.Edges(distance);
        return new RoadSection(distance, frame, EdgeOf(road, frame, -1, left), EdgeOf(road, frame, 1, right));
    }

    /// <summary>Sections from one distance to another, closer together where an edge changes quickly.</summary>
    public List<RoadSection> SectionsOf(Road road, float from, float to, float step)
    {
        List<RoadSection> sections = [SectionOf(road, from)];
        foreach (var distance in SplineSurvey.Steps(from, to, step).Skip(1))
        {
            RunUpTo(SectionOf(road, distance));
        }

        return sections;

        void RunUpTo(RoadSection next)
        {
            var last = sections[^1];
            if (next.Distance - last.Distance > FinestStep && (Jumps(last.Left, next.Left) || Jumps(last.Right, next.Right)))
            {
                RunUpTo(SectionOf(road, (last.Distance + next.Distance) / 2));
                RunUpTo(next);
            }
            else
            {
                sections.Add(next);
            }
        }
    }

    private static bool Jumps(RoadEdge from, RoadEdge to) =>
        Math.Abs(to.Offset - from.Offset) > LargestJumpOfAnEdge || from.IsOpenAir != to.IsOpenAir;

    private RoadEdge EdgeOf(Road own, SplineSample frame, int side, float offset)
    {
        var point = frame.At(new(offset, 0));
        var edge = new RoadEdge(side, offset, Cover: 0, Overlap: 0);
        foreach (var (road, room) in rooms)
        {
            if (road.Spline == own.Spline || !room.Contains(point))
            {
                continue;
            }

            var place = road.Spline.Locate(point);
            if (place.Z < road.From - FinestStep || place.Z > road.To + FinestStep || Math.Abs(place.Y) > SameLevel)
            {
                continue;
            }

            var (left, right) = road.Edges(Math.Clamp(place.Z, road.From, road.To));
            var (cover, overlap) = side > 0 ? (right - place.X, place.X - left) : (place.X - left, right - place.X);
            if (overlap >= 0 && cover > edge.Cover)
            {
                edge = edge with { Cover = cover, Overlap = overlap };
            }
        }

        return edge;
    }
}
