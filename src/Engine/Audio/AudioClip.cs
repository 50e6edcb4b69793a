namespace Engine.Audio;

/// <summary>Writes a sound into silent frames (x left, y right, -1 to 1), as many as the sound is long.</summary>
public delegate void FrameWriter(Span<Vector2> frames);

/// <summary>
/// A stereo sound whose length is known at once and whose samples are made only when they can be heard. They are kept packed,
/// without loss, in some two fifths of their room.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly FrameWriter render;
    private readonly Lock making = new();
    private volatile PackedSamples? samples;

    /// <param name="render">It runs off the main thread and must not touch the engine.</param>
    public AudioClip(string name, float seconds, FrameWriter render)
    {
        Name = name;
        FrameCount = Math.Max(1, FramesIn(seconds));
        this.render = render;
    }

    public string Name { get; }

    /// <summary>The length in stereo frames; at least one.</summary>
    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>Whether the samples have been made.</summary>
    public bool IsReady => samples is not null;

    /// <summary>The packed samples, once they are made.</summary>
    internal PackedSamples? Packed => samples;

    /// <summary>
    /// All of the samples, left and right in turn, unpacked into a new array; they are made first, on the calling thread, when
    /// they are not ready. The mixer never needs this: it unpacks a block at a time.
    /// </summary>
    public short[] ReadSamples()
    {
        Vector2[]? workspace = null;
        Make(ref workspace);
        var (packed, all) = (samples!, new short[2 * FrameCount]);
        for (var block = 0; block * PackedSamples.BlockFrames < FrameCount; block++)
            packed.Unpack(block, all.AsSpan(2 * block * PackedSamples.BlockFrames));
        return all;
    }

    /// <summary>A clip that only takes time.</summary>
    public static AudioClip Silence(float seconds) => new(nameof(Silence), seconds, static _ => { });

    /// <summary>The nearest whole number of frames.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// Makes the samples unless they are ready. The sound is mixed in <paramref name="workspace" />, which is made larger
    /// when it is too small, so that clips made one after another share one instead of each leaving its own behind.
    /// </summary>
    public void Make(ref Vector2[]? workspace)
    {
        lock (making)
        {
            if (samples is not null)
                return;

            if (workspace is null || workspace.Length < FrameCount)
                workspace = GC.AllocateUninitializedArray<Vector2>(FrameCount);

            var frames = workspace.AsSpan(0, FrameCount);
            frames.Clear();
            render(frames);
            samples = PackedSamples.Pack(frames);
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
