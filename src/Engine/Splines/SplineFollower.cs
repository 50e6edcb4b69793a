namespace Engine.Splines;

/// <summary>Moves its object along a spline at a steady speed, once a frame, and stops at the end.</summary>
public sealed class SplineFollower : SplineRider
{
    private readonly List<SplineConnection> passed = [];

    /// <summary>Raised after every move.</summary>
    public event Action? MotionApplied;

    /// <summary>Raised after <see cref="MotionApplied" /> with the nodes crossed, in order. The list is reused.</summary>
    public event Action<IReadOnlyList<SplineConnection>>? NodesPassed;

    /// <summary>Raised once on arrival, with the percent there.</summary>
    public event Action<double>? EndReached;

    /// <inheritdoc cref="EndReached" />
    public event Action<double>? BeginningReached;

    /// <summary>Units a second; backwards when negative.</summary>
    public float Speed { get; set; }

    /// <summary>How far along the spline it is, 0 to 1.</summary>
    public double Percent { get; private set; }

    /// <summary>Places the object now, without any event.</summary>
    public void SetPercent(double percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        if (Spline is not null)
            Place(Spline.Evaluate(Percent));
    }

    protected internal override void OnAnimate()
    {
        if (Spline is not { } spline)
            return;

        var (from, distance) = (Percent, Speed * Time.Delta);
        var to = distance == 0 ? from : spline.Travel(from, distance);
        SetPercent(to);
        MotionApplied?.Invoke();
        if (to == from)
            return;

        FindPassed(spline, from, to);
        if (passed.Count > 0)
            NodesPassed?.Invoke(passed);

        // A node at the very end may have moved the follower on to another spline.
        if (Spline == spline && to is 0 or 1)
            (to == 1 ? EndReached : BeginningReached)?.Invoke(to);
    }

    private void FindPassed(Spline spline, double from, double to)
    {
        passed.Clear();
        foreach (var connection in spline.Connections)
        {
            var at = connection.Percent;
            if (from < at && at <= to)
                passed.Add(connection);
            else if (to <= at && at < from)
                passed.Insert(0, connection);
        }
    }
}
