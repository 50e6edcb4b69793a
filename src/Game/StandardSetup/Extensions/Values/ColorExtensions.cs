using TamselGames.Utilities;

namespace TamselGames;

/// <summary>A colour with one of its aspects replaced.</summary>
public static class ColorExtensions
{
    public static Color ChangeAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The new colour with the old alpha.</summary>
    public static Color ChangeColor(this Color color, Color newColor) => newColor.WithAlpha(color.A);

    public static ColorHSV H(this Color color, float hue) => new ColorHSV(color) with { h = hue };

    public static ColorHSV S(this Color color, float saturation) => new ColorHSV(color) with { s = saturation };

    public static ColorHSV V(this Color color, float value) => new ColorHSV(color) with { v = value };
}
