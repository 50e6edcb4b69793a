namespace Engine.Audio;

/// <summary>Plays a clip, and others once on top of it. Settings apply at once; disabling the source stops all of it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;

    /// <summary>What the next <see cref="Play" /> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>None stands for <see cref="MixerGroup.Effects" />.</summary>
    public MixerGroup? Group { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether anything that this source started is neither over nor paused.</summary>
    public bool IsPlaying => voices.Exists(static voice => voice is { IsStopped: false, IsPaused: false });

    /// <summary>Seconds into the clip; 0 before it starts and once it has stopped.</summary>
    public float Position => main is { IsStopped: false } ? main.Position : 0;

    internal float Gain => Mute ? 0 : Volume * (Group ?? MixerGroup.Effects).Gain;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        main?.IsStopped = true;
        main = Clip is null ? null : Begin(new Voice(Clip, this));
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Begin(new Voice(clip, this) { IsOnce = true, Volume = volume });
    }

    /// <summary>Holds everything that this source is playing where it is.</summary>
    public void Pause() => voices.ForEach(static voice => voice.IsPaused = true);

    /// <summary>Goes on from where <see cref="Pause" /> held it.</summary>
    public void Resume() => voices.ForEach(static voice => voice.IsPaused = false);

    /// <summary>Ends the clip and everything played on top of it.</summary>
    public void Stop() => voices.ForEach(static voice => voice.IsStopped = true);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();

    private Voice? Begin(Voice voice)
    {
        // Not IsRunning: a neighbour may play the source while the object is still being switched on.
        if (!Enabled || IsDestroyed || !Owner.IsActiveInHierarchy)
            return null;

        voices.RemoveAll(static earlier => earlier.IsStopped);
        voices.Add(voice);
        AudioMixer.Begin(voice);
        return voice;
    }
}
