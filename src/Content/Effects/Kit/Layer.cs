using Engine.Rendering;

namespace Content.Effects;

/// <summary>One kind of particle within an effect.</summary>
/// <param name="Style">What the particles look like and how they move.</param>
/// <param name="Material">Plain see-through paint unless given, which keeps its colour on any background.</param>
/// <param name="Height">How far above the effect's origin they start.</param>
public sealed record Layer(ParticleStyle Style, Material? Material = null, float Height = 0)
{
    public ParticleEmitter AddTo(SceneElement parent) => Add(parent, playOnEnable: false);

    /// <summary>Adds the layer so that it runs whenever it is active.</summary>
    public ParticleEmitter AddRunning(SceneElement parent) => Add(parent, playOnEnable: true);

    private ParticleEmitter Add(SceneElement parent, bool playOnEnable) => parent.Owner
        .AddChild(Style.Sprite?.Name ?? "Particles", new(0, Height, 0))
        .Add(new ParticleEmitter { Style = Style, SharedMaterial = Material ?? Material.Sprite, PlayOnEnable = playOnEnable });
}
