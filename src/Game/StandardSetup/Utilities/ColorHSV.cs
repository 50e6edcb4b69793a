namespace TamselGames.Utilities;

/// <summary>
/// A colour as hue (0 to 1 for a full turn), saturation, value and alpha. Only the constructors limit them to 0..1.
/// </summary>
public record struct ColorHSV
{
    private const float ByteRange = 255;
    private const int Sectors = 6;

    public float h, s, v, a;

    public ColorHSV(float h, float s, float v, float a = 1) =>
        (this.h, this.s, this.v, this.a) = (Maths.Clamp01(h), Maths.Clamp01(s), Maths.Clamp01(v), Maths.Clamp01(a));

    /// <summary>From values of 0 to 255.</summary>
    public ColorHSV(int h, int s, int v, int a = byte.MaxValue)
        : this(h / ByteRange, s / ByteRange, v / ByteRange, a / ByteRange)
    {
    }

    public ColorHSV(Color color)
    {
        (var red, var green, var blue, a) = color;
        v = Math.Max(red, Math.Max(green, blue));
        var spread = v - Math.Min(red, Math.Min(green, blue));
        if (v <= 0 || spread <= 0)
            return;

        var sector = v == red ? (green - blue) / spread : v == green ? 2 + (blue - red) / spread : 4 + (red - green) / spread;
        h = Maths.Repeat(sector / Sectors, 1);
        s = spread / v;
    }

    public static implicit operator Color(ColorHSV color) => new(color.Channel(5), color.Channel(3), color.Channel(1), color.a);

    /// <summary>Blends the shorter way around the hue circle. The result is opaque.</summary>
    public static ColorHSV Lerp(ColorHSV c1, ColorHSV c2, float t)
    {
        var (from, to) = (c1.h, c2.h);
        if (to - from > 0.5f)
            from++;
        else if (from - to > 0.5f)
            to++;

        return new ColorHSV(Maths.Repeat(Maths.Lerp(from, to, t), 1), Maths.Lerp(c1.s, c2.s, t), Maths.Lerp(c1.v, c2.v, t));
    }

    /// <inheritdoc cref="Lerp(ColorHSV, ColorHSV, float)"/>
    public static ColorHSV Lerp(Color c1, Color c2, float t) => Lerp(new ColorHSV(c1), new ColorHSV(c2), t);

    // Around the hue circle each channel is the same trapezoid, shifted by a number of sectors.
    private readonly float Channel(int shift)
    {
        var sector = Maths.Repeat(shift + h * Sectors, Sectors);
        return v - v * s * Maths.Clamp01(Math.Min(sector, 4 - sector));
    }
}
