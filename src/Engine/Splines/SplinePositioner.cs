namespace Engine.Splines;

/// <summary>
/// Pins its object to a place on a spline. It works only when something changes, so a level may hold any number.
/// </summary>
public sealed class SplinePositioner : SplineRider
{
    private bool isPlaced;

    /// <summary>From the spline's start.</summary>
    public float Distance
    {
        get;
        set
        {
            field = value;
            OnPlacementChanged();
        }
    }

    /// <summary>Places the object now: for a scene that is still being built, or after a change of spline.</summary>
    public void Apply()
    {
        isPlaced = true;
        if (Spline is not null)
            Place(Spline.EvaluateAt(Distance));
    }

    protected internal override void OnCreate() => Apply();

    private protected override void OnPlacementChanged()
    {
        if (isPlaced)
            Apply();
    }
}
