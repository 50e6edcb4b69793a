namespace Engine.Rendering;

/// <summary>Where particles start and which way they go, in the emitter's space.</summary>
public sealed class EmitterShape
{
    private const float GoldenAngle = 2.39996f;
    private const float Unevenness = 0.08f;

    private readonly Func<(Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(float reach, Func<(Vector3, Vector3)> draw) => (Reach, this.draw) = (reach, draw);

    internal float Reach { get; }

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => new(radius, () =>
    {
        var direction = Rng.Cosmetic.OnUnitSphere();
        return (direction * radius * MathF.Cbrt(Between(0, 1)), direction);
    });

    /// <summary>From a level disc, at most <paramref name="degrees"/> away from straight up.</summary>
    public static EmitterShape Cone(float radius, float degrees) =>
        new(radius, () => (Level() * radius * MathF.Sqrt(Between(0, 1)), AroundUp(degrees)));

    /// <summary>From a level circle: outwards, or raised towards straight up by <paramref name="elevation"/> degrees.</summary>
    public static EmitterShape Ring(float radius, float elevation = 0) => Circle(radius, outwards =>
    {
        (float up, float along) = MathF.SinCos(float.DegreesToRadians(elevation));
        return (new Vector3(outwards.X, 0, outwards.Y) * radius, new Vector3(outwards.X * along, up, outwards.Y * along));
    });

    /// <summary>From an upright circle that faces along z, outwards.</summary>
    public static EmitterShape Hoop(float radius) =>
        Circle(radius, outwards => (new Vector3(outwards * radius, 0), new Vector3(outwards, 0)));

    /// <summary>From inside a box, straight up.</summary>
    public static EmitterShape Box(Vector3 size) => new(
        size.Length() / 2, () => (size / 2 * new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)), Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

    // Going on by the golden angle spreads any number of particles evenly. Chance would leave a small burst lopsided.
    private static EmitterShape Circle(float radius, Func<Vector2, (Vector3, Vector3)> drawAt)
    {
        var angle = 0f;
        return new(radius, () =>
        {
            angle = (angle + GoldenAngle + Between(-Unevenness, Unevenness)) % MathF.Tau;
            return drawAt(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        });
    }

    private static float Between(float min, float max) => Rng.Cosmetic.Range(min, max);

    private static Vector3 Level()
    {
        (float z, float x) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector3(x, 0, z);
    }

    private static Vector3 AroundUp(float degrees)
    {
        var height = Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        return (Level() * MathF.Sqrt(Math.Max(0, 1 - (height * height)))) + (Vector3.UnitY * height);
    }
}
