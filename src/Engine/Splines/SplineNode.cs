namespace Engine.Splines;

/// <summary>A node's link to one point of one spline.</summary>
public sealed record SplineConnection(SplineNode Node, Spline Spline, int PointIndex)
{
    public double Percent => Spline.PercentOfPoint(PointIndex);
}

/// <summary>A junction: it joins points of several splines, and a follower reports when it passes one of them.</summary>
public sealed class SplineNode : Component
{
    private readonly List<SplineConnection> connections = [];

    public IReadOnlyList<SplineConnection> Connections => connections;

    /// <summary>Joins the node to one of a spline's points.</summary>
    public SplineNode Connect(Spline spline, int pointIndex)
    {
        var connection = new SplineConnection(this, spline, pointIndex);
        connections.Add(connection);
        spline.Connections.Insert(spline.Connections.FindLastIndex(other => other.PointIndex <= pointIndex) + 1, connection);
        return this;
    }
}
