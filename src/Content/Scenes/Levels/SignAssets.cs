/*
 * Builds the per-sign data that the game reads: looks, effects, traits and opponents, gathered
 * into one data manager, and the sky themes that a level hands to its theme controller. Private
 * factories each make one asset for one sign from the art, model, theme and sign file classes, and
 * one helper runs them over the sign list. Themes are made from the whole enum instead, so they
 * also cover the neutral and daily values.
 */
using Content.Art;
using Content.Effects;
using Content.Models;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>The data assets of the twelve signs.</summary>
public static class SignAssets
{
    /// <summary>
    /// Kept as a single shared instance, apart from the data manager, because the daily type is not
    /// among the twelve signs that its lists are made from.
    /// </summary>
    public static StarScriptable Star { get; } = new()
    {
        zodiacType = ZodiacType.Daily,
        collectedObject = Template.Of(() => Treasures.Star()),
        bigScale = TokenModels.BigScale,
    };

    /// <summary>
    /// Makes new assets on every call, with each per-sign list in the order of the sign list.
    /// </summary>
    public static DataManager CreateDataManager() => new()
    {
        collectableScriptables = ForEachSign(Token),
        gateScriptables = ForEachSign(Gate),
        poolScriptables = ForEachSign(Pool),
        zodiacTraitsScriptables = ForEachSign(Traits),
        minionScriptables = ForEachSign(Mascot),
        chestScriptables = ForEachSign(Chest),
        playerScriptables = ForEachSign(Runner),
        zodiacVsZodiacScriptables = ForEachSign(Opponents),
        trailKeys = [.. TrailLooks.All.Select(look => look.Id)],
    };

    /// <summary>The twelve signs' themes, the neutral one and the daily run's.</summary>
    public static List<ThemeScriptable> CreateThemes() =>
        [.. Enum.GetValues<ZodiacType>().Select(sign => Sky(sign, Theme.Of(sign)))];

    private static List<T> ForEachSign<T>(Func<ZodiacType, T> create) => [.. SignArt.Signs.Select(create)];

    /// <summary>
    /// Takes the theme apart from the sign, so that a caller can pass an altered theme and still
    /// label the result with its sign.
    /// </summary>
    private static ThemeScriptable Sky(ZodiacType sign, Theme theme) => new()
    {
        zodiacType = sign,
        skyboxTopColor = theme.SkyTop,
        skyboxBottomColor = theme.SkyMid,
        fogColor = theme.Fog,
        waterColor = theme.Water,
        waterFoamColor = theme.Foam,
    };

    // Gates and pools take the top colour of their theme's sky, and the real skies are too dark for that.
    private static ThemeScriptable BrightSky(ZodiacType sign) =>
        Sky(sign, Theme.Of(sign) with { SkyTop = Theme.Of(sign).Accent });

    /// <summary>
    /// The right pickup effect depends on the sign, while the wrong one and the four glows are the
    /// same for all signs.
    /// </summary>
    private static CollectableScriptable Token(ZodiacType sign) => new()
    {
        zodiacType = sign,
        bigScaleAmount = TokenModels.BigScale,
        collectedObject = Template.Of(() => TokenModels.Create(sign)),
        plusSign = Template.Of(() => Treasures.Mark(isPlus: true)),
        minusSign = Template.Of(() => Treasures.Mark(isPlus: false)),
        correctParticle = PickupEffects.Right(sign),
        wrongParticle = PickupEffects.Wrong,
        glowParticleCorrect = TokenGlows.Right,
        glowParticleWrong = TokenGlows.Wrong,
        glowParticleCorrectV2 = TokenGlows.RightV2,
        glowParticleWrongV2 = TokenGlows.WrongV2,
    };

    /// <summary>
    /// The accent colour reaches the gate three ways, as the top of its theme's sky, as particles
    /// and as dust, so changing a sign's accent shifts them together.
    /// </summary>
    private static GateScriptable Gate(ZodiacType sign) => new()
    {
        zodiacType = sign,
        themeColors = BrightSky(sign),
        collectParticle = GateEffects.Right(sign),
        icon = GateArt.Icon(sign),
        blackIcon = GateArt.DarkIcon(sign),
        gateParticleColor = Theme.Of(sign).Accent,
        gateDustColor = Theme.Of(sign).Accent,
        textColor = Color.White,
    };

    private static PoolScriptable Pool(ZodiacType sign) => new()
    {
        zodiacType = sign,
        themes = BrightSky(sign),
        poolColor = Theme.Of(sign).Accent,
        particleColor = Theme.Of(sign).Accent.Pale(0.7f),
    };

    /// <summary>
    /// The scale must stay the one that the mascot's stance divides its drop by. At a scale of 0.5
    /// the stance would lower the mascot by 2 / 0.5 = 4 local units, which scaling brings back to
    /// the item height of 2.
    /// </summary>
    private static MinionScriptable Mascot(ZodiacType sign) => new()
    {
        zodiacType = sign,
        visualPrefab = Template.Of(() => MascotStance.CreateMascot(sign)),
        scaleAmount = MascotModels.PickupScale,
        correctParticle = PickupEffects.Friend(sign),
        wrongParticle = PickupEffects.Wrong,
    };

    private static ChestScriptable Chest(ZodiacType sign) => new()
    {
        zodiacType = sign,
        visualPrefab = Template.Of(() => CreateChest(sign)),
        rewardedIconPrefab = Template.Of(() => ItemTemplates.ShowWhileAdIsReady(PlayBadge.Create())),
        idleParticle = ChestEffects.Idle,
        collisionParticle = ChestEffects.Opening,
    };

    /// <summary>
    /// The lid and the root must come from the same created model, since the visual sits on that
    /// root and refers to that lid.
    /// </summary>
    private static ChestVisual CreateChest(ZodiacType sign)
    {
        var chest = ChestModel.Create(sign);
        return chest.Root.Add(
            new ChestVisual { chestTop = chest.Lid, destroyParticle = ChestEffects.Vanishing.AddTo(chest.Root) });
    }

    /// <summary>
    /// Holds only the icon and the upgrade effect; the runner's body for each sign and stage is
    /// built by the runner template.
    /// </summary>
    private static PlayerScriptable Runner(ZodiacType sign) => new()
    {
        zodiacType = sign,
        zodiacIcon = SignArt.Medallion(sign),
        zodiacUpgradeParticle = StageChange.For(sign),
    };

    /// <summary>
    /// The spreads copy the sign file's traits into new collections, so adding to or removing from
    /// an asset's collection leaves the sign file's own as it was.
    /// </summary>
    private static ZodiacTraitsScriptable Traits(ZodiacType sign) => new()
    {
        zodiacType = sign,
        firstGateTrait = SignFile.Of(sign).FirstGateTrait,
        defaultTraits = [.. SignFile.Of(sign).DefaultTraits],
        positiveTraits = [.. SignFile.Of(sign).PositiveTraits],
    };

    /// <summary>
    /// One asset per first sign, holding all of its opponents, rather than one for each pair.
    /// </summary>
    private static ZodiacVsZodiacScriptable Opponents(ZodiacType sign) =>
        new() { firstZodiac = sign, secondZodiacs = [.. SignFile.Of(sign).Opponents] };
}
