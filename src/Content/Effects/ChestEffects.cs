/*
 * Describes three chest effects as stacks of layers, each a copy of a shared particle style with
 * some values replaced, set at its own height. The opening and the vanishing name a sound to go
 * with them; the lure has none.
 */
using Content.Art;
using Content.Sounds;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>A chest's lure, its opening and its going.</summary>
public static class ChestEffects
{
    public static Effect Idle { get; } = new(
        "Chest lure",
        new(Steady(Lights.Rays, 7, 2, Honey.WithAlpha(0.55f)) with { Spin = 30 }, Material.Halo, Height: 1.5f),
        new(Rising(Lights.Sparkle, 6, White, Sunlight) with { Shape = EmitterShape.Ring(1.9f, elevation: 85) }, Height: 0.6f));

    /// <summary>
    /// The stars come from Rate, as Fountain is given a count of 0: 50 a second for 0.4 seconds
    /// makes about 20, in a stream instead of one burst.
    /// </summary>
    public static Effect Opening { get; } = new(
        "Chest opening",
        new(Bloom(Lights.Rays, 12, 1.1f, Honey.WithAlpha(0.6f)) with { Spin = 50 }, Material.Halo, Height: 2),
        new(Bloom(Lights.Beam, 8, 0.7f, Gold.WithAlpha(0.6f)) with { Facing = SpriteFacing.Upright }, Material.Glow, Height: 5),
        new(Fountain(Motifs.GoldStar.Sprite, 0, White) with
        {
            Duration = 0.4f,
            Rate = 50,
            Shape = EmitterShape.Ring(0.6f, elevation: 68),
            Speed = (11, 17),
            Lifetime = (0.7f, 0.85f),
            Size = (0.7f, 1.2f),
        }, Height: 1.8f),
        new(Scatter(Lights.Sparkle, 14, White, Sunlight) with { Speed = (14, 26), Lifetime = (0.7f, 1.1f) }, Height: 2.4f))
    { Sound = RunSounds.Chest };

    /// <summary>
    /// Smoke and stars share the height 2.2, so both burst from the same place.
    /// </summary>
    public static Effect Vanishing { get; } = new(
        "Chest vanishing",
        new(Smoke(10, White, Lilac, Blush) with { Speed = (3, 7), Size = (1.4f, 2) }, Height: 2.2f),
        new(Scatter(Motifs.GoldStar.Sprite, 6, White) with { Speed = (10, 14) }, Height: 2.2f))
    { Sound = RunSounds.Puff };
}
