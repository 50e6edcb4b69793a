namespace Engine.Audio;

/// <summary>
/// Sums the playing sounds into one stereo signal. An output pulls that signal at its own pace, so a long frame is not heard;
/// without one the frames move the sounds on, and no clip is ever made. All sounds hold still while the application is paused.
/// </summary>
public static class AudioMixer
{
    /// <summary>Beyond this many, a new sound ends the oldest that does not loop.</summary>
    public const int MaxVoices = 24;

    /// <summary>The signal is turned down rather than let past this level.</summary>
    public const float Ceiling = 0.95f;

    private const float LimiterRecovery = 1f / (0.2f * AudioClip.SampleRate);

    private static readonly List<MixerGroup> Transitions = [];
    private static float limiterGain = 1;

    /// <summary>Replaced, never changed, so that the output's thread and the main one never wait for each other.</summary>
    private static volatile Voice[] voices = [];

    static AudioMixer() => HostState.OnReset(() =>
    {
        Transitions.Clear();
        (voices, Output, limiterGain) = ([], null, 1);
    });

    /// <summary>The device, when there is one.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>Sets the output up afresh, for instance after an ad. Sounds go on where they were.</summary>
    public static void ResetOutput() => Output?.Restart();

    /// <summary>Plays a clip to its end in <see cref="MixerGroup.Effects" />, whatever becomes of the caller.</summary>
    public static void PlayOnce(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (!Application.IsPaused && !MixerGroup.Effects.Muted)
            Begin(new Voice(clip, source: null) { Volume = volume, Pitch = pitch });
    }

    /// <summary>
    /// Has the clips made one after another, off the main thread, when there is an output to hear them. The list is walked
    /// there too, so a lazy list whose clips are costly to describe costs the caller nothing.
    /// </summary>
    public static void Prepare(params IEnumerable<AudioClip> clips)
    {
        if (Output is not null)
        {
            Background.Run(() =>
            {
                Vector2[]? workspace = null;
                foreach (var clip in clips)
                    clip.Make(ref workspace);
            }).Forget();
        }
    }

    /// <summary>Overwrites the frames with the next stretch of the signal. The output calls it, from its own thread.</summary>
    public static void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var voice in voices)
            voice.MixInto(frames);
        Limit(frames);
    }

    internal static void Begin(Voice voice)
    {
        if (!voice.Clip.IsReady)
            Prepare(voice.Clip);
        if (Output is not null)
            voice.MakeRoom();
        if (voices.Count(static other => !other.IsStopped) >= MaxVoices)
            Array.Find(voices, static other => other is { IsStopped: false, Loops: false })?.IsStopped = true;
        voices = [.. voices, voice];
    }

    internal static void BeginTransition(MixerGroup group, float volume, float seconds)
    {
        Transitions.Remove(group);
        group.BeginTransition(volume, seconds);
        if (!group.AdvanceTransition(0))
            Transitions.Add(group);
    }

    internal static void RunFrame(float realSeconds)
    {
        for (var i = Transitions.Count - 1; i >= 0; i--)
        {
            if (Transitions[i].AdvanceTransition(realSeconds))
                Transitions.RemoveAt(i);
        }

        if (Output is null)
        {
            foreach (var voice in voices)
                voice.Skip(realSeconds);
        }

        if (Array.Exists(voices, static voice => voice.IsSpent))
            voices = Array.FindAll(voices, static voice => !voice.IsSpent);
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = Math.Min(limiterGain + LimiterRecovery, Ceiling / Math.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }
}
