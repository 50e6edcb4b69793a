namespace Content.Models;

/// <summary>
/// Adds shapes to a <see cref="Sculpture"/>. It never changes: moving, turning or polishing it answers another sculptor, so
/// <c>s.At((0, 2)).Glossy().Ball(...)</c> leaves <c>s</c> where it was. The shapes themselves are extension methods.
/// </summary>
public sealed record Sculptor
{
    private const int FewestSegments = 4;
    private const int MostSegments = 44;

    internal Sculptor(Joint joint, double detail) => (Target, Detail) = (joint, detail);

    /// <summary>How finely curves are divided: 1 suits the runner, 0.5 a pickup, 2 a portrait.</summary>
    public double Detail { get; private init; }

    /// <summary>How much larger shapes come out than their numbers say.</summary>
    public double Scale => Math.Cbrt(Math.Abs(Placement.GetDeterminant()));

    public bool IsMirrored => Placement.GetDeterminant() < 0;

    internal Joint Target { get; private init; }

    internal Matrix4x4 Placement { get; private init; } = Matrix4x4.Identity;

    internal float Gloss { get; private init; } = 0.15f;

    internal float Glow { get; private init; }

    public Sculptor At(Point place) => Transformed(Matrix4x4.CreateTranslation(place.Vector));

    /// <summary>Pitch tips the top forward, yaw turns the front to the right, roll lifts the right side.</summary>
    public Sculptor Turned(double pitch = 0, double yaw = 0, double roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(new Move(pitch, yaw, roll).Rotation));

    public Sculptor Scaled(double factor) => Scaled(factor, factor, factor);

    public Sculptor Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Sculptor Transformed(Matrix4x4 matrix) => this with { Placement = matrix * Placement };

    public Sculptor Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This sculptor and its mirror image, for parts that come in pairs.</summary>
    public Sculptor[] BothSides() => [this, Mirrored()];

    /// <summary>Copies turned evenly about the upright axis.</summary>
    public IEnumerable<Sculptor> Around(int count) => Enumerable.Range(0, count).Select(i => Turned(yaw: 360.0 * i / count));

    /// <summary>Copies turned evenly about the forward axis, like petals.</summary>
    public IEnumerable<Sculptor> Radial(int count) => Enumerable.Range(0, count).Select(i => Turned(roll: 360.0 * i / count));

    /// <summary>Shapes get a highlight of this strength, from 0 to 1.</summary>
    public Sculptor Glossy(double gloss = 1) => this with { Gloss = (float)gloss };

    public Sculptor Matte() => Glossy(0);

    /// <summary>This share of the shapes' colour ignores the light, from 0 to 1.</summary>
    public Sculptor Glowing(double glow = 1) => this with { Glow = (float)glow };

    public Sculptor Detailed(double factor) => this with { Detail = Detail * factor };

    /// <summary>Starts a part that moves on its own about <paramref name="pivot"/>. Coordinates stay as they are.</summary>
    public Sculptor Joint(string name, Point pivot, Motion motion) =>
        this with { Target = Target.AddChild(name, Place(pivot), IsMirrored, motion) };

    /// <summary>How many segments a circle of this radius needs to look round.</summary>
    public int Segments(double radius) =>
        Math.Clamp((int)(Detail * (4 + 20 * Math.Sqrt(radius * Scale))), FewestSegments, MostSegments);

    /// <summary>A count of steps along a curve, scaled by the detail.</summary>
    public int Steps(double atFullDetail, int fewest) => Math.Max(fewest, (int)(atFullDetail * Detail));

    /// <summary>
    /// Adds any closed shape, as rows of rings: <paramref name="vertex"/> is asked for each column of each row.
    /// Columns wrap round. Which side is outside is worked out.
    /// </summary>
    public Surface Surface(int columns, int rows, Func<int, int, (Point Place, Paint Colour)> vertex)
    {
        var surface = new Surface(this, columns, rows, vertex);
        Target.Surfaces.Add(surface);
        return surface;
    }

    internal Vector3 Place(Point point) => Vector3.Transform(point.Vector, Placement);
}
