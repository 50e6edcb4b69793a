using Engine.Rendering;
using TamselGames.Components;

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

/// <summary>A sign's gate, which takes its colour from the sky of the sign's theme.</summary>
public sealed class GateScriptable() : ItemAsset(ItemType.Gate)
{
    public required ThemeScriptable themeColors;
    public float scaleAmount = 1;
    public ITemplate<ParticleEmitter>? collectParticle;
    public Sprite? icon;
    public Sprite? blackIcon;
    public Color gateParticleColor;
    public Color textColor;
    public Color gateDustColor;
}

/// <summary>A sign's pool.</summary>
public sealed class PoolScriptable() : ItemAsset(ItemType.Pool)
{
    public required ThemeScriptable themes;
    public Color poolColor;
    public Color particleColor;
}

/// <summary>A sign's mascot, as a pickup and as a follower.</summary>
public sealed class MinionScriptable() : ItemAsset(ItemType.Minion)
{
    public ITemplate<SceneObject>? visualPrefab;
    public float scaleAmount = 1;
    public ITemplate<ParticleEmitter>? correctParticle;
    public ITemplate<ParticleEmitter>? wrongParticle;
}

/// <summary>A sign's chest.</summary>
public sealed class ChestScriptable() : ItemAsset(ItemType.Chest)
{
    public ITemplate<ChestVisual>? visualPrefab;
    public ITemplate<RewardedAvailabilityChecker>? rewardedIconPrefab;
    public ITemplate<ParticleEmitter>? idleParticle;
    public ITemplate<ParticleEmitter>? collisionParticle;
    public float defaultScale = 1;
}

/// <summary>The star of the daily runs.</summary>
public sealed class StarScriptable() : ItemAsset(ItemType.Star)
{
    public ITemplate<SceneObject>? collectedObject;
    public float defaultScale = 1;
    public float bigScale = 1;
}

/// <summary>The terms of a stair.</summary>
public sealed class StairScriptable
{
    /// <summary>Entering takes a rewarded ad.</summary>
    public bool isRewarded;
}
