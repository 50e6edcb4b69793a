using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>A ribbon along the way that its object has just come. The picture's top is at the object.</summary>
public sealed class RibbonTrail() : QuadRenderer(Material.Sprite)
{
    private const float PointSpacing = 0.25f;
    private const int SmoothedPoints = 4;

    /// <summary>A longer step than this in one frame is a change of place, which leaves no trail.</summary>
    private const float LongestStep = 10;

    private readonly List<(Vector3 Position, double Time)> points = [];

    public Sprite? Sprite { get; init; }

    public bool Emitting { get; set; } = true;

    /// <summary>The seconds for which a piece of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    /// <summary>Widths, evenly spaced from the head to the tail.</summary>
    public float[] Widths { get; init; } = [1];

    /// <summary>Colours, evenly spaced from the head to the tail.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White with { A = 0 }];

    public override Texture? Texture => Sprite?.Texture;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Widths.At(0)));

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Transform.Position, max = min, margin = new(Widths.At(0.5f));
            foreach ((Vector3 position, _) in points)
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));

            return Bounds.FromMinMax(min - margin, max + margin);
        }
    }

    public void Clear() => points.Clear();

    public override void WriteQuads(IQuadSink sink, in CameraView view)
    {
        for (var i = 1; i < points.Count; i++)
        {
            (QuadCorner olderLeft, QuadCorner olderRight) = Edge(i - 1, view.Position);
            (QuadCorner left, QuadCorner right) = Edge(i, view.Position);
            sink.Add(left, right, olderRight, olderLeft);
        }
    }

    protected internal override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[Math.Min(1, points.Count - 1)].Time > Seconds)
            points.RemoveAt(0);

        if (Emitting)
            Extend(Transform.Position);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Extend(Vector3 head)
    {
        if (points.Count > 0 && Vector3.Distance(head, points[^1].Position) > LongestStep)
            Clear();

        // The newest point rides on the object until it is far enough from the one before to be left behind.
        if (points.Count > 1 && Vector3.Distance(points[^1].Position, points[^2].Position) < PointSpacing)
            points.RemoveAt(points.Count - 1);
        else
            SmoothNewest();

        points.Add((head, Time.Now));
    }

    /// <summary>A wide ribbon would show every jerk of the steering as a tooth.</summary>
    private void SmoothNewest()
    {
        for (var i = Math.Max(1, points.Count - 1 - SmoothedPoints); i < points.Count - 1; i++)
        {
            var between = (points[i - 1].Position + points[i + 1].Position) / 2;
            points[i] = (Vector3.Lerp(points[i].Position, between, 0.5f), points[i].Time);
        }
    }

    private (QuadCorner Left, QuadCorner Right) Edge(int index, Vector3 eye)
    {
        (Vector3 position, double time) = points[index];
        var along = points[Math.Min(index + 3, points.Count - 1)].Position - points[Math.Max(index - 3, 0)].Position;
        var across = Vector3.Cross(eye - position, along);

        // A ribbon that has only just begun is a whole one in small, and not a stump.
        var span = Math.Max(Math.Min(Seconds, Time.Now - points[0].Time), double.Epsilon);
        var age = (float)Math.Min(1, (Time.Now - time) / span);
        var half = across.Normalized() * Widths.At(age) / 2;
        var color = Colors.At(age);
        return (new(position - half, new Vector2(0, age), color), new(position + half, new Vector2(1, age), color));
    }
}
