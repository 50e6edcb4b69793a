using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>A sign's token. "Correct" is for a token of the target sign, "wrong" for one of another.</summary>
public sealed class CollectableScriptable() : ItemAsset(ItemType.Collectable)
{
    public float scaleAmount = 1;
    public float bigScaleAmount = 1;
    public ITemplate<ParticleEmitter>? correctParticle;
    public ITemplate<ParticleEmitter>? wrongParticle;
    public ITemplate<ParticleEmitter>? glowParticleWrong;
    public ITemplate<ParticleEmitter>? glowParticleCorrect;
    public ITemplate<ParticleEmitter>? glowParticleWrongV2;
    public ITemplate<ParticleEmitter>? glowParticleCorrectV2;
    public ITemplate<SceneObject>? plusSign;
    public ITemplate<SceneObject>? minusSign;
    public ITemplate<SceneObject>? collectedObject;
}
