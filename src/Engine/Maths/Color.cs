/*
 * Carries a colour as four floats and converts it from bytes and hex digits, which meet in
 * FromBytes, while blending and tinting go through Vector4. No channel is clamped on the way in,
 * so values outside 0 to 1 pass through.
 */
namespace Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA; anything else gives false and white.</summary>
    public static bool TryParseHtml(string? html, out Color color)
    {
        var digits = html is ['#', .. var rest] ? rest : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));

        var isColor = digits.Length is 6 or 8 && digits.All(char.IsAsciiHexDigit);
        // Checking first matters, as FromHexString throws on other characters. The padding
        // supplies a missing alpha and turns rejected input into white: #F80 becomes FF8800, then
        // FF8800FF.
        var rgba = Convert.FromHexString((isColor ? digits : "").PadRight(8, 'F'));
        color = FromBytes(rgba[0], rgba[1], rgba[2], rgba[3]);
        return isColor;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>With <paramref name="amount" /> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount)));

    /// <summary>
    /// Alpha is multiplied too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
