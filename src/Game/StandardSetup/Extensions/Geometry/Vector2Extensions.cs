namespace TamselGames;

/// <summary>Swizzles and angles, in degrees, of 2D vectors.</summary>
public static class Vector2Extensions
{
    private const float CentimetresPerInch = 2.54f;

    public static Vector3 xy0(this Vector2 v) => new(v.X, v.Y, 0);

    public static Vector3 x0y(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>The direction, from -90 to 270; 180 for the zero vector.</summary>
    public static float ToAngle(this Vector2 v)
    {
        var direction = v.Normalized();
        var elevation = float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1)));
        return direction.X > 0 ? elevation : 180 - elevation;
    }

    public static float AngleTo(this Vector2 from, Vector2 to) => to.ToAngle() - from.ToAngle();

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => Vector2.Transform(v, Rotations.Euler(0, 0, degrees));

    /// <summary>A point of the screen, moved by a distance in centimetres.</summary>
    public static Vector2 AddScreenSpaceCm(this Vector2 v, Vector2 centimetres) =>
        v + centimetres / CentimetresPerInch * Screen.Dpi;

    public static Vector2 RandomVector2() => new Vector2(RandomComponent(), RandomComponent()).Normalized();

    internal static float RandomComponent() => Rng.Shared.Range(-1f, 1f);
}
