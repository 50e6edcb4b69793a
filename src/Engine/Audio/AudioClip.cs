namespace Engine.Audio;

/// <summary>A stereo sound whose length is known at once and whose samples are made only when they can be heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;

    /// <param name="render">
    /// Writes the sound into silent frames (x left, y right, -1 to 1). It runs off the main thread and must not touch the engine.
    /// </param>
    public AudioClip(string name, float seconds, Action<Vector2[]> render)
    {
        Name = name;
        FrameCount = Math.Max(1, FramesIn(seconds));
        samples = new Lazy<short[]>(() => Pack(render));
    }

    public string Name { get; }

    /// <summary>The length in stereo frames; at least one.</summary>
    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>Whether the samples have been made.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. Reading them makes them, on the calling thread, when they are not ready.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>A clip that only takes time.</summary>
    public static AudioClip Silence(float seconds) => new(nameof(Silence), seconds, static _ => { });

    /// <summary>The nearest whole number of frames.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <inheritdoc />
    public override string ToString() => Name;

    private short[] Pack(Action<Vector2[]> render)
    {
        var frames = new Vector2[FrameCount];
        render(frames);

        var packed = new short[frames.Length * 2];
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = Vector2.Clamp(frames[i], -Vector2.One, Vector2.One) * short.MaxValue;
            (packed[2 * i], packed[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }

        return packed;
    }
}
