/*
 * Builds the cues for events in the run. Single wraps one clip, while Tune makes one clip per
 * note, which Cue.Play steps through when the cue is set off in quick succession. Once a tune is
 * used up, Cue repeats its last four clips, so those four need to join end to start. Soundtrack
 * takes the clips from All and queues them last. The altered instruments must stay above the cues,
 * and All below them, because static initialisers run in order.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Orchestra;

namespace Content.Sounds;

/// <summary>
/// The sounds of the run's effects. They keep to the five notes D, E, F#, A and B, which suit every bar of the music. What is
/// good rises and rings; what is bad is low, dull and falls.
/// </summary>
public static class RunSounds
{
    private static readonly Tone Chime = Celesta with { Envelope = new Envelope(0.004f, 0.4f) };
    private static readonly Tone Chirp = Flute with { Envelope = new Envelope(0.012f, 0.07f), Slide = (-5, 0.018f) };
    /// <summary>
    /// Strings alone take 0.55 seconds to swell, longer than the notes held here, such as 8 * 0.055
    /// = 0.44 in StageUp; an attack of 0.08 lets them reach full level.
    /// </summary>
    private static readonly Tone Swell = Strings with { Envelope = new Envelope(0.08f, 0.7f), Vibrato = 0.08f };

    /// <summary>
    /// Nine clips, PickupRight1 to PickupRight9. A longer streak goes round D6 E6 F#6 E6, which
    /// climbs and returns without a jump.
    /// </summary>
    public static Cue PickupRight { get; } = Tune(nameof(PickupRight), "D5 E5 F#5 A5 B5 D6 E6 F#6 E6", note =>
        new Score(0.035, -18, Reverb.Room,
            new(Bubble, 0.6f, note), new(Chime, 0.7f, note), new(Twinkle with { Detune = 12 }, 0.25f, $". {note}")));

    public static Cue PickupWrong { get; } = Single(nameof(PickupWrong),
        new Score(0.085, -17, Reverb.Room, new(Droop, 1, "D4 A3"), new(Breath, 0.2f, "A4")));

    /// <summary>
    /// The celesta comes in on step 3, together with the harp's last note, and carries the run
    /// upwards.
    /// </summary>
    public static Cue GateRight { get; } = Single(nameof(GateRight), new Score(0.05, -16, Reverb.Hall,
        new(RisingWind, 0.15f, "A5:2"),
        new(Harp, 0.6f, "D4 A4 D5 F#5") { Spread = 0.3f },
        new(Celesta, 0.5f, ".:3 A5 D6+F#6:3") { Spread = 0.4f }));

    /// <summary>
    /// The breath's half-life is raised from 0.07 to 0.15 seconds so that it lasts under the
    /// falling notes.
    /// </summary>
    public static Cue GateWrong { get; } = Single(nameof(GateWrong), new Score(0.11, -16, Reverb.Room,
        new(Droop, 1, "F#4 D4 B3+F#3:2"), new(Breath with { HalfLife = 0.15f }, 0.3f, "A5:2")));

    public static Cue PoolRight { get; } = Tune(nameof(PoolRight), "A4 B4 D5 E5 F#5 A5 B5 D6 B5", note =>
        new Score(0.045, -21, Reverb.Room,
            new(Bubble, 1, note), new(Bubble with { Detune = 12 }, 0.4f, $". {note}"), new(Breath, 0.15f, "A7")));

    /// <summary>
    /// The bubble's own slide starts below the note and rises; a positive one starts above, so the
    /// drop sinks instead.
    /// </summary>
    public static Cue PoolWrong { get; } = Tune(nameof(PoolWrong), "F#4 E4 D4 B3 A3 B3", note =>
        new Score(0.06, -20, Reverb.Room,
            new(Bubble with { Slide = (7, 0.02f) }, 1, $"{note} {note}?"), new(Breath, 0.2f, "D5")));

    /// <summary>
    /// Lead and strings are let go together: 4 + 2 + 7 and 5 + 8 both end on step 13, about 0.72
    /// seconds in.
    /// </summary>
    public static Cue StageUp { get; } = Single(nameof(StageUp), new Score(0.055, -14, Reverb.Hall,
        new(Harp, 0.55f, "D4 F#4 A4 D5 F#5 A5") { Spread = 0.4f },
        new(Lead, 0.3f, ".:4 A5:2 D6:7"),
        new(Swell, 0.16f, ".:5 D4+A4+D5+F#5:8") { Spread = 0.6f },
        new(Twinkle, 0.25f, ".:6 F#6 A6 D7 . A6? D7? F#7?") { Spread = 0.7f }));

    public static Cue StageDown { get; } = Single(nameof(StageDown), new Score(0.09, -17, Reverb.Hall,
        new(Harp, 0.6f, "B4 F#4 D4 B3") { Spread = 0.3f }, new(Droop, 0.7f, ".:3 B2+F#3:2")));

    public static Cue Chest { get; } = Single(nameof(Chest), new Score(0.06, -15, Reverb.Hall,
        new(Marimba, 1, "D3+D4 A3+A4"),
        new(Swell, 0.15f, ".:2 A4+D5+E5+F#5:6") { Spread = 0.6f },
        new(Twinkle, 0.45f, ".:2 D6 F#6 A6 E6 B6 F#6 D7 A6? E7? F#7?") { Spread = 0.6f }));

    public static Cue Puff { get; } = Single(nameof(Puff),
        new Score(0.04, -22, Reverb.Room, new(Breath, 1, "D6"), new(Bubble, 0.4f, "D4")));

    /// <summary>
    /// The note sounds twice, 0.05 seconds apart, first a little to the left and then to the right,
    /// as Spread swaps sides from note to note.
    /// </summary>
    public static Cue Gem { get; } = Tune(nameof(Gem), "A5 B5 D6 E6 F#6 A6 B6 A6", note =>
        new Score(0.05, -22, Reverb.Room, new Line(Twinkle, 1, $"{note}? {note}") { Spread = 0.3f }));

    /// <summary>
    /// The chime is central, and the two twinkles answer one and two steps later, left and then
    /// right.
    /// </summary>
    public static Cue Star { get; } = Tune(nameof(Star), "A4 B4 D5 E5 A5 B5 D6 B5", note => new Score(0.05, -19, Reverb.Hall,
        new(Chime, 0.7f, note),
        new(Twinkle with { Detune = 7 }, 0.5f, $". {note}") { Pan = -0.4f },
        new(Twinkle with { Detune = 12 }, 0.5f, $".:2 {note}") { Pan = 0.4f }));

    /// <summary>A small creature's glad chirp.</summary>
    public static Cue Follower { get; } = Single(nameof(Follower),
        new Score(0.08, -18, Reverb.Room, new Line(Chirp, 1, "A5? F#5? D6")));

    public static Cue TrailKey { get; } = Single(nameof(TrailKey), new Score(0.06, -17, Reverb.Hall,
        new(Shaker, 0.4f, "A8 B8?"), new(Twinkle, 0.5f, "B6? E7? A6") { Spread = 0.5f },
        new(Celesta, 0.5f, ".:2 E5+A5 . A5+E6:3")));

    /// <summary>A fanfare.</summary>
    public static Cue EndGate { get; } = Single(nameof(EndGate), new Score(0.119, -14, Reverb.Hall,
        new(Lead, 0.42f, "A4 D5 F#5 A5:2 F#5 A5+D6:6"),
        new(Harp, 0.4f, "D4 F#4 A4 D5:2 A4 D4+A4+F#5:6") { Spread = 0.4f },
        new(Kick, 0.7f, "A1? .:5 A1"),
        new(Cymbal, 0.12f, ".:6 A8"),
        new(Twinkle, 0.22f, ".:14 D7 A6 F#7 D7 A6? F#6? A6? D7?") { StepsPerBeat = 2, Spread = 0.7f }));

    /// <summary>
    /// The harp's eleventh note falls on step 10, 0.6 seconds in, just as the flute is let go.
    /// </summary>
    public static Cue TakeOff { get; } = Single(nameof(TakeOff), new Score(0.06, -17, Reverb.Hall,
        new(RisingWind with { Envelope = new Envelope(0.3f, 0.7f), Sweep = 36 }, 0.5f, "D4:8"),
        new(Flute with { Slide = (-19, 0.13f) }, 0.25f, "A5:10"),
        new(Harp, 0.35f, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6") { Spread = 0.5f }));

    /// <summary>
    /// Kick, breath and marimba strike as one; the celesta follows 0.1 seconds later, clear of the
    /// thud.
    /// </summary>
    public static Cue Landing { get; } = Single(nameof(Landing), new Score(0.05, -16, Reverb.Hall,
        new(Kick, 1, "D2"), new(Breath, 0.45f, "A5"), new(Marimba, 0.5f, "D4+A4"), new(Celesta, 0.22f, ".:2 D5+A5+F#6:2")));

    /// <summary>A sigh, kindly meant.</summary>
    public static Cue Fail { get; } = Single(nameof(Fail), new Score(0.2, -17, Reverb.Hall,
        new(Celesta, 0.6f, "F#5 E5 D5 B4:2"), new(Harp, 0.4f, ".:3 B2+F#3+D4:2") { Spread = 0.4f }));

    public static Cue Confetti { get; } = new(InterfaceSounds.Confetti);

    /// <summary>
    /// A cue left out of this list is not queued by Soundtrack ahead of its first play. The order
    /// here is the order in which the clips are queued.
    /// </summary>
    public static IReadOnlyList<Cue> All { get; } =
    [
        GateRight, GateWrong, PickupRight, PickupWrong, PoolRight, PoolWrong, StageUp, StageDown, Chest, Puff, Gem, Star,
        Follower, TrailKey, EndGate, TakeOff, Landing, Fail, Confetti,
    ];

    /// <summary>
    /// With one clip, Cue.Play comes back to index 0 each time, so a streak repeats the same sound.
    /// </summary>
    private static Cue Single(string name, Score score) => new(score.ToSound(name));

    /// <summary>
    /// Notes are split at single spaces, so a doubled space would pass an empty note to scoreOn.
    /// Names count from 1.
    /// </summary>
    private static Cue Tune(string name, string notes, Func<string, Score> scoreOn) =>
        new([.. notes.Split(' ').Select((note, index) => scoreOn(note).ToSound($"{name}{index + 1}"))]);
}
