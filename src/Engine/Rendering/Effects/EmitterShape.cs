namespace Engine.Rendering;

/// <summary>Where particles start and which way they go, in the emitter's space.</summary>
public sealed class EmitterShape
{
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
    public static EmitterShape Ring(float radius, float elevation = 0) => new(radius, () =>
    {
        var outwards = Level();
        (float up, float along) = MathF.SinCos(float.DegreesToRadians(elevation));
        return (outwards * radius, (outwards * along) + (Vector3.UnitY * up));
    });

    /// <summary>From an upright circle that faces along z, outwards.</summary>
    public static EmitterShape Hoop(float radius) => new(radius, () =>
    {
        var level = Level();
        var outwards = new Vector3(level.X, level.Z, 0);
        return (outwards * radius, outwards);
    });

    /// <summary>From inside a box, straight up.</summary>
    public static EmitterShape Box(Vector3 size) => new(
        size.Length() / 2, () => (size / 2 * new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)), Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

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
