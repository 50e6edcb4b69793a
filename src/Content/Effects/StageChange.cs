/*
 * Supplies one particle template per sign that decides, when an instance is created, which effect
 * to show. For prepares the sign's two promotions and wraps them in a carrier object; on creation
 * the component looks up the hierarchy for the meter, compares its current stage with the previous
 * one, and adds the sign's promotion, the rival one or the shared setback below itself. The meter
 * must therefore hold both stages before an instance is created beneath it.
 */
using Content.Art;
using Content.Models;
using Content.Sounds;
using Engine.Rendering;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Effects.EffectMaterials;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>The effect of a change of stage. The rules ask for one effect a sign; this picks the one that fits.</summary>
public sealed class StageChange : Component
{
    /// <summary>The rules lay the effect on its back.</summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    private static readonly Layer Cloud =
        new(Smoke(6, Lilac, Lilac.Pale()) with { Shape = EmitterShape.Hoop(1), Speed = (3, 5), Gravity = 2 }, Height: 2.2f);

    /// <summary>
    /// Reverses the signals of a promotion: the ring shrinks to a tenth of its size instead of
    /// opening, and the chevrons are turned by 180 degrees and sent straight down from a height of
    /// 3.6.
    /// </summary>
    private static readonly Effect Setback = new(
        "Stage down",
        new(Ripple(Lights.Ring, 6, 0.45f, Lilac) with { SizeOverLife = [1, 0.8f, 0.1f], ColorOverLife = InAndOut }, Height: 0.2f),
        Cloud,
        new(Scatter(Motifs.Chevron.Sprite, 6, Lilac) with
        {
            Shape = EmitterShape.Ring(2, elevation: -90),
            Speed = (3, 6),
            Drag = 0,
            Roll = 180,
            Spin = 0,
        }, Height: 3.6f))
    { Sound = RunSounds.StageDown };

    public required Effect Promotion { get; init; }

    /// <summary>Growing into the rival sign is no cause for celebration.</summary>
    public required Effect RivalPromotion { get; init; }

    public static ITemplate<ParticleEmitter> For(ZodiacType sign)
    {
        // Made outside the factory, so that instances of this template share both effects.
        var promotion = PromotionOf(sign);
        var rivalPromotion = new Effect("Rival stage up", SealOf(sign), Cloud) { Sound = RunSounds.StageDown };
        return Template.Of(() =>
        {
            var root = new SceneObject("Stage change");
            root.Add(new StageChange { Promotion = promotion, RivalPromotion = rivalPromotion });
            return root.Add(new ParticleEmitter { DestroyWhenDone = true });
        });
    }

    protected override void OnCreate()
    {
        if (GetComponentInParent<PlayerZodiacController>() is not { } meter)
            return;

        var promotion = meter.IsInCorrectZodiac() ? Promotion : RivalPromotion;
        // The comparison is strict: stage 1 to 2 is a promotion, while 2 to 1 and an unchanged 2
        // both give the setback.
        var isPromoted = meter.CurrentZodiacUpgradeStage > meter.PreviousZodiacUpgradeStage;
        (isPromoted ? promotion : Setback).AddTo(this).Transform.LocalEulerAngles = Upright;
    }

    private static Layer SealOf(ZodiacType sign) => new(
        Ripple(Lights.Seal(sign), 7.5f, 1, Of(sign)) with
        {
            SizeOverLife = [0.2f, 0.9f, 0.97f, 1, 1, 1.05f],
            Roll = -40,
            Spin = 70,
        },
        LuminousDecal,
        Height: 0.15f);

    // The sign's seal opens underfoot, and its tokens whirl up around the runner.
    internal static Effect PromotionOf(ZodiacType sign) => new(
        "Stage up",
        SealOf(sign),
        new(Bloom(Lights.Rays, 10, 0.7f, Of(sign).WithAlpha(0.8f)) with { Spin = -70 }, Material.Halo, Height: 2),
        new(Bloom(SkyArt.Glow, 6, 0.3f, White), Material.Glow, Height: 2),
        new(Whirl(Portraits.Token(sign), 9) with { Size = (1.1f, 1.4f) }, Height: 0.4f),
        new(Whirl(Lights.Sparkle, 14) with { Palette = [White, Sunlight, Of(sign).Pale()], Speed = (2, 9) }))
    { Sound = RunSounds.StageUp };

    /// <summary>
    /// A base that callers adjust using "with": the tokens replace only Size, the sparkles Palette
    /// and Speed.
    /// </summary>
    private static ParticleStyle Whirl(Sprite sprite, int count) => Scatter(sprite, count, White) with
    {
        Shape = EmitterShape.Ring(1.9f, elevation: 70),
        Lifetime = (0.75f, 1),
        Speed = (5, 10),
        Drag = 2,
        Swirl = 330,
        Spin = 0,
        Roll = (-15, 15),
    };
}
