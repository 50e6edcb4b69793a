using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>What one instrument plays in a score, in <see cref="Notation" />, and where it sits in the mix.</summary>
public sealed record Line(Instrument Instrument, float Level, string Text)
{
    private const int EchoCount = 2;
    private const float EchoBeats = 0.75f;
    private const float EchoPan = 0.7f;

    /// <summary>The beat on which the line comes in.</summary>
    public int Entry { get; init; }

    public int StepsPerBeat { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How far its notes fall to the left and the right in turn.</summary>
    public float Spread { get; init; }

    /// <summary>The share of each note that returns a dotted quaver later, from side to side.</summary>
    public float Echo { get; init; }

    /// <summary>Adds the line to the frames. In a loop, what rings past the end is heard at the start.</summary>
    internal void MixInto(Span<Vector2> frames, double beatSeconds, bool loops)
    {
        var stepSeconds = beatSeconds / StepsPerBeat;
        var side = 1;

        // A line has few different notes, so each is synthesised once and laid down wherever it occurs.
        var placed = Notation.Read(Text).Notes.Select(note => (Note: note, Side: side = -side));
        foreach (var alike in placed.GroupBy(each => (each.Note.Hertz, each.Note.Length)))
        {
            var samples = Instrument.Play(alike.Key.Hertz, (float)(alike.Key.Length * stepSeconds));
            foreach (var (note, noteSide) in alike)
            {
                var (seconds, level) = (Entry * beatSeconds + note.Start * stepSeconds, Level * note.Strength);
                Lay(samples, frames, seconds, Stereo(Pan + Spread * noteSide) * level, loops);
                for (var echo = 1; Echo > 0 && echo <= EchoCount; echo++)
                {
                    var gain = Stereo(echo % 2 == 0 ? EchoPan : -EchoPan) * level * MathF.Pow(Echo, echo);
                    Lay(samples, frames, seconds + echo * EchoBeats * beatSeconds, gain, loops);
                }
            }
        }
    }

    /// <summary>Left and right gains that are equally loud wherever they point.</summary>
    private static Vector2 Stereo(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan) / 2);

    private static void Lay(float[] samples, Span<Vector2> frames, double seconds, Vector2 gain, bool loops)
    {
        var at = AudioClip.FramesIn(seconds);
        foreach (var sample in samples)
        {
            if (at >= frames.Length)
            {
                if (!loops)
                    return;
                at %= frames.Length;
            }

            frames[at++] += gain * sample;
        }
    }
}
