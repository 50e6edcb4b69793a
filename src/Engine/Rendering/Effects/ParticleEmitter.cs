using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>
/// Sends out particles. It only notes when it was started and stopped, and the particles are worked out when they are drawn,
/// so an emitter that nobody sees costs nothing.
/// </summary>
public sealed class ParticleEmitter() : QuadRenderer(Material.Glow)
{
    private static readonly ParticleStyle Nothing = new();

    private ParticleCloud? cloud;
    private double startedAt;
    private double emitsUntil = double.NegativeInfinity;

    public ParticleStyle Style { get; init; } = Nothing;

    /// <summary>The colour of particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether the object destroys itself once it has played and the last particle here and below has died.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>Called whenever a cycle starts: how an effect carries its sound.</summary>
    public Action? Played { get; init; }

    public bool IsEmitting => Time.Now < emitsUntil;

    /// <summary>Whether it is emitting or particles of it may still be alive.</summary>
    public bool IsPlaying => Time.Now < EndsAt;

    /// <summary>Whether it has stopped emitting, so that <see cref="Play"/> would start it again.</summary>
    public bool IsStopped => !IsEmitting;

    public override Texture? Texture => Style.Sprite?.Texture;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(2 * Style.Reach));

    private double EndsAt => emitsUntil + Style.Lifetime.Max;

    /// <summary>Starts a cycle. A loop that is already running just runs on.</summary>
    public void Play(bool withChildren = true)
    {
        var endsAt = Time.Now;
        foreach (var emitter in Family(withChildren))
        {
            emitter.Begin();
            endsAt = Math.Max(endsAt, emitter.EndsAt);
        }

        DestroyAt(endsAt);
    }

    /// <summary>Stops emitting. Living particles see out their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        var endsAt = Time.Now;
        foreach (var emitter in Family(withChildren))
        {
            emitter.End(clear);
            endsAt = Math.Max(endsAt, emitter.EndsAt);
        }

        DestroyAt(endsAt);
    }

    public override void WriteQuads(IQuadSink sink, in CameraView view)
    {
        if (!IsPlaying)
            return;

        cloud ??= new ParticleCloud(Style, Transform);
        cloud.CatchUp(startedAt, emitsUntil, StartColor);
        var axes = SpriteAxes.For(Style.Facing, Transform, view);
        for (var i = 0; i < cloud.Count; i++)
        {
            (Vector3 center, SpriteAxes reach, Color color) = cloud.Shape(i, axes, view.Position);
            WriteRectangle(sink, center, reach.Right, reach.Up, color);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play(withChildren: DestroyWhenDone);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        End(clear: true);
    }

    private List<ParticleEmitter> Family(bool withChildren) =>
        withChildren ? GetComponentsInChildren<ParticleEmitter>() : [this];

    private void Begin()
    {
        if (Style.Loop && IsEmitting)
            return;

        var prewarms = Style is { Loop: true, Prewarm: true };
        if (prewarms)
            cloud?.Clear();

        startedAt = Time.Now - (prewarms ? Style.Lifetime.Max : 0);
        emitsUntil = Style.Loop ? double.PositiveInfinity : Time.Now + Style.Duration;
        cloud?.Rewind();
        Played?.Invoke();
    }

    private void End(bool clear)
    {
        emitsUntil = clear ? double.NegativeInfinity : Math.Min(emitsUntil, Time.Now);
        if (clear)
            cloud?.Clear();
    }

    private void DestroyAt(double time)
    {
        if (DestroyWhenDone && double.IsFinite(time))
            Owner.Destroy((float)(time - Time.Now));
    }
}
