/*
 * Stateless text helpers: plain clean-ups and lenient conversions, rich-text tags, and a JSON
 * formatter. The conversions fall back to a given value or to their input when nothing matches.
 * FormatJson is the one with real state, walking the text once while tracking depth, strings and
 * escapes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using System.Text;

namespace TamselGames;

/// <summary>Clean-ups, conversions and rich-text tags for texts.</summary>
public static class StringExtensions
{
    public static string RemoveAllWhiteSpaces(this string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>
    /// The search is ordinal, so case counts. An empty part is found at index 0 and removes
    /// nothing.
    /// </summary>
    public static string RemoveFirstInstanceOfString(this string text, string part) =>
        text.IndexOf(part, StringComparison.Ordinal) is >= 0 and var index ? text.Remove(index, part.Length) : text;

    /// <summary>
    /// Null stays null, and text no longer than max comes back unchanged. A negative max throws on
    /// the slice.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int max) => text is null || max >= text.Length ? text : text[..max];

    /// <summary>
    /// UrlEncode writes a space as "+" and a real plus as "%2B", so the replacement touches only
    /// spaces.
    /// </summary>
    public static string EscapeURL(this string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static string ToTitleCase(this string text) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text);

    /// <summary>
    /// The invariant reading wins, so "3/4" is March 4 even where the current culture puts the day
    /// first.
    /// </summary>
    public static DateTime StringToDateTime(this string? text, DateTime fallback) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ||
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
            ? time
            : fallback;

    /// <summary>The symbol of a currency's ISO code, or the code itself when no region uses it.</summary>
    public static string ToCurrencySymbol(this string isoCode) =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Where(culture => culture.Name.Length > 0)
            .Select(culture => new RegionInfo(culture.Name))
            .FirstOrDefault(region => region.ISOCurrencySymbol.Equals(isoCode, StringComparison.OrdinalIgnoreCase))
            ?.CurrencySymbol ?? isoCode;

    public static string ToBold(this string text) => $"<b>{text}</b>";

    public static string ToItalic(this string text) => $"<i>{text}</i>";

    public static string ToSize(this string text, int size) => $"<size={size}>{text}</size>";

    public static string ToColor(this string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>
    /// Channels run from 0 to 1 and alpha comes last: (1, 0.5, 0, 1) gives "#FF8000FF".
    /// </summary>
    public static string ToColor(this string text, Color color) =>
        text.ToColor($"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}");

    /// <summary>Lays JSON out over several lines. It only looks at the punctuation, so it takes malformed text too.</summary>
    public static string FormatJson(this string? json, string indent = "  ")
    {
        var result = new StringBuilder();
        var (level, isInString, isEscaped) = (0, false, false);
        // Length is read after the line break is appended, so the indent lands behind it. Surplus
        // closing brackets can make the level negative, which Insert would reject as a count.
        StringBuilder NewLine() => result.Append('\n').Insert(result.Length, indent, Math.Max(level, 0));

        foreach (var character in json ?? "")
        {
            switch (character)
            {
                case ':' when !isInString:
                    result.Append(": ");
                    break;
                case ',' or '{' or '[' when !isInString:
                    // Only an opening bracket deepens the level, and before the break, so its
                    // contents are indented: {"a":1} puts "a" two spaces in.
                    level += character == ',' ? 0 : 1;
                    result.Append(character);
                    NewLine();
                    break;
                case '}' or ']' when !isInString:
                    // Lowered before the break, so the closing bracket lines up with the line that
                    // opened it.
                    level--;
                    NewLine().Append(character);
                    break;
                // Inside a string everything is kept, punctuation and spaces included; outside,
                // old whitespace is dropped.
                case var _ when isInString || !char.IsWhiteSpace(character):
                    result.Append(character);
                    break;
            }

            // Must run before isEscaped is updated, as it needs to know whether the previous
            // character escaped this quote.
            isInString ^= character == '"' && !isEscaped;
            // A backslash that is itself escaped escapes nothing, so the quote after two
            // backslashes ends the string.
            isEscaped = character == '\\' && !isEscaped;
        }

        return result.ToString();
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
