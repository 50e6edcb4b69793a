using static TamselGames.ExtensionHelpers;

namespace TamselGames;

/// <summary>Display texts, ranges and colour codes for whole numbers.</summary>
public static class IntegerExtensions
{
    private const float LogOfThousand = 6.9077554f;

    public static string AbbrivateNum(this ulong number) => number < Thousand ? $"{number}" : ((double)number).AbbrivateNum();

    /// <summary>A short text for a large number, always with two decimals: 123456 is "123.46k".</summary>
    public static string AbbrivateNum(this int number)
    {
        if (number < Thousand)
            return $"{number}";

        var exponent = (int)(MathF.Log(number) / LogOfThousand);
        return $"{number / MathF.Pow(Thousand, exponent):0.00}{CURRENCY_ABBREVATIONS[exponent - 1]}";
    }

    public static int Pow(this int value, int exponent) => Power(value, exponent);

    public static bool Between(this int value, int min, int max, bool inclusive = false) =>
        inclusive ? min <= value && value <= max : min < value && value < max;

    /// <summary>The ordinal text: "1st", "12th", "122nd".</summary>
    public static string GetOrderText(this int number) => (number % 100, number % 10) switch
    {
        ( >= 11 and <= 19, _) => $"{number}th",
        (_, 1) => $"{number}st",
        (_, 2) => $"{number}nd",
        (_, 3) => $"{number}rd",
        _ => $"{number}th",
    };

    public static int[] AddRange(this int[] first, int[] second) => [.. first, .. second];

    /// <summary>The colour of a 0xRRGGBBAA code.</summary>
    public static Color ToColor(this uint code) =>
        Color.FromBytes((byte)(code >> 24), (byte)(code >> 16), (byte)(code >> 8), (byte)code);

    /// <inheritdoc cref="ToColor(uint)"/>
    public static Color ToColor(this int code) => ((uint)code).ToColor();
}
