/*
 * Shows a star whose data is set on the item itself rather than picked by isFirst. Init takes the
 * identity from that data, then builds the model and scales it.
 */
using Engine.Rendering;
using Platform.Haptics;

namespace TamselGames.Vantor;

/// <summary>A star of a daily run.</summary>
public sealed class StarCollectableItem : Pickup
{
    public required StarScriptable starScriptable;
    public ITemplate<ParticleEmitter>? collectParticle;
    public bool isBig;

    public bool IsBig => isBig;

    public override void Init()
    {
        SetZodiacAndItemType();
        Create();
    }

    public override void SetZodiacAndItemType() => TakeIdentityFrom(starScriptable);

    public override void PlayCollectParticle()
    {
        // The haptic belongs to the effect: without a particle neither is played.
        if (collectParticle is null)
            return;

        collectParticle.PlayAt(this, Quaternion.Identity);
        Haptic.Play(HapticPreset.SoftImpact);
    }

    public void Create()
    {
        // BuildVisual gives null when the data has no model, and the scaling is then skipped.
        if (BuildVisual(starScriptable.collectedObject, TokenDrop, growSeconds: 0) is not null)
            SetScale();
    }

    public void SetScale() => SetUniformScale(isBig ? starScriptable.bigScale : starScriptable.defaultScale);
}
