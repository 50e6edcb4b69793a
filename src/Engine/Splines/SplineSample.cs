namespace Engine.Splines;

/// <summary>A place on a spline and the frame there: x right and always level, y up, z along the spline.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward)
{
    public Quaternion Rotation => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(Forward.X, Forward.Z), -MathF.Asin(Math.Clamp(Forward.Y, -1, 1)), 0);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The world position of a sideways and vertical offset from this place.</summary>
    public Vector3 At(Vector2 offset) => Position + Vector3.Transform(new Vector3(offset, 0), Rotation);
}
