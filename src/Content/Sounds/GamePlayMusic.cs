/*
 * Scores the run's music in 96 beats: a verse from beat 0, a chorus from 32 and a bridge from 64
 * whose second half builds from 80. Strings of notation hold the parts, Over spreads patterns
 * across the chord lists, and Score gives each part its instrument, entry beat and steps per beat.
 * Clip makes a loop of Score, and Soundtrack queues it after the interface sounds. Static
 * initialisers run from top to bottom, so the chord lists and Riser must stay above Score, and
 * Score above Clip.
 */
using Content.Sounds.Synthesis;
using Engine.Audio;
using static Content.Sounds.Orchestra;
using static Content.Sounds.Synthesis.Notation;

namespace Content.Sounds;

/// <summary>
/// The run, in the menu's key at one and a half times its tempo: a skipping verse, a soaring chorus, and a bridge that floats and
/// then builds back up.
/// </summary>
public static class GamePlayMusic
{
    private const double BeatSeconds = 60.0 / 126;
    /// <summary>
    /// Entries count beats and must agree with the lengths of the texts: the verse is 8 bars of 8
    /// half-beat steps, 64 / 2 = 32 beats.
    /// </summary>
    private const int ChorusEntry = 32;
    private const int BridgeEntry = 64;
    private const int BuildEntry = 80;
    private const int End = 96;

    /// <summary>
    /// Patterns pick chord notes by letter, a to f from the lowest up, so these chords need six
    /// notes; a and b are left to the bass lines.
    /// </summary>
    private const string BMinor = "B1 B2 B3 D4 F#4 A4";
    private const string G = "G1 G2 B3 D4 G4 A4";
    private const string D = "D2 D3 A3 D4 F#4 A4";
    private const string A = "A1 A2 A3 C#4 E4 A4";
    private const string ASuspended = "A1 A2 A3 D4 E4 A4";
    private const string FSharpMinor = "F#2 F#3 A3 C#4 E4 F#4";
    private const string EMinor = "E2 E3 B3 D4 E4 G4";

    private const string Verse = """
        F#5:2 . F#5 . E5 D5 E5 | F#5:2 . B4 . D5:3 | A5:2 . A5 . F#5 E5 D5   | E5:5 . D5? E5 |
        F#5:2 . F#5 . E5 D5 E5 | F#5:2 . B5 . A5:3 | A5:2 F#5 A5 . F#5 E5 D5 | E5:4 . E5 F#5 A5
        """;

    private const string Chorus = """
        B5:3 A5:3 B5:2 | C#6:3 B5:3 A5:2 | A5:3 F#5:3 E5:2  | F#5:4 . D5 F#5 A5 |
        B5:3 A5:3 B5:2 | C#6:3 D6:3 E6:2 | D6:3 A5:3 F#5 E5 | D5:6 .:2
        """;

    private const string ChorusHarmony = """
        D5:3 D5:3 G5:2 | E5:3 E5:3 C#5:2 | C#5:3 A4:3 C#5:2 | D5:4 .:4 |
        D5:3 D5:3 G5:2 | E5:3 F#5:3 A5:2 | F#5:3 F#5:3 A4:2 | A4:6 .:2
        """;

    private const string Bridge = """
        G5:3 F#5:3 D5:2 | E5:3 A5:3 C#5:2 | D5:3 F#5:3 B5:2 | A5:8 |
        G5:3 F#5:3 B5:2 | A5:3 E5:3 C#6:2 | D6:3 B5:3 G5:2  | E5:4 . C#5 D5 E5
        """;

    private const string Gallop = "a:2 b . a a? b . a:2 b . a a? b a?";
    private const string Backbeat = ".:4 A6 .:7 A6 .:3";
    private const string Fill = ".:4 A6 .:3 A6? . A6? . A6 A6? A6 A6";

    /// <summary>
    /// A chord lasts one bar of four beats, so these 16 fill 64 beats, eight bars under the verse
    /// and eight under the chorus.
    /// </summary>
    private static readonly string[] DrivingChords = [BMinor, G, D, A, BMinor, G, D, A, G, A, FSharpMinor, BMinor, G, A, D, D];
    private static readonly string[] FloatingChords = [EMinor, FSharpMinor, G, ASuspended];
    /// <summary>
    /// Only the last chord differs from the floating ones: C#4 replaces D4, which settles the
    /// harmony before the verse returns.
    /// </summary>
    private static readonly string[] BuildingChords = [EMinor, FSharpMinor, G, A];
    private static readonly string[] Chords = [.. DrivingChords, .. FloatingChords, .. BuildingChords];

    /// <summary>
    /// The attack is fitted to the four beats the riser is held, 4 * 60 / 126 = 1.905 seconds, so
    /// it peaks just as the next section begins. A new tempo needs a new attack.
    /// </summary>
    private static readonly Noise Riser = RisingWind with { Envelope = new Envelope(1.9f, 0.1f) };

    public static Score Score { get; } = new(BeatSeconds, Decibels: -14, new Reverb(1.9f, 0.3f),
    [
        new(Lead, 0.32f, $"{Verse} | {Chorus}") { StepsPerBeat = 2, Echo = 0.25f },
        new(Lead, 0.15f, ChorusHarmony) { Entry = ChorusEntry, StepsPerBeat = 2, Pan = -0.45f },
        new(Twinkle with { Detune = 12 }, 0.12f, Chorus) { Entry = ChorusEntry, StepsPerBeat = 2, Pan = 0.45f, Echo = 0.4f },
        new(Celesta, 0.45f, Bridge) { Entry = BridgeEntry, StepsPerBeat = 2, Echo = 0.35f },
        new(Pluck, 0.22f, Over(Chords, "c e? d? f c? e? f d? c e? d? f c? e? f d?")) { StepsPerBeat = 4, Spread = 0.5f },
        .. Pad(0.048f, Over(Chords, "c+d+e+f:4")),

        new(PluckedBass, 0.34f, Over(DrivingChords, Gallop)) { StepsPerBeat = 4 },
        new(Bass, 0.36f, Over(FloatingChords, "a:3 a:3? b:2?")) { Entry = BridgeEntry, StepsPerBeat = 2 },
        new(PluckedBass, 0.34f, Over(BuildingChords, Gallop)) { Entry = BuildEntry, StepsPerBeat = 4 },

        new(Kick, 0.7f, Repeat("A1", BridgeEntry)),
        new(Kick, 0.6f, Repeat("A1 .:2 A1? .:4", 4)) { Entry = BridgeEntry, StepsPerBeat = 2 },
        new(Kick, 0.7f, Repeat("A1", End - BuildEntry)) { Entry = BuildEntry },
        new(Clap, 0.66f, $"{Repeat(Backbeat, 7)} | {Fill} | {Repeat(Backbeat, 8)}") { StepsPerBeat = 4 },
        new(Clap, 0.66f, $"{Repeat(Backbeat, 3)} | {Fill}") { Entry = BuildEntry, StepsPerBeat = 4 },
        new(Shaker, 0.27f, Repeat("G8? A8? B8 A8?", End)) { StepsPerBeat = 4, Pan = 0.2f, Spread = 0.15f },
        new(Cymbal, 0.1f, Repeat("A8 .:31", 3)) { Pan = -0.3f },
        new(Riser, 0.06f, "A5:4") { Entry = ChorusEntry - 4 },
        new(Riser, 0.08f, "A5:4") { Entry = End - 4 },
    ]);

    public static AudioClip Clip { get; } = Score.ToLoop("GamePlay");
}
