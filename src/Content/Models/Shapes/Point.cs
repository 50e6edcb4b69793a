namespace Content.Models;

/// <summary>
/// A place or a size in a model. It converts from a tuple, so that a shape's numbers read as <c>(0, 1.2, -0.4)</c>.
/// </summary>
public readonly record struct Point(double X, double Y, double Z = 0)
{
    public static readonly Point Origin = new(0, 0);
    public static readonly Point Right = new(1, 0);
    public static readonly Point Up = new(0, 1);
    public static readonly Point Forward = new(0, 0, 1);

    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    public double Length => Math.Sqrt(X * X + Y * Y + Z * Z);

    /// <summary>The same direction with length 1; up for the origin.</summary>
    public Point Direction => Length < 1e-10 ? Up : this * (1 / Length);

    /// <summary>A point in the upright plane: 0 degrees is right, 90 is up.</summary>
    public static Point Polar(double degrees, double radius, double z = 0) =>
        new(Wave.Cos(degrees) * radius, Wave.Sin(degrees) * radius, z);

    /// <summary>A point in the level plane: 0 degrees is forward, 90 is right.</summary>
    public static Point Compass(double degrees, double radius, double y = 0) =>
        new(Wave.Sin(degrees) * radius, y, Wave.Cos(degrees) * radius);

    /// <summary>The smooth curve through <paramref name="path"/>, at <paramref name="along"/> from 0 to 1.</summary>
    public static Point OnCurve(Point[] path, double along)
    {
        var scaled = along * (path.Length - 1);
        var index = Math.Min((int)scaled, path.Length - 2);
        var t = scaled - index;
        Point from = path[index], to = path[index + 1];
        var before = index > 0 ? path[index - 1] : from * 2 - to;
        var after = index + 2 < path.Length ? path[index + 2] : to * 2 - from;
        var square = before * 2 - from * 5 + to * 4 - after;
        var cube = from * 3 - before - to * 3 + after;
        return from + ((to - before) * t + square * (t * t) + cube * (t * t * t)) * 0.5;
    }

    public Point Towards(Point other, double share) => this + (other - this) * share;

    public Point Cross(Point other) => Vector3.Cross(Vector, other.Vector);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Point operator *(Point point, double factor) => new(point.X * factor, point.Y * factor, point.Z * factor);

    public static implicit operator Point((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Point((double X, double Y) point) => new(point.X, point.Y);

    public static implicit operator Point(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
