namespace Content.Sounds.Synthesis;

/// <summary>One sine of a tone: its pitch as a multiple of the note's, its level, and the seconds in which it halves.</summary>
public readonly record struct Overtone(float Ratio, float Level, float HalfLife = float.PositiveInfinity);

/// <summary>A pitched instrument: a sum of sines that each die away at their own pace, as a string's do.</summary>
public sealed record Tone(Envelope Envelope, params Overtone[] Overtones) : Instrument(Envelope)
{
    private const float HighestHertz = 14000;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnsetSeconds = 0.4f;
    private const int TableSize = 8192;

    /// <summary>The pitch is worked out once for this many samples.</summary>
    private const int BlockSize = 16;

    /// <summary>Far below hearing. Stopping here also keeps the arithmetic away from slow, denormal numbers.</summary>
    private const float Inaudible = 1e-5f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(i * MathF.Tau / TableSize))];

    /// <summary>The note starts this many semitones off its pitch and slides home, halving the gap at that pace.</summary>
    public (float Semitones, float HalfLife) Slide { get; init; } = (0, 1);

    /// <summary>The depth, in semitones, of a vibrato that sets in as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>In semitones. Two copies a little apart shimmer against each other.</summary>
    public float Detune { get; init; }

    /// <inheritdoc />
    protected override void Generate(float[] samples, float hertz)
    {
        var pitches = new float[samples.Length / BlockSize + 1];
        for (var block = 0; block < pitches.Length; block++)
            pitches[block] = hertz * Pitch.Ratio(BendAt(block * BlockSize * SampleSeconds));

        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
            AddSine(samples, pitches, overtone);
    }

    private static void AddSine(float[] samples, float[] pitches, Overtone overtone)
    {
        var (phase, level, fade) = (0f, overtone.Level, FadePerSample(overtone.HalfLife));
        for (var i = 0; i < samples.Length && level > Inaudible; i++)
        {
            samples[i] += Sine[(int)(phase * TableSize)] * level;
            level *= fade;
            phase += pitches[i / BlockSize] * overtone.Ratio * SampleSeconds;
            if (phase >= 1)
                phase -= MathF.Floor(phase);
        }
    }

    private float BendAt(float seconds) =>
        Detune
        + Slide.Semitones * MathF.Pow(0.5f, seconds / Slide.HalfLife)
        + Vibrato * Maths.SmoothStep(0, VibratoOnsetSeconds, seconds) * MathF.Sin(MathF.Tau * VibratoHertz * seconds);
}
