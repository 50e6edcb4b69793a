using Engine.Cameras;
using static TamselGames.Vector2Extensions;

namespace TamselGames;

/// <summary>Swizzles, angles and distances of 3D vectors.</summary>
public static class Vector3Extensions
{
    private const float ShortestLength = 1e-15f;

    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 zy(this Vector3 v) => new(v.Z, v.Y);

    public static Vector3 x0z(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>
    /// The degrees between the x axis and the way from one point to the other; negative when that way leads down.
    /// </summary>
    public static float AngleTo(this Vector3 from, Vector3 to)
    {
        var way = to - from;
        var angle = way.Length() < ShortestLength
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(way.X / way.Length(), -1, 1)));
        return way.Y < 0 ? -angle : angle;
    }

    public static bool Approximately(this Vector3 a, Vector3 b, float threshold) =>
        Vector3.DistanceSquared(a, b) < threshold * threshold;

    /// <summary>Each component taken down to a whole number, or rounded with ties going to the even one.</summary>
    public static (int X, int Y, int Z) ToInt(this Vector3 v, bool willRound = false)
    {
        var whole = Vector3.Round(v, willRound ? MidpointRounding.ToEven : MidpointRounding.ToNegativeInfinity);
        return ((int)whole.X, (int)whole.Y, (int)whole.Z);
    }

    /// <summary>The distance from a line whose direction has length one.</summary>
    public static float DistanceToLine(this Vector3 v, Vector3 origin, Vector3 direction) =>
        Vector3.Cross(direction, v - origin).Length();

    public static float DistanceToLine(this Vector3 v, Ray ray) => v.DistanceToLine(ray.Origin, ray.Direction);

    public static Vector3 NearestPointOnLine(this Vector3 v, Vector3 origin, Vector3 direction) =>
        v.NearestPointOnLine(new Ray(origin, direction));

    public static Vector3 NearestPointOnLine(this Vector3 v, Ray ray) => ray.PointAt(Vector3.Dot(v - ray.Origin, ray.Direction));

    public static bool IsVisibleToCamera(this Vector3 point, Camera? camera) =>
        camera?.WorldToViewportPoint(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>A point on the upright circle around the centre.</summary>
    public static Vector3 GetRandomPositionOnCircle(this Vector3 centre, float radius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Shared.Value() * MathF.Tau);
        return centre + new Vector3(sin, cos, 0) * radius;
    }

    public static Vector3 RandomVector3() => new Vector3(RandomComponent(), RandomComponent(), RandomComponent()).Normalized();
}
