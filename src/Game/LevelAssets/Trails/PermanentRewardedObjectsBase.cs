/*
 * Holds the effects and visibility of one wearable reward, which PlayerPermanentRewardedController
 * finds by its id, sets up through Init and shows or hides through EnableObject.
 */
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

    /// <summary>
    /// Inactive children are searched too, so a ribbon that is hidden during the call still takes
    /// the new state.
    /// </summary>
    public virtual void Emit(bool isEmitting) =>
        GetComponentsInChildren<RibbonTrail>(includeInactive: true).ForEach(ribbon => ribbon.Emitting = isEmitting);
}
