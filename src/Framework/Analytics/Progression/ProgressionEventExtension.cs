/*
 * Turns the marked numeric properties and the numeric parameters of an event into one JSON array
 * of keys and values. Reflection picks the properties, zeros are left out, and each key gets the
 * progression type as its prefix. IsNumeric also decides how ProgressionEvent splits its
 * parameters.
 */
using System.Globalization;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>One number of a progression value.</summary>
public readonly record struct ProgressionEventJsonItem(string key, double value)
{
    public ProgressionEventJsonItem(string key, double value, string? type)
        : this(string.IsNullOrEmpty(type) ? key : $"{type}_{key}", value)
    {
    }
}

/// <summary>Writes the numbers of a progression event as one JSON text.</summary>
public static class ProgressionEventExtension
{
    private const int Decimals = 2;

    public static string ToProgressionJson(this ProgressionEvent progression)
    {
        // With type Success, a duration of 12.5 gives {"key":"Success_duration","value":12.5}.
        var marked = progression.GetType().GetProperties()
            .Where(property => property.IsDefined(typeof(ProgressionEventAttribute), true) && property.PropertyType.IsNumeric())
            .Select(property => KeyValuePair.Create(property.Name, Rounded(property.GetValue(progression))));

        // Zeros are removed after the rounding of marked properties, so a duration of 0.004
        // disappears. Parameters are not rounded, so 0.004 stays there.
        var items = marked.Concat(progression.NumericEventParams)
            .Where(pair => pair.Value != 0)
            .Select(pair => new ProgressionEventJsonItem(pair.Key, pair.Value, progression.ProgressionType))
            .Select(item => $$"""{"key":{{FrameworkJson.Write(item.key)}},"value":{{WithDecimalPoint(item.value)}}}""");
        return $"[{string.Join(',', items)}]";
    }

    /// <summary>
    /// Enums need their own test because GetTypeCode reports their underlying integer type. The
    /// range leaves out bool and char.
    /// </summary>
    internal static bool IsNumeric(this Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is { IsEnum: false } plain
        && Type.GetTypeCode(plain) is >= TypeCode.SByte and <= TypeCode.Decimal;

    private static double Rounded(object? number) =>
        Math.Round(Convert.ToDouble(number, CultureInfo.InvariantCulture), Decimals, MidpointRounding.AwayFromZero);

    private static string WithDecimalPoint(double number)
    {
        // A whole number such as 3 becomes 3.0, while text with a point, an exponent or quotes is
        // left alone.
        var text = FrameworkJson.Write(number);
        return text.AsSpan().ContainsAny(".E\"") ? text : text + ".0";
    }
}
