namespace Engine.Rendering;

/// <summary>The living particles of an emitter. Each keeps only what it was born with; the rest follows from its age.</summary>
internal sealed class ParticleCloud(ParticleStyle style, Transform emitter)
{
    private const float StreakSample = 0.02f;

    private readonly List<Particle> particles = [];
    private double bornUntil = double.NegativeInfinity;

    public int Count => particles.Count;

    public void Clear() => particles.Clear();

    /// <summary>Prepares for a new start, whose first particles may be due at a moment that was already dealt with.</summary>
    public void Rewind() => bornUntil = double.NegativeInfinity;

    /// <summary>Gives birth to every particle that has fallen due since the last call, and forgets the dead.</summary>
    public void CatchUp(double startedAt, double emitsUntil, Color color)
    {
        var from = Math.Max(bornUntil, Time.Now - style.Lifetime.Max) - startedAt;
        var to = Math.Min(Time.Now, emitsUntil) - startedAt;
        bornUntil = Time.Now;

        var share = Quality.Current.ParticleShare;
        if (style.Rate > 0)
            BearEvery(1 / (style.Rate * share), startedAt, from, to, 1, color);

        foreach (var burst in style.Bursts)
        {
            var period = style.Loop ? style.Duration : float.MaxValue;
            var count = (int)MathF.Ceiling(burst.Count * share);
            BearEvery(period, startedAt + burst.At, from - burst.At, to - burst.At, count, color);
        }

        particles.RemoveAll(static particle => Time.Now - particle.BornAt >= particle.Lifetime);
    }

    /// <summary>Where a particle is, how far it reaches to its right and top, and its colour.</summary>
    public (Vector3 Center, SpriteAxes Reach, Color Color) Shape(int index, SpriteAxes axes, Vector3 eye)
    {
        var particle = particles[index];
        float age = (float)(Time.Now - particle.BornAt), life = age / particle.Lifetime;
        var half = particle.Size * style.SizeOverLife.At(life) * emitter.WorldScale.X / 2;
        var color = particle.Color * style.ColorOverLife.At(life);
        var center = PositionOf(particle, age);

        if (style.Stretch > 0)
        {
            var velocity = (PositionOf(particle, age + StreakSample) - center) / StreakSample;
            var across = Vector3.Cross(velocity, center - eye);
            if (across != Vector3.Zero)
            {
                var along = (Vector3.Normalize(velocity) * half) + (velocity * style.Stretch / 2);
                return (center, new SpriteAxes(Vector3.Normalize(across) * half, along), color);
            }
        }

        axes = axes.Rolled(particle.Roll + (particle.Spin * age));
        var turnedOver = MathF.Cos(float.DegreesToRadians(particle.Flutter * age));
        return (center, new SpriteAxes(axes.Right * half * turnedOver, axes.Up * half), color);
    }

    private Vector3 PositionOf(in Particle particle, float age)
    {
        var position = particle.Origin + (particle.Velocity * style.Coasted(age));
        if (!style.InWorldSpace)
        {
            var swirl = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(style.Swirl * age));
            position = Vector3.Transform(Vector3.Transform(position, swirl), emitter.WorldMatrix);
        }

        return position + style.Fallen(age);
    }

    /// <summary>Bears particles at each multiple of the period, counted from the origin, after <paramref name="from"/>.</summary>
    private void BearEvery(double period, double origin, double from, double to, int count, Color color)
    {
        for (var beat = from < 0 ? 0 : (int)(from / period) + 1; beat <= to / period && to >= 0; beat++)
        {
            for (var i = 0; i < count; i++)
                Bear(origin + (beat * period), color);
        }
    }

    private void Bear(double time, Color color)
    {
        (Vector3 origin, Vector3 direction) = style.Shape.Draw();
        var velocity = direction * style.Speed.Draw();
        if (style.InWorldSpace)
        {
            origin = Vector3.Transform(origin, emitter.WorldMatrix);
            velocity = Vector3.TransformNormal(velocity, emitter.WorldMatrix);
        }

        color *= style.Palette[Rng.Cosmetic.Range(0, style.Palette.Length)];
        particles.Add(new Particle(
            time, style.Lifetime.Draw(), origin, velocity, style.Size.Draw(),
            style.Roll.Draw(), style.Spin.Draw(), style.Flutter.Draw(), color));
    }

    private readonly record struct Particle(
        double BornAt, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size,
        float Roll, float Spin, float Flutter, Color Color);
}
