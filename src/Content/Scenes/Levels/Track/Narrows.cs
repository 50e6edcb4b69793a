using Content.Models;

namespace Content.Levels;

/// <summary>
/// Where the track is narrow. Walls at each mouth bring the runner in, and junctions change its steering limits.
/// </summary>
public sealed class Narrows
{
    public const float SteeringLimit = 2.5f;

    /// <summary>The length over which the track closes in, and opens again.</summary>
    public const float Taper = 12;

    /// <summary>How far into the narrow the steering limits close, and how far before its end they open.</summary>
    private const float ClosingDistance = 6, OpeningLead = 2;

    private readonly Course course;
    private readonly List<(float Start, float End)> spans = [];

    public Narrows(Course course)
    {
        this.course = course;
        foreach (var stretch in course.Stretches.Where(stretch => stretch.Section.Narrow))
        {
            if (spans is [.., var last] && last.End == stretch.Start)
                spans[^1] = (last.Start, stretch.End);
            else
                spans.Add((stretch.Start, stretch.End));
        }
    }

    /// <summary>The floor's left and right offsets. It is asked at every few steps of every road, so it makes no garbage.</summary>
    public (float Left, float Right) EdgesAt(float distance)
    {
        // In double, so that the edges come out exactly as the levels were checked with.
        var closed = 0d;
        foreach (var (start, end) in spans)
            closed += Maths.SmoothStep(start, start + Taper, distance) - Maths.SmoothStep(end - Taper, end, distance);
        var edge = float.Lerp(Course.SteeringLimit, SteeringLimit, (float)closed) + Road.Margin;
        return (-edge, edge);
    }

    public void Build(SceneObject track)
    {
        foreach (var (start, end) in spans)
        {
            var narrow = track.AddChild("Narrow");
            var closing = Course.Snap(start + ClosingDistance);
            foreach (var side in Enum.GetValues<Side>())
                narrow.AddWall(course.Spline, closing - TrackParts.WallLead, side.Beyond(SteeringLimit));

            narrow.AddJunction("In", course, closing, TrackParts.Onward(course.Spline, new(-SteeringLimit, SteeringLimit)));
            narrow.AddJunction("Out", course, end - OpeningLead, TrackParts.Onward(course.Spline));
        }
    }
}
