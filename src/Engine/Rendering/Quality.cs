namespace Engine.Rendering;

/// <summary>One step of the trade between looks and speed.</summary>
/// <param name="Name">What logs and the debug panel call it.</param>
/// <param name="DrawDistanceScale">The share of its draw distance within which a renderer is drawn.</param>
/// <param name="ParticleShare">The share of their particles that emitters send out.</param>
/// <param name="MaxWorldHeight">In a taller viewport the world is drawn this tall and stretched; the interface never is.</param>
public sealed record QualityLevel(string Name, float DrawDistanceScale, float ParticleShare, int MaxWorldHeight)
{
    /// <summary>Samples for each pixel; 1 is no multisampling.</summary>
    public int SampleCount { get; set; } = 1;

    /// <summary>Whether the edges of a world that is not multisampled are softened afterwards.</summary>
    public bool SmoothsEdges { get; init; } = true;
}

/// <summary>The quality levels, lowest first, and the one in force.</summary>
public static class Quality
{
    private const int StartLevel = 2;

    private static int level = StartLevel;

    static Quality() => HostState.OnReset(() => (Levels, level) = (CreateLevels(), StartLevel));

    public static IReadOnlyList<QualityLevel> Levels { get; private set; } = CreateLevels();

    /// <summary>The index of the level in force. A value out of range gives the nearest level.</summary>
    public static int Level
    {
        get => level;
        set => level = Math.Clamp(value, 0, Levels.Count - 1);
    }

    public static QualityLevel Current => Levels[level];

    public static void Increase() => Level++;

    public static void Decrease() => Level--;

    private static QualityLevel[] CreateLevels() =>
    [
        new("Low", DrawDistanceScale: 0.7f, ParticleShare: 0.5f, MaxWorldHeight: 960) { SmoothsEdges = false },
        new("Medium", DrawDistanceScale: 0.85f, ParticleShare: 0.75f, MaxWorldHeight: 1280),
        new("High", DrawDistanceScale: 1, ParticleShare: 1, MaxWorldHeight: 1920),
        new("Ultra", DrawDistanceScale: 1, ParticleShare: 1, MaxWorldHeight: int.MaxValue) { SampleCount = 4 },
    ];
}
