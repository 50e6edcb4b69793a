namespace Content.Sounds.Synthesis;

/// <summary>Wind, shakers and skins: a band of noise around the note's pitch.</summary>
public sealed record Noise(Envelope Envelope) : Instrument(Envelope)
{
    /// <summary>Higher is narrower, from a hiss at 1 to a whistle at 10.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>How many semitones the band travels from the start of the note to its end.</summary>
    public float Sweep { get; init; }

    /// <summary>The seconds in which the level halves.</summary>
    public float HalfLife { get; init; } = float.PositiveInfinity;

    /// <inheritdoc />
    protected override void Generate(float[] samples, float hertz)
    {
        var random = new Rng((int)hertz);
        var (level, fade) = (1f, FadePerSample(HalfLife));

        // Two filters in a row: the skirts of one alone leave a harsh hiss on top.
        var (first, second) = (new BandPass(), new BandPass());
        for (var i = 0; i < samples.Length; i++, level *= fade)
        {
            var tuning = MathF.Tan(MathF.PI * hertz * Pitch.Ratio(Sweep * i / samples.Length) * SampleSeconds);
            var band = second.Filter(first.Filter(random.Range(-1f, 1f), tuning, Resonance), tuning, Resonance);

            // A low or narrow band holds less of the noise; this brings every band to about a tone's loudness.
            samples[i] = band * level * MathF.Sqrt(Resonance / tuning);
        }
    }

    /// <summary>A state-variable filter, which stays stable while its pitch moves.</summary>
    private struct BandPass
    {
        private float bandState;
        private float lowState;

        public float Filter(float input, float tuning, float resonance)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            lowState += 2 * tuning * band;
            bandState = 2 * band - bandState;
            return band / resonance;
        }
    }
}
