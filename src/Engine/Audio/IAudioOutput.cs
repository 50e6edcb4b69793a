namespace Engine.Audio;

/// <summary>A device that keeps calling <see cref="AudioMixer.Fill" />, on a thread of its own, and plays what it gets.</summary>
public interface IAudioOutput
{
    /// <summary>Sets the output up afresh.</summary>
    void Restart();
}
