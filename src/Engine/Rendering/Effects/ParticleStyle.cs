namespace Engine.Rendering;

/// <summary>The range that a value is drawn from. A number or a pair of numbers converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>A number of particles sent out at once, some seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float At = 0);

/// <summary>What the particles of an emitter look like and how they move. Copies of an effect share one.</summary>
public sealed record ParticleStyle
{
    public Sprite? Sprite { get; init; }

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Whether a loop starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public Burst[] Bursts { get; init; } = [];

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere(0);

    /// <summary>Whether particles stay where they were sent out when the emitter moves on.</summary>
    public bool InWorldSpace { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second by which a particle turns over, as a scrap of paper does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed at birth dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second by which particles circle the emitter's y axis. Not in world space.</summary>
    public float Swirl { get; init; }

    /// <summary>Above 0, a particle is a streak along its path, longer by the way it goes in this many seconds.</summary>
    public float Stretch { get; init; }

    public SpriteFacing Facing { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's start colour.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Factors of the colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White with { A = 0 }];

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>How far from the emitter a particle can be seen.</summary>
    internal float Reach
    {
        get
        {
            var speed = Math.Max(Math.Abs(Speed.Min), Math.Abs(Speed.Max));
            var fall = Math.Abs(Gravity) * Lifetime.Max * Lifetime.Max / 2;
            return Shape.Reach + (speed * (Coasted(Lifetime.Max) + Stretch)) + fall + Size.Max;
        }
    }

    /// <summary>The way that a particle of speed 1 has gone at an age.</summary>
    internal float Coasted(float age) => Drag > 0 ? Maths.Damping(Drag, age) / Drag : age;

    internal Vector3 Fallen(float age) => new(0, -Gravity * age * age / 2, 0);
}
