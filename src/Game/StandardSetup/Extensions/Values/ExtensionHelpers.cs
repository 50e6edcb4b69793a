using System.Globalization;

namespace TamselGames;

/// <summary>What the number helpers share.</summary>
public static class ExtensionHelpers
{
    /// <summary>The smallest number that is abbreviated, and the step from one suffix to the next.</summary>
    internal const int Thousand = 1000;

    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The suffixes of 1000, 1000², 1000³ and so on: k, m, b, t, q, then aa to zz.</summary>
    public static readonly IReadOnlyList<string> CURRENCY_ABBREVATIONS =
        ["k", "m", "b", "t", "q", .. from first in Letters from second in Letters select $"{first}{second}"];

    internal static T Power<T>(T value, int exponent) where T : INumber<T>
    {
        var result = T.One;
        for (var i = 0; i < exponent; i++)
            result *= value;
        return result;
    }

    /// <summary>The "#" format writes nothing at all for zero.</summary>
    internal static string WholeNumberText(IFormattable number) =>
        number.ToString("#", CultureInfo.CurrentCulture) is var text && text.Any(char.IsLetterOrDigit) ? text : "0";
}
