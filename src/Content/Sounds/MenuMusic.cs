/*
 * Scores the menu's music as 16 bars of four beats, 64 beats or about 45.7 seconds. Melody, Stars
 * and the chord patterns span the whole, while the flute and the kick enter at SecondHalf. Clip
 * makes a loop of Score, and Soundtrack queues it first. Chords must stay above Score, and Score
 * above Clip, because static initialisers run in order.
 */
using Content.Sounds.Synthesis;
using Engine.Audio;
using static Content.Sounds.Orchestra;
using static Content.Sounds.Synthesis.Notation;

namespace Content.Sounds;

/// <summary>A lullaby at dusk, in D major: a celesta over harp and strings, joined halfway by a flute and a soft pulse.</summary>
public static class MenuMusic
{
    private const double BeatSeconds = 60.0 / 84;
    private const int SecondHalf = 32;

    /// <summary>
    /// The first note, a, goes to the bass alone; harp and strings share b to e, so a chord here
    /// needs five notes.
    /// </summary>
    private const string G = "G2 B3 D4 F#4 A4";
    private const string D = "D2 A3 D4 F#4 A4";
    private const string DOverFSharp = "F#2 A3 D4 E4 A4";
    private const string EMinor = "E2 G3 B3 D4 F#4";
    private const string FSharpMinor = "F#2 A3 C#4 E4 A4";
    private const string BMinor = "B2 F#3 B3 D4 A4";
    private const string A = "A2 A3 C#4 E4 A4";
    private const string ASuspended = "A2 G3 B3 D4 E4";

    /// <summary>
    /// Two steps make a beat, so a bar must add up to 8. The last three notes lead back into the
    /// opening F#5.
    /// </summary>
    private const string Melody = """
        F#5:3 A5? B5:2 A5:2 | E5:3 F#5? D5:4       | . B4? D5? E5 F#5:2 G5? F#5? | E5:6 .:2     |
        F#5:3 A5? B5:2 D6:2 | C#6:3 A5? E5:2 A5:2  | F#5:3 E5? D5:2 F#5:2        | E5:6 F#5? A5 |
        B5:3 A5? G5:2 B5:2  | C#6:3 B5? A5:2 C#6:2 | D6:3 E6? F#6:2 E6? D6?      | B5:6 A5? F#5? |
        G5:3 F#5? E5:2 B5:2 | A5:3 B5? E5:2 D5? E5 | D5:8                        | .:5 A4? D5? E5
        """;

    /// <summary>
    /// One step is a beat here: 8 bars of 4 fill the 32 beats after SecondHalf.
    /// </summary>
    private const string Countermelody = "G4:2 B4:2 | A4:2 C#5:2 | B4:2 D5:2 | F#5:3 D5 | B4:4 | D5:2 B4:2 | A4:2 F#4:2 | A4:3 .";

    /// <summary>Falling stars, wherever the melody takes a breath.</summary>
    private const string Stars = """
        .:16 | .:12 A6 E6? .:2 | .:16 | .:6 E7 D7? B6 A6? E6 .:5 | .:16 | .:16 | .:16 | .:4 A6 C#7? E7 .:9 |
        .:16 | .:16 | .:16 | .:4 F#7 D7? B6 F#6? .:8 | .:16 | .:16 | .:4 D6 F#6? A6 D7? E7 F#7? .:6 | .:2 E7? . D7? . A6? .:9
        """;

    /// <summary>
    /// The closing chord has F#2 in the bass, a semitone under the G2 that starts the loop again.
    /// </summary>
    private static readonly string[] Chords =
    [
        G, DOverFSharp, EMinor, ASuspended, G, FSharpMinor, BMinor, A,
        EMinor, FSharpMinor, G, BMinor, EMinor, ASuspended, D, DOverFSharp,
    ];

    /// <summary>
    /// The kick falls on steps 0 and 5 of a bar, together with the bass. Its 7 bars end at beat 32
    /// + 28 = 60, which leaves the last bar without a pulse.
    /// </summary>
    public static Score Score { get; } = new(BeatSeconds, Decibels: -15, new Reverb(3, 0.42f),
    [
        new(Celesta, 0.62f, Melody) { StepsPerBeat = 2, Echo = 0.22f },
        new(Flute, 0.15f, Countermelody) { Entry = SecondHalf, Pan = 0.3f },
        new(Twinkle, 0.17f, Stars) { StepsPerBeat = 4, Spread = 0.6f, Echo = 0.45f },
        new(Harp, 0.27f, Over(Chords, "b c? d? e c? d e? c?")) { StepsPerBeat = 2, Pan = -0.15f, Spread = 0.3f },
        .. Pad(0.05f, Over(Chords, "b+c+d+e:4")),
        new(Bass, 0.34f, Over(Chords, "a:5 a:3?")) { StepsPerBeat = 2 },
        new(Shaker, 0.16f, Repeat(". A8? A8 A8? . A8? A8 A8?", 16)) { StepsPerBeat = 2, Pan = 0.4f },
        new(Kick, 0.36f, Repeat("A1 .:4 A1? .:2", 7)) { Entry = SecondHalf, StepsPerBeat = 2 },
    ]);

    public static AudioClip Clip { get; } = Score.ToLoop("Menu");
}
