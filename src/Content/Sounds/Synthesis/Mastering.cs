using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>The last steps of every clip, which make them sit evenly beside one another.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.8f;

    /// <summary>About the stretch over which the ear adds loudness up.</summary>
    private static readonly int Window = AudioClip.FramesIn(0.15);

    /// <summary>Brings the loudest stretch to that many decibels below full scale, or as near as the peaks allow.</summary>
    public static void Level(Span<Vector2> frames, float decibels)
    {
        var (energy, loudest, peak) = (0d, 0d, 0f);
        for (var i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < Window ? 0 : frames[i - Window].LengthSquared());
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(frames[i].X), Math.Abs(frames[i].Y)));
        }

        var loudness = (float)Math.Sqrt(loudest / (2 * Window));
        var gain = Math.Min(MathF.Pow(10, decibels / 20) / loudness, HighestPeak / peak);
        foreach (ref var frame in frames)
            frame *= gain;
    }

    /// <summary>Takes the last quarter down to silence.</summary>
    public static void FadeOut(Span<Vector2> frames)
    {
        var length = frames.Length / 4;
        for (var i = 0; i < length; i++)
            frames[^(i + 1)] *= Maths.SmoothStep(0, length, i);
    }
}
