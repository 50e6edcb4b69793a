namespace Platform.Haptics;

/// <summary>A desktop has no motor, so this one keeps a record of the latest patterns instead.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private const int Capacity = 256;
    private const double PatternSeconds = 0.15;

    private readonly Queue<HapticPreset> played = new(Capacity);
    private double playsUntil;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<HapticPreset> Played => played;

    public bool IsPlaying => Time.UnscaledNow < playsUntil;

    public void Play(HapticPreset preset)
    {
        if (played.Count == Capacity)
            played.Dequeue();
        played.Enqueue(preset);
        playsUntil = Time.UnscaledNow + PatternSeconds;
    }

    public void Stop() => playsUntil = 0;
}
