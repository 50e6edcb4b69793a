using System.Globalization;

namespace Content.Sounds.Synthesis;

/// <summary>One written note; its start and length are in steps.</summary>
public readonly record struct Note(int Start, int Length, float Hertz, float Strength);

/// <summary>
/// Music as text. Each word takes one step: "F#5" is a note, "D4+A4" a chord and "." a rest. ":3" after it makes it three steps
/// long, and a closing "?" plays it softly. Bar lines "|" are optional, but all bars must be equally long.
/// </summary>
public static class Notation
{
    private const float SoftStrength = 0.55f;

    /// <summary>The notes, and the steps that the whole text takes.</summary>
    /// <exception cref="FormatException">A word is not understood, or a bar is too long or too short.</exception>
    public static (List<Note> Notes, int Steps) Read(string text)
    {
        List<Note> notes = [];
        var (step, barLength) = (0, 0);
        foreach (var bar in text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var barStart = step;
            foreach (var word in Words(bar))
                step += ReadWord(word, step, notes);

            if (barStart == 0)
                barLength = step;
            else if (step - barStart != barLength)
                throw new FormatException($"The bar '{bar}' takes {step - barStart} steps, not {barLength}.");
        }

        return (notes, step);
    }

    /// <summary>
    /// Writes one bar of the figure for each chord. A chord lists its notes from the bass up, and the figure names them by
    /// letter: over "D2 A3 F#4", the figure "a:2 b+c" is "D2:2 A3+F#4".
    /// </summary>
    public static string Over(IEnumerable<string> chords, string figure) =>
        string.Join(" | ", chords.Select(chord => Voiced(figure, Words(chord))));

    public static string Repeat(string bar, int times) => string.Join(" | ", Enumerable.Repeat(bar, times));

    private static string Voiced(string figure, string[] chord) =>
        string.Concat(figure.Select(sign => char.IsLower(sign) ? chord[sign - 'a'] : $"{sign}"));

    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    private static int ReadWord(string word, int start, List<Note> notes)
    {
        var strength = word.EndsWith('?') ? SoftStrength : 1;
        var pieces = word.TrimEnd('?').Split(':', 2);
        var length = pieces is [_, var steps] ? int.Parse(steps, CultureInfo.InvariantCulture) : 1;
        if (pieces[0] != ".")
            notes.AddRange(pieces[0].Split('+').Select(name => new Note(start, length, Pitch.Hertz(name), strength)));
        return length;
    }
}
