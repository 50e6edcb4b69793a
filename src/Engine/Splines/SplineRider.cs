namespace Engine.Splines;

/// <summary>Keeps its object at a place on a spline, shifted and tilted in the spline's frame.</summary>
public abstract class SplineRider : Component
{
    private SteppedVector offset;
    private SteppedVector rotationOffset;

    /// <summary>Without one the object stays where it is.</summary>
    public Spline? Spline { get; set; }

    /// <summary>Sideways (x, to the right) and upwards (y).</summary>
    public Vector2 Offset
    {
        get => new(offset.Value.X, offset.Value.Y);
        set
        {
            offset.Set(new(value, 0));
            OnPlacementChanged();
        }
    }

    /// <summary>Signed degrees, kept as they are given.</summary>
    public Vector3 RotationOffset
    {
        get => rotationOffset.Value;
        set
        {
            rotationOffset.Set(value);
            OnPlacementChanged();
        }
    }

    /// <summary>
    /// While off, the object keeps the distance that it has from the spline sideways, whatever the offset says.
    /// </summary>
    public bool AppliesSidewaysPosition { get; set; } = true;

    /// <summary>About the other axes the object keeps the angles that it has in the world.</summary>
    public Axes AppliedRotation { get; set; } = Axes.All;

    private protected virtual void OnPlacementChanged() { }

    private protected void Place(SplineSample sample)
    {
        var shown = offset.Shown;
        var sideways = AppliesSidewaysPosition ? shown.X : Vector3.Dot(Transform.Position - sample.Position, sample.Right);
        Transform.Position = sample.At(new(sideways, shown.Y));

        var rotation = sample.Rotation * Rotations.Euler(rotationOffset.Shown);
        Transform.Rotation = AppliedRotation == Axes.All ? rotation : Mix(Rotations.ToEuler(rotation), Transform.EulerAngles);
    }

    private Quaternion Mix(Vector3 applied, Vector3 kept) => Rotations.Euler(
        (AppliedRotation & Axes.X) != 0 ? applied.X : kept.X,
        (AppliedRotation & Axes.Y) != 0 ? applied.Y : kept.Y,
        (AppliedRotation & Axes.Z) != 0 ? applied.Z : kept.Z);
}
