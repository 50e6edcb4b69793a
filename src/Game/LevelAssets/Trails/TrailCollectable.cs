using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>The art of a trail key, with the effect below it.</summary>
public sealed class TrailCollectable : Component
{
    public ParticleEmitter? ParticleSystem => field ??= GetComponentInChildren<ParticleEmitter>();

    /// <summary>The effect is found on first use, so there is nothing to set up.</summary>
    public void Init()
    {
    }
}
