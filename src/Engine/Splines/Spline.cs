namespace Engine.Splines;

/// <summary>
/// A smooth, fixed path through points in world space. A percent is a fraction of its length, 0 to 1, so equal steps in percent
/// are equal distances.
/// </summary>
public sealed class Spline
{
    private const float SampleSpacing = 0.5f;

    private readonly List<SplineSample> samples = [];
    private readonly List<float> distances = [];
    private readonly int[] pointSamples;

    /// <summary>Needs two or more points, each apart from the one before.</summary>
    public Spline(params IEnumerable<Vector3> points)
    {
        Points = [.. points];
        if (Points.Count < 2 || Points.Zip(Points.Skip(1)).Any(pair => pair.First == pair.Second))
            throw new ArgumentException("A spline needs two or more points, each apart from the one before.", nameof(points));

        pointSamples = new int[Points.Count];
        AddSample(Points[0], DirectionAt(0));
        for (var point = 1; point < Points.Count; point++)
        {
            AddSpanTo(point);
            pointSamples[point] = samples.Count - 1;
        }
    }

    public IReadOnlyList<Vector3> Points { get; }

    public float Length => distances[^1];

    /// <summary>The connections of nodes to this spline, in the order of its points.</summary>
    internal List<SplineConnection> Connections { get; } = [];

    /// <summary>Where the spline passes through one of its <see cref="Points" />.</summary>
    public double PercentOfPoint(int index) => PercentAt(distances[pointSamples[index]]);

    /// <summary>The percent at a distance from the start, held to the ends.</summary>
    public double PercentAt(double distance) => Math.Clamp(distance / Length, 0, 1);

    public float LengthBetween(double from, double to) => (float)(Math.Abs(to - from) * Length);

    /// <summary>The percent reached by going a distance, backwards when it is negative, but never past an end.</summary>
    public double Travel(double from, float distance) => PercentAt(from * Length + distance);

    /// <summary>The place and frame at a percent.</summary>
    public SplineSample Evaluate(double percent) => EvaluateAt((float)(percent * Length));

    /// <summary>The place and frame at a distance from the start, held to the ends.</summary>
    public SplineSample EvaluateAt(float distance)
    {
        var index = SampleBefore(distance);
        var (from, to) = (samples[index], samples[index + 1]);
        var amount = Math.Clamp((distance - distances[index]) / (distances[index + 1] - distances[index]), 0, 1);
        return new(
            Vector3.Lerp(from.Position, to.Position, amount), Vector3.Normalize(Vector3.Lerp(from.Forward, to.Forward, amount)));
    }

    /// <summary>The percent of the place nearest to a point, searching the whole spline.</summary>
    public double Project(Vector3 point)
    {
        var nearest = 0;
        for (var i = 1; i < samples.Count; i++)
        {
            if (Vector3.DistanceSquared(point, samples[i].Position) < Vector3.DistanceSquared(point, samples[nearest].Position))
                nearest = i;
        }

        return Project(point, PercentAt(distances[nearest]));
    }

    /// <summary>The percent of the place abreast of a point, walking there from a percent that is known to be near.</summary>
    public double Project(Vector3 point, double near)
    {
        float Ahead(int sample) => Vector3.Dot(point - samples[sample].Position, samples[sample].Forward);

        var index = SampleBefore((float)(near * Length));
        while (index < samples.Count - 2 && Ahead(index + 1) > 0)
            index++;

        while (index > 0 && Ahead(index) < 0)
            index--;

        var (behind, before) = (Ahead(index), Ahead(index + 1));
        var amount = behind <= 0 ? 0 : before >= 0 ? 1 : behind / (behind - before);
        return PercentAt(float.Lerp(distances[index], distances[index + 1], amount));
    }

    private int SampleBefore(float distance)
    {
        var found = distances.BinarySearch(distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, samples.Count - 2);
    }

    // The nearer neighbour counts for more, which is the tangent of the circle through the three points.
    private Vector3 DirectionAt(int point)
    {
        static Vector3 Pull(Vector3 span) => span == Vector3.Zero ? span : span / span.LengthSquared();

        var before = Points[point] - Points[Math.Max(point - 1, 0)];
        var after = Points[Math.Min(point + 1, Points.Count - 1)] - Points[point];
        return Vector3.Normalize(Pull(before) + Pull(after));
    }

    private void AddSpanTo(int point)
    {
        var (from, chord) = (Points[point - 1], Points[point] - Points[point - 1]);
        var (leaving, arriving) = (DirectionAt(point - 1) * chord.Length(), DirectionAt(point) * chord.Length());
        var (square, cube) = (3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
        var steps = MathF.Ceiling(chord.Length() / SampleSpacing);
        for (var step = 1; step <= steps; step++)
        {
            var t = step / steps;
            var heading = leaving + t * (2 * square + 3 * t * cube);
            AddSample(from + t * (leaving + t * (square + t * cube)), Vector3.Normalize(heading));
        }
    }

    private void AddSample(Vector3 position, Vector3 forward)
    {
        distances.Add(samples.Count == 0 ? 0 : Length + Vector3.Distance(samples[^1].Position, position));
        samples.Add(new(position, forward));
    }
}
