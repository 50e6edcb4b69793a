using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>Something below the runner that it can win and wear for good.</summary>
public abstract class PermanentRewardedObjectsBase : Component, IHaveCollectParticle
{
    public ParticleEmitter? appearParticle, collectParticle;
    public string id = "";

    protected PlayerPermanentRewardedController? playerPermanentRewardedController;

    public abstract void Init(PlayerPermanentRewardedController controller);

    public virtual void PlayCollectParticle() => collectParticle?.Play();

    public virtual void GetCollectParticle() => PlayCollectParticle();

    public virtual void PlayAppearParticle() => appearParticle?.Play();

    public virtual void EnableObject(bool isEnabled) => Owner.SetActive(isEnabled);

    public virtual void Emit(bool isEmitting) =>
        GetComponentsInChildren<RibbonTrail>(includeInactive: true).ForEach(ribbon => ribbon.Emitting = isEmitting);
}

/// <summary>A reward that trails behind the runner.</summary>
public class TrailPermanentRewardedObjectBase : PermanentRewardedObjectsBase
{
    public override void Init(PlayerPermanentRewardedController controller) => playerPermanentRewardedController = controller;
}

/// <summary>One of the runner's trails.</summary>
public sealed class TrailPermanentObject : TrailPermanentRewardedObjectBase;

/// <summary>The art of a trail key, with the effect below it.</summary>
public sealed class TrailCollectable : Component
{
    public ParticleEmitter? ParticleSystem => field ??= GetComponentInChildren<ParticleEmitter>();

    /// <summary>The effect is found on first use, so there is nothing to set up.</summary>
    public void Init()
    {
    }
}

/// <summary>Marks the model of a trail key.</summary>
public sealed class TrailKey : Component;
