namespace Engine.Physics2D;

/// <summary>An area in the object's x-y plane, bounded by closed paths. A path inside another is a hole.</summary>
public sealed class PolygonCollider2D : Component
{
    public IReadOnlyList<IReadOnlyList<Vector2>> Paths { get; set; } = [];

    /// <summary>Whether a world point, seen along the object's z axis, lies in the area.</summary>
    public bool Contains(Vector3 worldPoint)
    {
        var point = Transform.InverseTransformPoint(worldPoint);
        var inside = false;
        foreach (var path in Paths)
        {
            for (var i = 0; i < path.Count; i++)
            {
                var (from, to) = (path[i], path[(i + 1) % path.Count]);
                if (from.Y > point.Y != to.Y > point.Y)
                    inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            }
        }

        return inside;
    }
}
