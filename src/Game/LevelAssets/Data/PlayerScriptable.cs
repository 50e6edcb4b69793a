using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>What the runner shows of a sign beside its costume.</summary>
public sealed class PlayerScriptable : ZodiacAsset
{
    public Sprite? zodiacIcon;

    /// <summary>Played when the stage changes.</summary>
    public ITemplate<ParticleEmitter>? zodiacUpgradeParticle;
}
