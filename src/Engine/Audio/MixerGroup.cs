namespace Engine.Audio;

/// <summary>A volume and a mute switch shared by every sound that is sent to it.</summary>
public sealed class MixerGroup(string name)
{
    private float targetVolume = 1;
    private float secondsLeft;

    static MixerGroup() => HostState.OnReset(() => (Music, Effects) = (new(nameof(Music)), new(nameof(Effects))));

    public static MixerGroup Music { get; private set; } = new(nameof(Music));

    /// <summary>Where a sound goes that names no group.</summary>
    public static MixerGroup Effects { get; private set; } = new(nameof(Effects));

    public string Name => name;

    /// <summary>Set by a <see cref="MixerSnapshot" />.</summary>
    public float Volume { get; private set; } = 1;

    public bool Muted { get; set; }

    internal float Gain => Muted ? 0 : Volume;

    internal void BeginTransition(float volume, float seconds) => (targetVolume, secondsLeft) = (volume, seconds);

    /// <summary>Moves the transition on, and answers whether it has arrived.</summary>
    internal bool AdvanceTransition(float seconds)
    {
        Volume = seconds >= secondsLeft ? targetVolume : float.Lerp(Volume, targetVolume, seconds / secondsLeft);
        secondsLeft -= seconds;
        return secondsLeft <= 0;
    }
}
