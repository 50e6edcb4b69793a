using Engine.Audio;
using static TestSupport.TestOutput;

namespace Engine.Tests.Audio;

public sealed class AudioTests
{
    [Fact]
    public void Without_an_output_sources_keep_time_and_no_clip_is_made()
    {
        using var host = new TestHost();
        var clip = AudioClip.Silence(2);
        var once = host.Add(new AudioSource { Clip = clip, Pitch = 2, PlayOnEnable = true });
        var looping = host.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });

        host.Step(30);
        Assert.Equal(1, once.Position, 0.01f);

        once.Pause();
        host.Step(120);
        Assert.False(once.IsPlaying);
        Assert.Equal(1, once.Position, 0.01f);
        Assert.Equal(0.5f, looping.Position, 0.01f);

        once.Resume();
        host.Step(29);
        Assert.True(once.IsPlaying);
        host.Step(2);
        Assert.Equal((false, 0f), (once.IsPlaying, once.Position));

        looping.Owner.Destroy();
        host.Step();
        Assert.False(looping.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void Sounds_add_up_under_their_volumes_and_never_pass_the_ceiling()
    {
        using var host = new TestHost();
        var source = Playing(host, Steady(0.4f));
        source.Volume = 0.5f;
        Assert.Equal(0.2f, Hear(0.05)[^1], 0.001f);

        source.PlayOnce(source.Clip, volume: 0.5f);
        Assert.Equal(0.3f, Hear(0.05)[^1], 0.001f);

        for (var i = 0; i < 10; i++)
            AudioMixer.PlayOnce(source.Clip!);
        Assert.Equal(AudioMixer.Ceiling, Hear(0.05).Max(), 0.001f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("mute the group")]
    [InlineData("pause the application")]
    public void Silence_comes_quickly_and_without_a_click(string how)
    {
        using var host = new TestHost();
        var source = Playing(host, Steady(0.8f));
        var before = Hear(0.05);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "mute" => () => source.Mute = true,
            "mute the group" => () => MixerGroup.Effects.Muted = true,
            _ => () => host.SetPaused(true),
        };
        silence();
        host.Step();
        float[] heard = [before[^1], .. Hear(0.02)];

        Assert.Equal(0.8f, heard[0], 0.001f);
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
    }

    [Fact]
    public void A_clip_that_starts_loud_comes_in_without_a_click()
    {
        using var host = new TestHost();
        Playing(host, Steady(0.8f));
        float[] heard = [0, .. Hear(0.02)];

        Assert.Equal(0.8f, heard[^1], 0.001f);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
    }

    [Fact]
    public void A_loop_plays_on_between_frames_and_is_made_off_the_main_thread()
    {
        using var host = new TestHost();
        var madeOn = 0;
        var source = Playing(host, new AudioClip("Ramp", 0.01f, frames =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            for (var i = 0; i < frames.Length; i++)
                frames[i] = new Vector2(i / 1000f);
        }));

        var heard = Hear(0.1);

        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        Assert.All(heard, (sample, i) => Assert.Equal(i % source.Clip!.FrameCount / 1000f, sample, 0.0001f));
    }

    [Fact]
    public void A_snapshot_moves_its_groups_evenly_and_a_later_one_takes_over()
    {
        using var host = new TestHost();
        Playing(host, Steady(0.8f)).Group = MixerGroup.Music;

        new MixerSnapshot((MixerGroup.Music, 0)).TransitionTo(2);
        host.Step(60);
        Assert.Equal(0.4f, Hear(0.05)[^1], 0.001f);
        Assert.Equal(1, MixerGroup.Effects.Volume);

        new MixerSnapshot((MixerGroup.Music, 1)).TransitionTo(1);
        host.Step(30);
        Assert.Equal(0.75f, MixerGroup.Music.Volume, 0.001f);

        new MixerSnapshot((MixerGroup.Music, 0.1f)).TransitionTo(0);
        Assert.Equal(0.1f, MixerGroup.Music.Volume);
        host.Step(120);
        Assert.Equal(0.1f, MixerGroup.Music.Volume);
    }

    [Fact]
    public void A_flood_of_sounds_ends_the_oldest_but_spares_the_music()
    {
        using var host = new TestHost();
        var clip = AudioClip.Silence(1);
        var music = host.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
        var oldest = host.Add(new AudioSource { Clip = clip, PlayOnEnable = true });

        for (var i = 0; i < AudioMixer.MaxVoices; i++)
            AudioMixer.PlayOnce(clip);

        Assert.Equal((true, false), (music.IsPlaying, oldest.IsPlaying));
    }

    [Fact]
    public void Clips_made_one_after_another_in_one_workspace_sound_as_if_each_were_made_alone()
    {
        AudioClip Ramp(float seconds) => new("Ramp", seconds, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
                frames[i] += new Vector2(i / (float)frames.Length, -0.5f);
        });

        Vector2[]? workspace = null;
        var (longer, shorter) = (Ramp(0.02f), Ramp(0.01f));
        longer.Make(ref workspace);
        shorter.Make(ref workspace);

        Assert.Equal(Ramp(0.01f).ReadSamples(), shorter.ReadSamples());
        Assert.Equal(Ramp(0.02f).ReadSamples(), longer.ReadSamples());
        Assert.Equal(longer.FrameCount, workspace!.Length);
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("noise")]
    [InlineData("opposite and clipped")]
    [InlineData("leaps")]
    [InlineData("a click")]
    public void Packed_samples_come_back_exactly(string kind)
    {
        var random = new Rng(7);
        int[] lengths = [1, 3, PackedSamples.BlockFrames - 1, PackedSamples.BlockFrames, 3 * PackedSamples.BlockFrames + 1];
        foreach (var frameCount in lengths)
        {
            Vector2[] frames = [.. Enumerable.Range(0, frameCount).Select(i => kind switch
            {
                "silence" => Vector2.Zero,
                "noise" => new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)),
                "opposite and clipped" => new Vector2(1.5f, -1.5f) * (i % 3 - 1),
                "a click" => i == frameCount / 2 ? new Vector2(1, -1) : Vector2.Zero,
                _ => new Vector2(i % 7 == 0 ? 1 : -0.001f * i, i % 5 == 0 ? -1 : 0),
            })];

            var clip = new AudioClip("Test", (float)frameCount / AudioClip.SampleRate, frames.CopyTo);

            Assert.Equal(frames.SelectMany(Quantised), clip.ReadSamples());
        }

        // What the samples were before they were packed.
        static short[] Quantised(Vector2 frame)
        {
            var scaled = Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue;
            return [(short)scaled.X, (short)scaled.Y];
        }
    }

    [Fact]
    public void A_voice_glides_over_the_joins_between_blocks_and_round_the_loop()
    {
        using var host = new TestHost();

        // An odd number of blocks, so that the last and the first take turns in the same slot.
        const int length = 4 * PackedSamples.BlockFrames + 100;
        var clip = new AudioClip("Wave", (float)length / AudioClip.SampleRate, frames =>
        {
            for (var i = 0; i < frames.Length; i++)
                frames[i] = new Vector2(MathF.Sin(i * 0.37f), MathF.Sin(i * 0.23f)) * 0.9f;
        });
        Playing(host, clip).Pitch = 0.5f;

        var heard = Hear(4.0 * length / AudioClip.SampleRate);

        // At half speed every other frame falls halfway between two samples, and the last one leads back to the first.
        var left = clip.ReadSamples().Where((_, i) => i % 2 == 0).Select(sample => sample / (float)short.MaxValue).ToArray();
        Assert.All(heard, (sample, i) =>
        {
            var (index, half) = (i / 2 % length, i % 2 == 1);
            var expected = half ? float.Lerp(left[index], left[(index + 1) % length], 0.5f) : left[index];
            Assert.Equal(expected, sample, 0.00001f);
        });
    }

    private static AudioClip Steady(float level) => new("Steady", 1, frames => frames.Fill(new Vector2(level)));

    private static AudioSource Playing(TestHost host, AudioClip clip)
    {
        AudioMixer.Output = new TestOutput();
        var source = host.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
        host.Step();
        return source;
    }
}
