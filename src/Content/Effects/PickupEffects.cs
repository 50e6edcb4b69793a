/*
 * Describes the bursts that pickups leave, each a stack of layers with a sound. Effects that do
 * not depend on a sign are built once and shared; Right and Friend build a new Effect at each
 * call, so keep the result if it is to be played often. Most set Carried to travel with the
 * runner, but Puff leaves it at zero and so stays where it was put. Motifs with colours of their
 * own get a White palette, which leaves those colours as drawn.
 */
using Content.Sounds;
using Engine.Rendering;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Effects.EffectMaterials;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>What is left of a pickup. A good one opens as a round, bright burst that rises; a bad one cracks and sinks.</summary>
public static class PickupEffects
{
    /// <summary>
    /// The share for the good pickups; Wrong sets a lower one and so drops back sooner.
    /// </summary>
    private const float Carried = 0.8f;

    /// <summary>
    /// The crack has a spike every 36 degrees, so a roll between 0 and 36 gives every distinct
    /// position it can have. The lower elevation of 35, against Fountain's 62, throws the crosses
    /// outwards more than up.
    /// </summary>
    public static Effect Wrong { get; } = new(
        "Wrong pickup",
        new(Bloom(Lights.Crack, 5.6f, 0.3f, Gloom.Alarm) with { Roll = (0, 36) }, PaintedHalo),
        new(Smoke(6, Gloom.Soot) with { Shape = EmitterShape.Ring(0.9f), Gravity = 5, Size = (1, 1.5f) }),
        new(Fountain(Motifs.Cross.Sprite, 4, Gloom.Alarm) with
        {
            Shape = EmitterShape.Ring(1, elevation: 35),
            Speed = (5, 7),
            Lifetime = (0.5f, 0.6f),
            Size = (0.8f, 1.05f),
            Spin = (-60, 60),
        }, Height: 0.6f))
    { Sound = RunSounds.PickupWrong, Carried = 0.6f };

    /// <summary>
    /// The flash is over after 0.22 seconds, while the diamonds fly for at least 0.55 and so are
    /// seen clear of it.
    /// </summary>
    public static Effect Gem { get; } = new(
        "Gem pickup",
        new(Bloom(Lights.Sparkle, 6, 0.22f, Ice.WithAlpha(0.7f)) with { Spin = 120 }, Material.Glow),
        new(Fountain(Motifs.Diamond.Sprite, 5, White) with { Lifetime = (0.55f, 0.75f), Speed = (11, 16) }),
        new(Scatter(Lights.Sparkle, 6, White, Ice) with { Spin = 0, Roll = 0 }))
    { Sound = RunSounds.Gem, Carried = Carried };

    /// <summary>
    /// Gravity of -10 lifts the stars while the drag from Scatter brakes their outward flight.
    /// </summary>
    public static Effect Star { get; } = new(
        "Star pickup",
        new(Bloom(Lights.Rays, 7.5f, 0.3f, Gold) with { Spin = 90 }, Material.Halo),
        new(Scatter(Motifs.GoldStar.Sprite, 8, White) with { Gravity = -10, Speed = (14, 19), Size = (0.7f, 1) }),
        new(Darts(7, Sunlight, White)))
    { Sound = RunSounds.Star, Carried = Carried };

    /// <summary>A follower appears or vanishes in it.</summary>
    public static Effect Puff { get; } = new(
        "Puff",
        new(Smoke(6, White, Lilac.Pale()) with
        {
            Shape = EmitterShape.Hoop(0.3f),
            Speed = (3, 5),
            Size = (0.8f, 1.2f),
        }, Height: 0.8f),
        new(Scatter(Lights.Sparkle, 3, Sunlight) with { Speed = (6, 9) }, Height: 0.8f))
    { Sound = RunSounds.Puff };

    /// <summary>
    /// Height -1 puts the ring one unit below the effect's origin, while the rest starts at or
    /// above it. Pale(0.15f) keeps 85 percent of the sign's colour and Pale(0.45f) 55, so the stars
    /// vary in tone.
    /// </summary>
    public static Effect Right(ZodiacType sign) => new(
        "Right pickup",
        new(Bloom(Lights.Sparkle, 7, 0.22f, Of(sign).WithAlpha(0.7f)) with { Roll = (-30, 30) }, Material.Halo, Height: 0.5f),
        new(Ripple(Lights.Ring, 6, 0.3f, Of(sign)), LuminousHalo, Height: -1),
        new(Scatter(Motifs.Star.Sprite, 5, Of(sign).Pale(0.15f), Of(sign).Pale(0.45f)) with { Gravity = -14, Size = (0.7f, 1) }),
        new(Scatter(Motifs.GoldStar.Sprite, 4, White) with { Gravity = -14, Speed = (12, 16) }),
        new(Darts(6, White), Height: 0.4f))
    { Sound = RunSounds.PickupRight, Carried = Carried };

    /// <summary>A mascot of the runner's own sign is glad to see it.</summary>
    public static Effect Friend(ZodiacType sign) => new(
        "Right mascot",
        new(Bloom(Lights.Ring, 5.6f, 0.35f, Of(sign)), LuminousHalo),
        new(Scatter(Motifs.Heart.Sprite, 7, White) with { Gravity = -6, Speed = (13, 17), Size = (0.8f, 1.2f), Spin = 0 }),
        new(Scatter(Lights.Sparkle, 6, White, Of(sign).Pale())))
    { Sound = RunSounds.Follower, Carried = Carried };
}
