using Content.Sounds.Synthesis;

namespace Content.Sounds;

/// <summary>The instruments that the music and the effects share, so that they sound like one world.</summary>
public static class Orchestra
{
    /// <summary>Round and glassy; the second sine, a hair sharp, makes it shimmer.</summary>
    public static Tone Celesta { get; } = new(new Envelope(0.004f, 0.9f),
        new(1, 1, 0.42f), new(1.003f, 0.25f, 0.6f), new(2, 0.22f, 0.22f), new(3, 0.07f, 0.12f), new(4, 0.16f, 0.07f));

    /// <summary>A tiny bell, for the highest notes.</summary>
    public static Tone Twinkle { get; } = new(new Envelope(0.003f, 0.45f),
        new(1, 1, 0.13f), new(2, 0.12f, 0.08f), new(2.76f, 0.12f, 0.035f), new(5.4f, 0.04f, 0.015f));

    public static Tone Harp { get; } = new(new Envelope(0.005f, 0.7f),
        new(1, 1, 0.3f), new(2, 0.5f, 0.18f), new(3, 0.24f, 0.11f), new(4, 0.12f, 0.07f), new(5, 0.06f, 0.05f));

    /// <summary>Short and wooden.</summary>
    public static Tone Marimba { get; } = new(new Envelope(0.003f, 0.18f),
        new(1, 1, 0.055f), new(2, 0.12f, 0.03f), new(4, 0.22f, 0.014f));

    public static Tone Pluck { get; } = new(new Envelope(0.004f, 0.12f), Harmonics(9, rollOff: 1.1f, halfLife: 0.13f));

    public static Tone Flute { get; } =
        new(new Envelope(0.12f, 0.4f), new(1, 1), new(2, 0.25f), new(3, 0.1f), new(4, 0.03f)) { Vibrato = 0.12f };

    /// <summary>A hollow, singing synthesiser that scoops up into each note.</summary>
    public static Tone Lead { get; } = new(new Envelope(0.01f, 0.14f),
        new(1, 1, 0.9f), new(2, 0.28f, 0.5f), new(3, 0.3f, 0.35f), new(4, 0.08f, 0.2f), new(5, 0.11f, 0.15f), new(7, 0.04f, 0.1f))
    { Vibrato = 0.14f, Slide = (-0.6f, 0.012f) };

    public static Tone Strings { get; } = new(new Envelope(0.55f, 0.8f), Harmonics(7, rollOff: 1.7f));

    /// <summary>With enough overtones to be heard on small speakers.</summary>
    public static Tone Bass { get; } = new(new Envelope(0.012f, 0.12f),
        new(1, 1, 1.1f), new(2, 0.55f, 0.6f), new(3, 0.25f, 0.3f), new(4, 0.1f, 0.2f));

    public static Tone PluckedBass { get; } = new(new Envelope(0.006f, 0.05f), Harmonics(8, rollOff: 1, halfLife: 0.4f));

    /// <summary>A drop of water: it rises into its note.</summary>
    public static Tone Bubble { get; } =
        new(new Envelope(0.005f, 0.09f), new(1, 1, 0.035f), new(2, 0.12f, 0.02f)) { Slide = (-9, 0.012f) };

    /// <summary>Rubbery: it sags onto its note.</summary>
    public static Tone Droop { get; } =
        new(new Envelope(0.008f, 0.14f), new(1, 1, 0.11f), new(2, 0.45f, 0.08f), new(3, 0.35f, 0.06f), new(5, 0.1f, 0.04f))
        { Slide = (3, 0.03f) };

    public static Tone Kick { get; } =
        new(new Envelope(0.003f, 0.14f), new(1, 1, 0.06f), new(2, 0.25f, 0.02f)) { Slide = (22, 0.014f) };

    public static Noise Clap { get; } = new(new Envelope(0.003f, 0.14f)) { Resonance = 0.6f, HalfLife = 0.035f };

    public static Noise Shaker { get; } = new(new Envelope(0.008f, 0.05f)) { Resonance = 1.2f, HalfLife = 0.018f };

    public static Noise Cymbal { get; } = new(new Envelope(0.01f, 1.6f)) { Resonance = 0.9f, HalfLife = 0.35f };

    public static Noise RisingWind { get; } = new(new Envelope(0.14f, 0.22f)) { Resonance = 1.6f, Sweep = 26 };

    public static Noise Breath { get; } = new(new Envelope(0.012f, 0.25f)) { Sweep = -20, HalfLife = 0.07f };

    /// <summary>Strings on both sides, tuned a little apart: a wide, slowly moving bed.</summary>
    public static Line[] Pad(float level, string text) =>
    [
        new(Strings with { Detune = -0.06f }, level, text) { Pan = -0.75f },
        new(Strings with { Detune = 0.06f }, level, text) { Pan = 0.75f },
    ];

    /// <summary>The harmonic series, each member weaker and shorter than the one below.</summary>
    private static Overtone[] Harmonics(int count, float rollOff, float halfLife = float.PositiveInfinity) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -rollOff), halfLife / n))];
}
