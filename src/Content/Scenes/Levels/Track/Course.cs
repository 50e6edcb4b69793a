using Content.Models;
using Engine.Splines;

namespace Content.Levels;

/// <summary>A section at its place in the course.</summary>
public sealed record Stretch(TrackSection Section, float Start)
{
    public float End => Start + Section.Length;
}

/// <summary>The centre line of a level: its sections one after the other, then the straight finale.</summary>
public sealed class Course
{
    /// <summary>How far to either side the runner can be steered on the open track.</summary>
    public const float SteeringLimit = 5.5f;

    private const float PointSpacing = 2;

    public Course(IEnumerable<TrackSection> sections)
    {
        foreach (var section in sections)
        {
            Stretches.Add(new Stretch(section, FinaleStart));
            FinaleStart += section.Length;
        }

        FinaleStart = Snap(FinaleStart);
        Spline = new Spline(CentreLine());
    }

    public static Vector2 OpenTrack => new(-SteeringLimit, SteeringLimit);

    public List<Stretch> Stretches { get; } = [];
    public float FinaleStart { get; }
    public Spline Spline { get; }

    /// <summary>The index of the point nearest to a distance. Junctions can only lie on points.</summary>
    public static int PointAt(float distance) => (int)MathF.Round(distance / PointSpacing);

    /// <summary>The distance of that point.</summary>
    public static float Snap(float distance) => PointAt(distance) * PointSpacing;

    /// <summary>
    /// A part of the course as a spline of its own, displaced sideways and upwards by the distance into that part.
    /// </summary>
    public Spline Trace(float start, float end, Func<float, Vector2>? displacement = null) => new(
        from point in Enumerable.Range(PointAt(start), PointAt(end) - PointAt(start) + 1)
        let distance = point * PointSpacing
        select Spline.EvaluateAt(distance).At(displacement?.Invoke(distance - Snap(start)) ?? Vector2.Zero));

    // The landing blocks must lie just above the sea, so it is the end of the course whose height is fixed.
    private IEnumerable<Vector3> CentreLine()
    {
        var ground = Vector2.Zero;
        var startHeight = WorldModel.TrackHeight - Stretches.Sum(stretch => stretch.Section.Rise);
        for (var distance = 0f; distance <= FinaleStart + Finale.Length; distance += PointSpacing)
        {
            var height = Accumulated(distance, section => section.Rise);
            yield return new Vector3(ground.X, startHeight + height, ground.Y);

            var climb = Accumulated(distance + PointSpacing, section => section.Rise) - height;
            var heading = float.DegreesToRadians(Accumulated(distance + PointSpacing / 2, section => section.Turn));
            var (sin, cos) = MathF.SinCos(heading);
            ground += new Vector2(sin, cos) * MathF.Sqrt(Math.Max(0, PointSpacing * PointSpacing - climb * climb));
        }
    }

    private float Accumulated(float distance, Func<TrackSection, float> change) =>
        Stretches.Sum(stretch => change(stretch.Section) * Maths.SmoothStep(stretch.Start, stretch.End, distance));
}
