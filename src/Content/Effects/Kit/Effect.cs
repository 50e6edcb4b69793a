using Content.Sounds;
using Engine.Rendering;

namespace Content.Effects;

/// <summary>Layers of particles and a sound that play together. An instantiated copy is gone once it has played.</summary>
public sealed class Effect(string name, params Layer[] layers) : ITemplate<ParticleEmitter>
{
    /// <summary>The root emitter only starts the layers, so it must not outlast them.</summary>
    private static readonly ParticleStyle Conductor = new() { Duration = 0, Lifetime = 0 };

    public Cue? Sound { get; init; }

    /// <summary>The share of the runner's way that a copy goes along with it; see <see cref="Slipstream" />.</summary>
    public float Carried { get; init; }

    private ITemplate<ParticleEmitter> Disposable => field ??= Template.Of(() => Build(null, destroyWhenDone: true));

    public ParticleEmitter Instantiate(SceneElement? parent = null) => Disposable.Instantiate(parent);

    public ParticleEmitter Instantiate(SceneElement? parent, Action<ParticleEmitter> prepare) =>
        Disposable.Instantiate(parent, prepare);

    /// <summary>Adds a copy that stays, to be played again and again.</summary>
    public ParticleEmitter AddTo(SceneElement parent) => Build(parent, destroyWhenDone: false);

    private ParticleEmitter Build(SceneElement? parent, bool destroyWhenDone)
    {
        var root = new SceneObject(name, parent);
        foreach (var layer in layers)
            layer.AddTo(root);
        if (Carried > 0)
            root.Add(new Slipstream { Share = Carried });

        return root.Add(new ParticleEmitter
        {
            Style = Conductor,
            DestroyWhenDone = destroyWhenDone,
            Played = Sound is null ? null : Sound.Play,
        });
    }
}
