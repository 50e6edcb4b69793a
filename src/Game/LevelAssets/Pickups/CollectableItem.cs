using Engine.Rendering;
using Engine.Triggers;
using Engine.Tweens;
using TamselGames.Framework;

namespace TamselGames.Vantor;

/// <summary>A sign's token, normal or big.</summary>
public sealed class CollectableItem : Pickup
{
    private const float GlowDrop = 1;
    private const float BigMarkScale = 0.6f;

    public bool isBig;

    private CollectableScriptable? scriptable;
    private ParticleEmitter? glowParticle;
    private SceneObject? sign;

    public bool IsBig => isBig;

    public bool IsCollectableGlowParticleV2 => TamselFramework.Settings.IsCollectableGlowParticleV2;

    public TweenAnimation? moveUpDownTween => field ??= GetComponent<TweenAnimation>();

    public override void Init()
    {
        Change();
        PlayMoveUpDownTween();
        splinePositioner?.RotationOffset = new(0, 180, 0);
        SetScale();
    }

    public override void SetZodiacAndItemType() => TakeIdentityFrom(scriptable);

    public override void Change()
    {
        SetScriptable(isFirst);
        SetZodiacAndItemType();
        Create();
    }

    public override void PlayCollectParticle() => PlayVerdict(scriptable?.correctParticle, scriptable?.wrongParticle);

    public void SetScriptable(bool first) => scriptable = first ? DataManager.FirstCollectable : DataManager.SecondCollectable;

    public void Create() => BuildVisual(scriptable?.collectedObject, TokenDrop, GrowSeconds);

    public void SetScale() => SetUniformScale(isBig ? scriptable?.bigScaleAmount : scriptable?.scaleAmount);

    public void PlayMoveUpDownTween() => moveUpDownTween?.Play().OnlyNear(this);

    /// <summary>Lights the floor under the token. The glow is set free of the token, so that it does not bob along.</summary>
    public void SetGlowParticle(Player player)
    {
        var source = (IsTargetOf(player), IsCollectableGlowParticleV2) switch
        {
            (true, true) => scriptable?.glowParticleCorrectV2,
            (true, false) => scriptable?.glowParticleCorrect,
            (false, true) => scriptable?.glowParticleWrongV2,
            (false, false) => scriptable?.glowParticleWrong,
        };
        if (source is null || !Owner.IsActiveInHierarchy)
            return;

        glowParticle = source.Instantiate(this);
        glowParticle.Transform.Position = Transform.Position - Vector3.UnitY * GlowDrop;
        glowParticle.Transform.SetParent(null);
        glowParticle.Play();
    }

    /// <summary>A token has no glow until the target sign is known.</summary>
    public void SetDefaultGlowParticle()
    {
    }

    /// <summary>
    /// Builds a plus for a token of the target sign and a minus for any other, under the token unless told where.
    /// </summary>
    public void SetSign(Transform? targetTransform)
    {
        sign?.Destroy();
        var model = Player is not null && IsTargetOf(Player) ? scriptable?.plusSign : scriptable?.minusSign;
        sign = model?.Instantiate(targetTransform ?? Transform);
        if (isBig)
            sign?.Transform.LocalScale = new(BigMarkScale);
    }

    /// <summary>For authoring: marks the token's place, red for the first sign and blue for the second.</summary>
    public void AddMarker() =>
        Owner.Add(new SphereMarker { Radius = isBig ? 1.5f : 1, Color = isFirst ? Color.Red : new(0, 0, 1) });

    protected override void OnDisable() => glowParticle.OrNull()?.Owner.SetActive(false);
}
