/*
 * When warm-up is wanted, gathers the level's signs and has their costumes sculpted, their
 * pictures requested and their effects built before the run needs them. OnStart does it in one
 * pass: CastWarmUp.Start takes the models to another thread, while textures and effects go to
 * Warmup from here. The effects hang below a single inactive object, so that one request covers
 * them all.
 */
using Content.Art;
using Content.Models;
using Engine.Rendering;
using TamselGames;
using TamselGames.Vantor;

namespace Content.Effects;

/// <summary>Has made, behind the cover, what first shows in the middle of a run and would cost a frame there.</summary>
public sealed class RunWarmUp : Component
{
    protected override void OnStart()
    {
        if (!Warmup.IsWanted)
            return;

        var data = Tamsel.Require<DataManager>();
        // A missing collectable gives null, which OfType drops, so the list holds zero to two
        // signs.
        var signs = new[] { data.FirstCollectable?.zodiacType, data.SecondCollectable?.zodiacType }.OfType<ZodiacType>().ToList();
        CastWarmUp.Start(signs);
        foreach (var picture in signs.SelectMany(PicturesOf))
            Warmup.Request(picture.Texture);

        var backstage = Owner.AddChild("Backstage");
        backstage.SetActive(false);
        backstage.AddChild("Passed gate").Add(new MeshRenderer { SharedMaterial = PropMaterials.Fading });
        foreach (var effect in signs.SelectMany(EffectsOf).Concat(CommonEffects))
            effect.AddTo(backstage);

        Warmup.Request(backstage);
        // Backstage exists only to be requested, so it goes as soon as that is done.
        backstage.Destroy();
    }

    private static Effect[] CommonEffects =>
    [
        GateEffects.Wrong, PickupEffects.Wrong, PickupEffects.Gem, PickupEffects.Star, PickupEffects.Puff,
        PoolEffects.WrongSplash, ChestEffects.Opening, FinaleEffects.GateOpening, FinaleEffects.TakeOff, FinaleEffects.Landing,
    ];

    private static Effect[] EffectsOf(ZodiacType sign) =>
        [GateEffects.Right(sign), PickupEffects.Right(sign), PoolEffects.RightSplash(sign), StageChange.PromotionOf(sign)];

    private static Sprite[] PicturesOf(ZodiacType sign) => [SignArt.Medallion(sign), WorldArt.ConstellationOf(sign)];
}
