namespace Content.Models;

/// <summary>The curves that shapes and poses are drawn from. Angles are in degrees.</summary>
public static class Wave
{
    public static double Sin(double degrees) => double.SinPi(degrees / 180);

    public static double Cos(double degrees) => double.CosPi(degrees / 180);

    /// <summary>0 until <paramref name="from"/>, 1 from <paramref name="to"/> on, and an S-curve between.</summary>
    public static double Step(double from, double to, double value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Half a sine wave that rises from 0 to 1 and back between <paramref name="from"/> and <paramref name="to"/>.
    /// </summary>
    public static double Hump(double from, double to, double value) => Sin(180 * Math.Clamp((value - from) / (to - from), 0, 1));
}
