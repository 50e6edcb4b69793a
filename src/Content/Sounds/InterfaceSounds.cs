/*
 * Builds the short interface sounds, each from a small Score: seconds per step, loudness in
 * decibels, a reverb and one or more lines for Orchestra instruments. ToSound names each clip
 * after its property. All gathers them for Soundtrack, which queues them between the menu music
 * and the run's music. All must stay below the clips, since static initialisers run in order and
 * it would otherwise collect nulls.
 */
using Content.Sounds.Synthesis;
using Engine.Audio;
using static Content.Sounds.Orchestra;

namespace Content.Sounds;

/// <summary>
/// The sounds that are played by name, in the music's key. What is heard most often is the quietest, yet no quieter than
/// some eight decibels under the music, beneath which it would be lost.
/// </summary>
public static class InterfaceSounds
{
    public static AudioClip ButtonDown { get; } =
        new Score(0.02, -24, Reverb.Room, new Line(Bubble, 1, "D4")).ToSound(nameof(ButtonDown));

    public static AudioClip ButtonUp { get; } =
        new Score(0.02, -25, Reverb.Room, new Line(Bubble, 1, "A4")).ToSound(nameof(ButtonUp));

    /// <summary>
    /// The marimba rests for one step, so it strikes 0.03 seconds after the bubble.
    /// </summary>
    public static AudioClip ButtonTap { get; } =
        new Score(0.03, -20, Reverb.Room, new(Bubble, 1, "D5"), new(Marimba, 0.45f, ". A5")).ToSound(nameof(ButtonTap));

    public static AudioClip ButtonInactive { get; } =
        new Score(0.09, -21, Reverb.Room, new Line(Marimba, 1, "B3 B3?")).ToSound(nameof(ButtonInactive));

    /// <summary>
    /// Rises from D5 to A5, where ButtonDisabled falls from D5 to A4, so the two are told apart by
    /// direction.
    /// </summary>
    public static AudioClip ButtonEnabled { get; } =
        new Score(0.07, -19, Reverb.Room, new Line(Marimba, 1, "D5? A5")).ToSound(nameof(ButtonEnabled));

    public static AudioClip ButtonDisabled { get; } =
        new Score(0.07, -21, Reverb.Room, new Line(Marimba, 1, "D5 A4?")).ToSound(nameof(ButtonDisabled));

    /// <summary>
    /// The shorter release cuts the dry note to 0.01 + 0.04 = 0.05 seconds, against 0.19 with the
    /// marimba's own envelope.
    /// </summary>
    public static AudioClip ButtonTick { get; } =
        new Score(0.01, -26, Reverb.Room, new Line(Marimba with { Envelope = new Envelope(0.002f, 0.04f) }, 1, "D6"))
            .ToSound(nameof(ButtonTick));

    public static AudioClip PopupAppear { get; } =
        new Score(0.045, -20, Reverb.Hall, new(Bubble, 0.7f, "A4"), new(Harp, 0.6f, "D5? F#5? A5 D6") { Spread = 0.3f })
            .ToSound(nameof(PopupAppear));

    /// <summary>
    /// Runs down the chord that PopupAppear runs up, three decibels quieter and in the smaller
    /// reverb.
    /// </summary>
    public static AudioClip PopupDisappear { get; } =
        new Score(0.045, -23, Reverb.Room, new(Breath, 0.3f, "A6"), new(Marimba, 1, "A5 F#5? D5?"))
            .ToSound(nameof(PopupDisappear));

    /// <summary>
    /// RunSounds wraps this same clip in a cue, so a change here is heard in the run too.
    /// </summary>
    public static AudioClip Confetti { get; } = new Score(0.055, -18, Reverb.Hall,
        new(Bubble, 0.9f, "D4 . A4?") { Spread = 0.4f },
        new(Clap, 0.9f, "D6 . A6?") { Spread = 0.4f },
        new(Shaker, 0.25f, ".:2 A8 G8 . B8 A8? . G8? . . A8?") { Spread = 0.8f },
        new(Twinkle, 0.3f, ".:2 D7 A6 F#7 B6 E7? A6 . D7? F#6? . A6?") { Spread = 0.7f }).ToSound(nameof(Confetti));

    /// <summary>
    /// The note is held for 0.12 seconds, less than the wind's attack of 0.14, so it begins to fade
    /// before it has fully swelled.
    /// </summary>
    public static AudioClip Swoosh { get; } =
        new Score(0.12, -24, Reverb.Room, new Line(RisingWind, 1, "D5")).ToSound(nameof(Swoosh));

    /// <summary>A gem pops up on the screen.</summary>
    public static AudioClip TamselSpawn { get; } =
        new Score(0.02, -24, Reverb.Room, new Line(Bubble, 1, "A5")).ToSound(nameof(TamselSpawn));

    /// <summary>A gem arrives at its counter.</summary>
    public static AudioClip TamselReach { get; } =
        new Score(0.04, -25, Reverb.Room, new Line(Twinkle, 1, "A6? D7")).ToSound(nameof(TamselReach));

    /// <summary>
    /// The parts follow on: marimba on steps 0 and 1, celesta from step 2, and the twinkle from
    /// step 6, over the chord held since step 5.
    /// </summary>
    public static AudioClip Unlock { get; } = new Score(0.075, -16, Reverb.Hall,
        new(Marimba, 0.8f, "A4 D5"),
        new(Celesta, 0.5f, ".:2 F#5 A5 D6 A5+D6+F#6:4") { Spread = 0.3f },
        new(Twinkle, 0.25f, ".:6 A6 D7 F#7?") { Spread = 0.6f }).ToSound(nameof(Unlock));

    /// <summary>Each is named as the sound service knows it.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        ButtonDown, ButtonUp, ButtonTap, ButtonInactive, ButtonEnabled, ButtonDisabled, ButtonTick,
        PopupAppear, PopupDisappear, Confetti, Swoosh, TamselSpawn, TamselReach, Unlock,
    ];
}
