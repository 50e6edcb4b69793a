using Content.Sounds;
using Content.Sounds.Synthesis;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Engine.Audio;
using TamselGames.SoundSystem;

namespace Content.Tests.Sounds;

public sealed class SoundTests
{
    private static readonly Tone Sine = new(new Envelope(0.01f, 0.3f), new Overtone(1, 1));

    [Fact]
    public void Every_sound_starts_softly_ends_in_silence_and_is_neither_faint_nor_clipped() =>
        Assert.All(InterfaceSounds.All.Concat(RunSounds.All.SelectMany(cue => cue.Clips)), clip =>
        {
            var left = Left(clip);
            Assert.InRange(Peak(left), 0.08f, 0.81f);
            Assert.InRange(Peak(left[..8]), 0, 0.01f);
            Assert.InRange(Peak(left[^200..]), 0, 0.001f);
        });

    [Fact]
    public void Every_name_that_the_sound_service_knows_has_a_sound_of_its_own()
    {
        var names = typeof(SoundType.Common).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.Equal(names.Order(), InterfaceSounds.All.Select(clip => clip.Name).Order());
        Assert.Distinct(InterfaceSounds.All.Select(clip =>
            Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.ReadSamples().AsSpan())))));
    }

    [Fact]
    public void The_music_is_long_even_and_has_no_step_at_the_join() => Assert.All([MenuMusic.Clip, GamePlayMusic.Clip], clip =>
    {
        var left = Left(clip);
        Assert.InRange(clip.Seconds, 30, 60);
        Assert.InRange(Peak(left), 0.3f, 0.81f);
        Assert.All(left.Chunk(left.Length / 16), bar => Assert.InRange(Loudness(bar), 0.05f, 0.17f));

        var ending = left[^100..];
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5f * ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max());
    });

    [Fact]
    public void A_loop_sounds_like_the_middle_of_an_endless_performance()
    {
        static float[] Played(int times) => Left(
            new Score(0.5, -15, Reverb.Hall, new Line(Sine, 1, Notation.Repeat("A4 . D5 . . F#5", times)) { Echo = 0.4f })
                .ToLoop("Loop"));

        var loop = Played(1);
        var middle = Played(3)[loop.Length..(2 * loop.Length)];

        Assert.InRange(Loudness(loop[..20]), 0.001f, 1);
        Assert.InRange(Peak([.. loop.Zip(middle, (a, b) => a - b)]), 0, 0.002f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("D2", 73)]
    [InlineData("F#6", 1480)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        var second = Sine.Play(Pitch.Hertz(note), held: 1)[..AudioClip.SampleRate];

        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), hertz - 1, hertz + 1);
    }

    [Fact]
    public void Notation_places_chords_rests_and_soft_notes_and_refuses_slips()
    {
        var (notes, steps) = Notation.Read(Notation.Over(["A2 A3 A4", "A1 A2 A5"], "a:2 . b+c?"));

        Assert.Equal(8, steps);
        Assert.Equal(
            [(0, 2, 110, true), (3, 1, 220, false), (3, 1, 440, false), (4, 2, 55, true), (7, 1, 110, false), (7, 1, 880, false)],
            notes.Select(note => (note.Start, note.Length, (int)note.Hertz, note.Strength == 1)));
        Assert.All(["H4", "A", "A4:x", "A4:2 | A4"], text => Assert.Throws<FormatException>(() => Notation.Read(text)));
    }

    [Fact]
    public void A_cue_climbs_in_a_streak_merges_what_coincides_and_starts_again_after_a_gap()
    {
        using var host = new TestHost();
        AudioMixer.Output = new TestOutput();
        var cue = new Cue([.. Enumerable.Range(1, 5).Select(
            step => new AudioClip("Step", 0.01f, frames => frames.Fill(new Vector2(step / 10f))))]);

        int PlayTwiceAfter(float seconds)
        {
            host.Run(seconds);
            cue.Play();
            cue.Play();
            host.Step();
            return (int)MathF.Round(TestOutput.Hear(0.02).Max() * 10);
        }

        Assert.Equal([1, 2, 3, 4, 5, 2, 1], new[] { 0, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 2 }.Select(PlayTwiceAfter).ToList());
    }

    private static float[] Left(AudioClip clip) =>
        [.. clip.ReadSamples().Where((_, i) => i % 2 == 0).Select(sample => (float)sample / short.MaxValue)];

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
