namespace Content.Models;

/// <summary>
/// The colour of a shape: one colour, or a fade from its start (bottom, root or middle) to its end (top, tip or edge).
/// It converts from <c>0xRRGGBB</c> and from a <see cref="Engine.Color"/>.
/// </summary>
public readonly record struct Paint(Vector3 Start, Vector3 End)
{
    // Shadows lean towards plum: darkening towards grey makes the cast look dirty.
    private static readonly Vector3 ShadowTint = new(0.62f, 0.5f, 0.8f);

    public Paint(Paint start, Paint end)
        : this(start.Start, end.End)
    {
    }

    /// <summary>A little darker at the start and lighter at the end, which makes a plain colour look round.</summary>
    public Paint Shaded => new(Darker(0.15), Lighter(0.1));

    public Paint Reversed => new(End, Start);

    /// <summary>The colour at the start.</summary>
    public Color Color => new(Start.X, Start.Y, Start.Z);

    /// <summary>A fade from this colour to <paramref name="end"/>.</summary>
    public Paint To(Paint end) => new(this, end);

    /// <summary>A fade from this colour to a lighter one.</summary>
    public Paint ToLighter(double share) => To(Lighter(share));

    public Paint Mix(Paint other, double share) => new(Lerp(Start, other.Start, share), Lerp(End, other.End, share));

    public Paint Lighter(double share) => Mix(0xFFFFFF, share);

    public Paint Darker(double share) => Mix(new Paint(Start * Start * ShadowTint, End * End * ShadowTint), share);

    /// <summary>The one colour that the fade has at <paramref name="along"/>, from 0 to 1.</summary>
    public Paint At(double along) => Solid(Lerp(Start, End, along));

    public static implicit operator Paint(int rgb) => Solid(new Vector3(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) / 255);

    public static implicit operator Paint(Color color) => Solid(new Vector3(color.R, color.G, color.B));

    private static Paint Solid(Vector3 rgb) => new(rgb, rgb);

    private static Vector3 Lerp(Vector3 from, Vector3 to, double share) => Vector3.Lerp(from, to, (float)Math.Clamp(share, 0, 1));
}
