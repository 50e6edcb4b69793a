namespace Engine;

/// <summary>A seeded generator with a fixed algorithm (a 64-bit counter through a mixing function), the same on every runtime.</summary>
public sealed class Rng
{
    private const ulong Increment = 0x9E3779B97F4A7C15;
    private const int RealBits = 24;

    public Rng(int seed = 0) => Seed(seed);

    /// <summary>The game's rules draw from this one.</summary>
    public static Rng Shared { get; } = new();

    /// <summary>Effects and scenery draw from this one, so that they never change what the rules draw.</summary>
    public static Rng Cosmetic { get; } = new();

    /// <summary>The whole state, to save and restore.</summary>
    public ulong State { get; set; }

    /// <summary>A real from 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - RealBits)) / (float)((1 << RealBits) - 1);

    /// <summary>Starts the sequence that belongs to this seed.</summary>
    public void Seed(int seed) => State = Mix((uint)seed);

    /// <summary>Seeds the generator until the result is disposed of; then it goes on where it was.</summary>
    public SeedScope Seeded(int seed)
    {
        var scope = new SeedScope(this, State);
        Seed(seed);
        return scope;
    }

    /// <summary>An integer from <paramref name="min" /> up to but not including <paramref name="max" />; one draw.</summary>
    public int Range(int min, int max) => (int)(min + (long)Math.BigMul(Next(), (ulong)Math.Max(0, (long)max - min), out _));

    /// <summary>A real from <paramref name="min" /> to <paramref name="max" />, both included; one draw.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A point spread evenly over the disc; two draws.</summary>
    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    /// <summary>A direction, each as likely as any other; two draws.</summary>
    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    private ulong Next() => Mix(State += Increment);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>Restores a generator's state on disposal.</summary>
    public readonly struct SeedScope(Rng generator, ulong state) : IDisposable
    {
        /// <inheritdoc />
        public void Dispose() => generator.State = state;
    }
}
