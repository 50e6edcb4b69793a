/*
 * Gives one sign's chest its optional visual, icon and particle templates, any of which may be
 * null, plus a scale starting at 1.
 */
using Engine.Rendering;
using TamselGames.Components;

namespace TamselGames.Vantor;

/// <summary>A sign's chest.</summary>
public sealed class ChestScriptable() : ItemAsset(ItemType.Chest)
{
    public ITemplate<ChestVisual>? visualPrefab;
    public ITemplate<RewardedAvailabilityChecker>? rewardedIconPrefab;
    public ITemplate<ParticleEmitter>? idleParticle;
    public ITemplate<ParticleEmitter>? collisionParticle;
    public float defaultScale = 1;
}
