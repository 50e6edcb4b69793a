using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>A sign's mascot, as a pickup and as a follower.</summary>
public sealed class MinionScriptable() : ItemAsset(ItemType.Minion)
{
    public ITemplate<SceneObject>? visualPrefab;
    public float scaleAmount = 1;
    public ITemplate<ParticleEmitter>? correctParticle;
    public ITemplate<ParticleEmitter>? wrongParticle;
}
