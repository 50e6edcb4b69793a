namespace Engine;

/// <summary>The few operations on numbers and vectors that the base library lacks.</summary>
public static class Maths
{
    private const float ShortestDirection = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike the base library's, it accepts limits in the wrong order, which authored values may be.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>With <paramref name="amount" /> held to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where the value lies between the two, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at the first edge and 1 at the second, easing in and out between them.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var amount = InverseLerp(from, to, value);
        return amount * amount * (3 - 2 * amount);
    }

    /// <summary>The value wrapped into 0 up to <paramref name="length" />.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The share of a gap that closes in <paramref name="seconds" /> at that rate, whatever the frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Of length one, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector2)" />
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector2)" />
    public static Vector4 Normalized(this Vector4 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;
}
