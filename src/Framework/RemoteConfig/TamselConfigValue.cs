/*
 * Wraps one configuration text and converts it on each read, with numbers read in the invariant
 * culture. ReadBoolean is shared with the settings mapping, so a new word in either pattern
 * changes both.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TamselGames.Framework.Config;

/// <summary>A configuration value as text, with readers that throw <see cref="FormatException"/> when it does not fit.</summary>
public sealed partial class TamselConfigValue(string value)
{
    public string StringValue => value;

    public bool BooleanValue => ReadBoolean(value) ?? throw new FormatException($"ConfigValue '{value}' is not a boolean value");

    public double DoubleValue => double.Parse(value, CultureInfo.InvariantCulture);

    public long LongValue => long.Parse(value, CultureInfo.InvariantCulture);

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BooleanTruePattern { get; }

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BooleanFalsePattern { get; }

    /// <summary>
    /// Gives null when neither pattern matches, leaving the error to the caller: "Yes" is true,
    /// "off" and an empty text are false, and "2" is null.
    /// </summary>
    internal static bool? ReadBoolean(string text) =>
        BooleanTruePattern.IsMatch(text) ? true : BooleanFalsePattern.IsMatch(text) ? false : null;
}
