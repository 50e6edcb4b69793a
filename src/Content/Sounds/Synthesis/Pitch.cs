namespace Content.Sounds.Synthesis;

/// <summary>Note names and intervals in equal temperament.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;
    private const float ConcertHertz = 440;
    private const int ConcertNote = 4 * Octave + 9;

    /// <summary>What a frequency is multiplied by to rise that many semitones.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>The frequency of a name such as "A4" or "F#5".</summary>
    /// <exception cref="FormatException">It is not a note.</exception>
    public static float Hertz(string name)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#', >= '0' and <= '9']))
            throw new FormatException($"'{name}' is not a note.");

        var note = (name[^1] - '0') * Octave + Letters.IndexOf(name[0], StringComparison.Ordinal) + (name[1] == '#' ? 1 : 0);
        return ConcertHertz * Ratio(note - ConcertNote);
    }
}
