namespace Engine.Audio;

/// <summary>A set of group volumes that the mixer can move to.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Volume)[] volumes)
{
    /// <summary>Moves each group evenly from where it stands, in real seconds; this replaces a transition under way.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var (group, volume) in volumes)
            AudioMixer.BeginTransition(group, volume, seconds);
    }
}
