using Content.Models;
using Engine.Splines;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>A section whose two halves bow apart and meet again. The runner stays on the half that it is on.</summary>
public sealed class Fork(Course course, Stretch stretch)
{
    /// <summary>How near to the middle the runner can be steered on either half.</summary>
    public const float InnerLimit = 1.5f;

    private const float Bow = 8;

    /// <summary>The rail between the halves begins once the wall has pushed the runner out of its way.</summary>
    private const float RailLag = 0.5f;

    /// <summary>The wall between the halves ends where they have parted.</summary>
    private const float WallShare = 0.07f;

    private float Start => Course.Snap(stretch.Start);
    private float End => Course.Snap(stretch.End);

    /// <summary>Builds the fork with its items and answers its two roads.</summary>
    public Road[] Build(SceneObject track, ForkPlan plan, ItemContainer container)
    {
        var fork = track.AddChild("Fork");
        var (left, right) = (Half(Side.Left), Half(Side.Right));
        fork.AddJunction("Split", course, Start, Branch(left, Side.Left), Branch(right, Side.Right))
            .Connect(left, Course.PointAt(Start)).Connect(right, Course.PointAt(Start));
        fork.AddJunction("Merge", course, End, TrackParts.Onward(course.Spline))
            .Connect(left, Course.PointAt(End)).Connect(right, Course.PointAt(End));
        fork.AddWall(course.Spline, Start - TrackParts.WallLead, new(-InnerLimit, InnerLimit));
        TrackFurniture.Wall(fork, course.Spline, Start + RailLag, Start + stretch.Section.Length * WallShare);

        new Lane(left, stretch.Start).Place(plan.Left, container);
        new Lane(right, stretch.Start).Place(plan.Right, container);
        return [RoadOf(left, Side.Left), RoadOf(right, Side.Right)];
    }

    private static BridgeRangeValue Branch(Spline half, Side side) =>
        new() { splineComputer = half, offsetRange = side.Beyond(0), clampRange = side.Beyond(InnerLimit) };

    // A half is as long as the course, so that a share of the path means the same distance on and off the fork.
    private Spline Half(Side side) =>
        course.Trace(0, course.Spline.Length - 1, distance => new((int)side * Bow * Parting(distance), 0));

    private float Parting(float distance) => (1 - MathF.Cos(MathF.Tau * Maths.Clamp01((distance - Start) / (End - Start)))) / 2;

    private Road RoadOf(Spline half, Side side)
    {
        var to = half.LengthBetween(0, half.PercentOfPoint(Course.PointAt(End)));
        return new Road(half) { From = Start, To = to, Trunk = course.Spline, Edges = distance => EdgesAt(distance, to, side) };
    }

    // The halves overlap a little where they meet, and their floors draw back from the middle as they part.
    private (float Left, float Right) EdgesAt(float distance, float to, Side side)
    {
        var parted = Maths.SmoothStep(0, stretch.Section.Length / 4, Math.Min(distance - Start, to - distance));
        var (inner, outer) = (float.Lerp(-InnerLimit, InnerLimit - Road.Margin, parted), Course.SteeringLimit + Road.Margin);
        return side == Side.Left ? (-outer, -inner) : (inner, outer);
    }
}
