/*
 * Defines two looks, each with a right and a wrong effect for a token: the first pair lies mostly
 * on the floor, the V2 pair stands above it as a beam or smoke. Each effect is built once and
 * shared, so a change here shows wherever that effect is used. Layer heights are measured from the
 * glow's own position, not from the floor.
 */
using Content.Art;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>What lies under a token after the first gate, in two looks. There are many at once, so they are kept plain.</summary>
public static class TokenGlows
{
    /// <summary>A glow is placed a little above the floor.</summary>
    public const float Height = 0.36f;

    /// <summary>
    /// Undoes most of Height: 0.36 - 0.3 leaves the decals 0.06 above the floor.
    /// </summary>
    private const float Floor = -0.3f;

    public static Effect Right { get; } = new(
        "Right glow",
        new(Steady(Lights.Dais, 2.9f, 1.2f, Sunlight) with { Facing = SpriteFacing.Floor }, Material.Decal, Floor),
        new(Rising(Lights.Sparkle, 3, White, Sunlight) with { Shape = EmitterShape.Ring(1, elevation: 85) }));

    public static Effect Wrong { get; } = new(
        "Wrong glow",
        new Layer(
            Steady(Lights.Thorns, 3.5f, 1, Gloom.Alarm.Pale(0.2f)) with { Facing = SpriteFacing.Floor, Spin = 36 },
            Material.Decal,
            Floor));

    /// <summary>
    /// The zero cone sends the chevrons up in single file; at speed 1.6 for 0.8 seconds each climbs
    /// about 1.3, before any drag.
    /// </summary>
    public static Effect RightV2 { get; } = new(
        "Right beam",
        new(Steady(Lights.Beam, 4, 1.2f, Gold.WithAlpha(0.7f)) with { Facing = SpriteFacing.Upright },
            Material.Halo, Height: 1.6f),
        new(Rising(Motifs.Chevron.Sprite, 2.5f, Sunlight) with
        {
            Shape = EmitterShape.Cone(0, 0),
            Speed = 1.6f,
            Lifetime = 0.8f,
            Size = 0.8f,
            SizeOverLife = [1],
            ColorOverLife = InAndOut,
        }, Height: 2));

    public static Effect WrongV2 { get; } = new(
        "Wrong smoke",
        new(Rising(Motifs.Cloud.Sprite, 6, Gloom.Soot) with
        {
            Shape = EmitterShape.Ring(0.6f, elevation: 15),
            Speed = (0.4f, 0.8f),
            Size = (0.9f, 1.3f),
            SizeOverLife = Pop,
            Swirl = 70,
        }),
        new(Rising(Motifs.Cross.Sprite, 2, Gloom.Alarm) with
        {
            Shape = EmitterShape.Ring(1.1f, elevation: -85),
            Size = 0.55f,
            SizeOverLife = Pop,
        }, Height: 1.8f));
}
