namespace Engine.Audio;

/// <summary>One playing of one clip. The main thread sets its switches; whoever drives the mixer moves its position.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source)
{
    /// <summary>The most that the gain changes from one frame to the next, so that no stop, pause or mute clicks.</summary>
    private const float GainStep = 1f / (0.01f * AudioClip.SampleRate);

    /// <summary>A first frame no louder than this is heard as no step at all.</summary>
    private const float SilentStart = 0.01f;

    private double cursor;
    private float gain;
    private bool hasSounded;

    public AudioClip Clip => clip;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    /// <summary>Played on top of the source's own clip; it never loops.</summary>
    public bool IsOnce { get; init; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public float Position => (float)(cursor / AudioClip.SampleRate);

    /// <summary>Stopped and faded out: the mixer can let go of it.</summary>
    public bool IsSpent => IsStopped && gain == 0;

    public bool Loops => !IsOnce && source is { Loop: true };

    private bool IsHeld => IsPaused || IsStopped || Application.IsPaused;

    private float Speed => Math.Max(0, Pitch * (source?.Pitch ?? 1));

    private float WantedGain => IsHeld ? 0 : Volume * (source?.Gain ?? MixerGroup.Effects.Gain);

    /// <summary>Lets time pass unheard, without the clip's samples.</summary>
    public void Skip(float seconds)
    {
        gain = 0;
        if (!IsHeld)
            Advance((double)seconds * AudioClip.SampleRate * Speed, Loops);
    }

    /// <summary>Adds the next frames to the mix. A clip that is still being made waits at its start.</summary>
    public void MixInto(Span<Vector2> mix)
    {
        if (!clip.IsReady)
            return;

        var samples = clip.Samples;
        var (wanted, speed, loops, isHeld) = (WantedGain, Speed, Loops, IsHeld);
        if (!hasSounded)
            (gain, hasSounded) = (StartsSilent(samples) ? wanted : 0, true);

        for (var i = 0; i < mix.Length && !(isHeld && gain == 0); i++)
        {
            var index = (int)cursor;
            var next = index + 1 < clip.FrameCount ? index + 1 : loops ? 0 : index;
            gain = Math.Abs(wanted - gain) <= GainStep ? wanted : gain + MathF.CopySign(GainStep, wanted - gain);
            mix[i] += Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(cursor - index)) * gain;
            if (!Advance(speed, loops))
                return;
        }
    }

    /// <summary>
    /// A clip that begins in silence is heard at full strength from its first frame, so that no attack is blunted; one that
    /// begins loud, as a loop does, comes in over the same short slope as a stop.
    /// </summary>
    private bool StartsSilent(ReadOnlySpan<short> samples)
    {
        var first = FrameAt(samples, (int)cursor);
        return Math.Max(Math.Abs(first.X), Math.Abs(first.Y)) <= SilentStart;
    }

    private static Vector2 FrameAt(ReadOnlySpan<short> samples, int index) =>
        new Vector2(samples[2 * index], samples[2 * index + 1]) / short.MaxValue;

    /// <summary>Answers whether there is more to play.</summary>
    private bool Advance(double frames, bool loops)
    {
        cursor += frames;
        if (cursor < clip.FrameCount)
            return true;

        if (loops)
            cursor %= clip.FrameCount;
        else
            (IsStopped, gain, cursor) = (true, 0, 0);
        return loops;
    }
}
