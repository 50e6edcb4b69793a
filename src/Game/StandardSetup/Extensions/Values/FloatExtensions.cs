namespace TamselGames;

/// <summary>Display texts, ranges and angles for floats. Angles are in degrees.</summary>
public static class FloatExtensions
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    public static string AbbrivateNum(this float number) => ((int)MathF.Floor(number)).AbbrivateNum();

    public static string ToIntString(this float number) => ExtensionHelpers.WholeNumberText(number);

    public static float Pow(this float value, int exponent) => ExtensionHelpers.Power(value, exponent);

    /// <summary>Whether the value lies between two bounds, given in either order.</summary>
    public static bool Between(this float value, float min, float max, bool inclusive = false)
    {
        var (low, high) = (Math.Min(min, max), Math.Max(min, max));
        return inclusive ? low <= value && value <= high : low < value && value < high;
    }

    /// <summary>Maps a value from one range onto another, without leaving it.</summary>
    public static float RemapClamped(this float value, float in1, float in2, float out1, float out2) =>
        ((value - in1) / (in2 - in1)) switch
        {
            > 1 => out2,
            < 0 => out1,
            var t => out1 + t * (out2 - out1),
        };

    public static double Lerp(this float t, double start, double end) => start + (end - start) * Math.Clamp(t, 0, 1);

    public static bool RandomChance(this float numerator, float denominator = 100) =>
        numerator >= Rng.Shared.Range(0f, denominator);

    /// <summary>Whether the shorter way from one angle to the other is the positive one.</summary>
    public static bool IsClockwise(this float from, float to) => (to - from).ToAngle180() > 0;

    public static float ToAngle180(this float angle) => WrapInto(angle, -HalfTurn, HalfTurn);

    public static float ToAngle360(this float angle) => WrapInto(angle, 0, FullTurn);

    public static Vector2 DegreeToDirection(this float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    // Takes the fewest whole turns that bring the angle in, so both ends of the range can be the answer.
    private static float WrapInto(float angle, float low, float high) =>
        angle < low ? angle + MathF.Ceiling((low - angle) / FullTurn) * FullTurn
        : angle > high ? angle - MathF.Ceiling((angle - high) / FullTurn) * FullTurn
        : angle;
}
