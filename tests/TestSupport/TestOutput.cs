using Engine.Audio;

namespace TestSupport;

/// <summary>An audio output that pulls the mix only when a test listens. Set it as <see cref="AudioMixer.Output" />.</summary>
public sealed class TestOutput : IAudioOutput
{
    public int Restarts { get; private set; }

    /// <summary>The left channel of the next stretch of the mix.</summary>
    public static float[] Hear(double seconds)
    {
        var frames = new Vector2[AudioClip.FramesIn(seconds)];
        AudioMixer.Fill(frames);
        return [.. frames.Select(frame => frame.X)];
    }

    /// <inheritdoc />
    public void Restart() => Restarts++;
}
