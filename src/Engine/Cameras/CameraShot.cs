namespace Engine.Cameras;

/// <summary>Where a camera stands, which way it looks and how wide.</summary>
public readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>A shot between two others. Heading and pitch blend apart, so that the horizon stays level.</summary>
    public static CameraShot Blend(CameraShot from, CameraShot to, float share)
    {
        Quaternion fromHeading = HeadingOf(from.Rotation), toHeading = HeadingOf(to.Rotation);
        Quaternion tilt = Quaternion.Slerp(
            Quaternion.Conjugate(fromHeading) * from.Rotation, Quaternion.Conjugate(toHeading) * to.Rotation, share);
        return new CameraShot(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Slerp(fromHeading, toHeading, share) * tilt,
            float.Lerp(from.FieldOfView, to.FieldOfView, share));
    }

    /// <summary>The part of a rotation that is about the vertical.</summary>
    internal static Quaternion HeadingOf(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-right.Z, right.X));
    }
}
