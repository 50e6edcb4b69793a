namespace Engine.Splines;

/// <summary>How a projector finds its place.</summary>
public enum ProjectionMode
{
    /// <summary>Searches the whole spline again whenever the target leaps.</summary>
    Accurate,

    /// <summary>Always walks on from the last place.</summary>
    Cached,
}

/// <summary>Keeps its object on a spline, abreast of a target.</summary>
public sealed class SplineProjector : SplineRider
{
    /// <summary>A target that moves farther than this in a frame has been put somewhere else.</summary>
    private const float LongestStride = 10;

    private Spline? projectedOn;
    private Vector3 projectedPoint;

    public Transform? Target { get; set; }

    public ProjectionMode Mode { get; set; }

    /// <summary>The place that was last found abreast of the target, 0 to 1.</summary>
    public double Percent { get; private set; }

    /// <summary>After the followers, one of which is usually the target.</summary>
    public override int Priority => 1;

    /// <summary>Projects and places the object now.</summary>
    public void Apply()
    {
        if (Spline is null || !Target.IsAlive())
            return;

        var point = Target.Position;
        var hasLeapt = Mode == ProjectionMode.Accurate && Vector3.Distance(point, projectedPoint) > LongestStride;
        Percent = hasLeapt || projectedOn != Spline ? Spline.Project(point) : Spline.Project(point, Percent);
        (projectedOn, projectedPoint) = (Spline, point);
        Place(Spline.Evaluate(Percent));
    }

    protected internal override void OnAnimate() => Apply();
}
