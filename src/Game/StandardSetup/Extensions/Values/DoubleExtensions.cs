/*
 * Turns doubles into short or whole-number texts in the current culture, with a power and a clamp
 * beside them. Abbreviation scales the number by a power of 1000 and appends the suffix for that
 * power.
 */
using System.Globalization;
using static TamselGames.ExtensionHelpers;

namespace TamselGames;

/// <summary>Display texts and small arithmetic for doubles.</summary>
public static class DoubleExtensions
{
    private const double LogOfThousand = 6.907755278982137;
    private const int AbbreviationLength = 4;

    /// <summary>A short text for a large amount: 1234 is "1.23k", 123456 is "123k".</summary>
    public static string AbbrivateNum(this double number)
    {
        var culture = CultureInfo.CurrentCulture;
        // Negative numbers leave here too, so the logarithm below only gets finite values from
        // 1000 up.
        if (number < Thousand || !double.IsFinite(number))
            return number.ToString("N0", culture);

        // 1234567 gives 2, which picks the suffix at index 1, "m".
        var exponent = (int)(Math.Log(number) / LogOfThousand);
        // 123456 becomes "123.46", then "123." after the cut, and the next line trims the
        // separator.
        var digits = (number / Math.Pow(Thousand, exponent)).ToString("0.00", culture).Truncate(AbbreviationLength);
        return digits.TrimEnd(culture.NumberFormat.NumberDecimalSeparator.ToCharArray()) + CURRENCY_ABBREVATIONS[exponent - 1];
    }

    public static string ToIntString(this double number) => WholeNumberText(number);

    public static double Pow(this double value, int exponent) => Power(value, exponent);

    public static double Clamp(this double value, double min, double max) => value < min ? min : value > max ? max : value;
}
