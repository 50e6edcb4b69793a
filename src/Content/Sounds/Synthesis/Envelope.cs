namespace Content.Sounds.Synthesis;

/// <summary>How a note swells and is let go, in seconds. Both slopes are rounded, so that neither end clicks.</summary>
public readonly record struct Envelope(float Attack, float Release)
{
    /// <summary>The level, 0 to 1, that long into a note that is held for <paramref name="held" /> seconds.</summary>
    public float At(float seconds, float held)
    {
        var left = 1 - Maths.Clamp01((seconds - held) / Release);
        return Maths.SmoothStep(0, Attack, seconds) * left * left;
    }
}
