using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>Lines that play together, and the making of a clip from them.</summary>
/// <param name="BeatSeconds">The length of a beat.</param>
/// <param name="Decibels">How loud its loudest moment is, against full scale.</param>
public sealed record Score(double BeatSeconds, float Decibels, Reverb Reverb, params Line[] Lines)
{
    /// <summary>The share of the reverberation that a sound waits for; the rest is too faint to miss.</summary>
    private const float TailShare = 0.5f;

    /// <summary>A sound that lasts until its last note has rung out.</summary>
    public AudioClip ToSound(string name)
    {
        var lastNoteEnds = Lines.Max(line => EndOf(line) * BeatSeconds + line.Instrument.Envelope.Release);
        return new AudioClip(name, (float)lastNoteEnds + Reverb.Seconds * TailShare, frames =>
        {
            Perform(frames, loops: false);
            Mastering.FadeOut(frames);
        });
    }

    /// <summary>A piece that ends on its last beat and runs on into its own start without a seam.</summary>
    public AudioClip ToLoop(string name) =>
        new(name, (float)(Lines.Max(EndOf) * BeatSeconds), frames => Perform(frames, loops: true));

    private static double EndOf(Line line) => line.Entry + (double)Notation.Read(line.Text).Steps / line.StepsPerBeat;

    private void Perform(Span<Vector2> frames, bool loops)
    {
        foreach (var line in Lines)
            line.MixInto(frames, BeatSeconds, loops);
        Reverb.Apply(frames, loops);
        Mastering.Level(frames, Decibels);
    }
}
