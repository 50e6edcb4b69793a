using System.Buffers;
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Makes any text safe to repeat in the log.</summary>
public static class LogText
{
    // Every character that can end a line somewhere, or that a terminal takes as a command.
    private static readonly SearchValues<char> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Concat(Enumerable.Range(0x7F, 0x21)).Concat([0x2028, 0x2029]).Select(code => (char)code)]);

    /// <summary>
    /// Writes control characters as escapes (a line feed as <c>\n</c>, a carriage return as <c>\r</c>, a tab as <c>\t</c>, the
    /// rest and the Unicode line and paragraph separators as <c>\u</c> and four hexadecimal digits), so that a link, an answer or
    /// a file that the log repeats can never start a line of its own.
    /// </summary>
    public static string Escape(string text)
    {
        var next = text.AsSpan().IndexOfAny(Controls);
        if (next < 0)
            return text;

        var escaped = new StringBuilder(text.Length + 16).Append(text, 0, next);
        foreach (var character in text.AsSpan(next))
        {
            if (!Controls.Contains(character))
                escaped.Append(character);
            else
                escaped.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
                });
        }

        return escaped.ToString();
    }
}
