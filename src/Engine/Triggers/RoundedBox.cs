namespace Engine.Triggers;

/// <summary>
/// A box in world space, padded by a radius. It stands for every collider: a sphere is a padded point, a capsule a padded line.
/// </summary>
public readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const int MaxRefinements = 16;
    private const float Tolerance = 1e-3f;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Reach =>
        Along(Vector3.UnitX * HalfSize) + Along(Vector3.UnitY * HalfSize) + Along(Vector3.UnitZ * HalfSize) + new Vector3(Radius);

    /// <summary>The shape's width where it is thinnest.</summary>
    public float Thickness => 2 * (Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)));

    // Going back and forth between the nearest points of two convex shapes closes in on the gap between them.
    /// <summary>Shapes that touch count.</summary>
    public bool Overlaps(in RoundedBox other)
    {
        var (point, gap) = (Center, float.MaxValue);
        for (var i = 0; i < MaxRefinements; i++)
        {
            var onOther = other.NearestInCore(point);
            point = NearestInCore(onOther);
            var distance = Vector3.Distance(point, onOther);
            if (distance <= Radius + other.Radius + Tolerance)
                return true;

            if (distance > gap - Tolerance)
                break;

            gap = distance;
        }

        return false;
    }

    private Vector3 Along(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis, Rotation));

    private Vector3 NearestInCore(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Center + Vector3.Transform(Vector3.Clamp(local, -HalfSize, HalfSize), Rotation);
    }
}
