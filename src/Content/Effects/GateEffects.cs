/*
 * Supplies the lasting glow of a gate and the one-shot bursts for a wrong or a right choice. AddTo
 * only attaches the two emitters, which stay idle until they are played. Wrong is one shared
 * Effect, while Right makes a new one at each call. Since an Effect builds its disposable template
 * on first use and keeps it, hold on to the result of Right instead of asking again for each
 * burst.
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

/// <summary>The light that plays about a gate, and the burst of running through one.</summary>
public static class GateEffects
{
    /// <summary>
    /// Both standing layers take their breadth from this: the dust 5, the sparkles 5.8.
    /// </summary>
    private const float Width = 5;

    private static readonly Layer Sparkles = new(
        Rising(Lights.Sparkle, 7, White) with
        {
            Shape = EmitterShape.Box(new(Width + 0.8f, 7, 1.6f)),
            Speed = 0.6f,
            Size = (0.7f, 1.3f),
        },
        Material.Glow,
        Height: 4.4f);

    // It keeps below the gate's word.
    private static readonly Layer Dust = new(
        Rising(SkyArt.Glow, 14, White) with
        {
            Shape = EmitterShape.Box(new(Width, 0.2f, 3)),
            Speed = (0.5f, 1.2f),
            Size = (0.5f, 1.3f),
            SizeOverLife = Pop,
        },
        Material.Glow,
        Height: 0.3f);

    /// <summary>
    /// Positive gravity pulls down, so the soot sinks here although Smoke by itself rises at -3.
    /// With Carried at 0.7, a runner who goes 10 units on leaves the burst 3 behind.
    /// </summary>
    public static Effect Wrong { get; } = new(
        "Wrong gate",
        new(Bloom(Lights.Crack, 8, 0.32f, Gloom.Alarm), PaintedHalo, Height: 2),
        new(Smoke(8, Gloom.Soot) with
        {
            Shape = EmitterShape.Ring(1.2f),
            Speed = (7, 12),
            Gravity = 2,
            Size = (1.3f, 2),
        }, Height: 0.9f),
        new(Scatter(Motifs.Shard.Sprite, 9, Gloom.Soot) with { Gravity = 22, Size = (0.7f, 1.2f) }, Height: 3),
        new(Scatter(Motifs.Cross.Sprite, 6, Gloom.Alarm) with
        {
            Gravity = 12,
            Size = (0.9f, 1.2f),
            Speed = (12, 17),
            Spin = 0,
        }, Height: 2.6f))
    { Sound = RunSounds.GateWrong, Carried = 0.7f };

    public static Effect Right(ZodiacType sign)
    {
        // The accent of the sign's theme, where pickups and pools take Of(sign).
        var accent = Theme.Of(sign).Accent;
        // The shards live up to 0.85 seconds and drift upwards on negative gravity, so they
        // outlast the flash and the ring, which end at 0.4.
        return new(
            "Right gate",
            new(Bloom(Lights.Rays, 11, 0.4f, accent) with { Spin = 60 }, Material.Halo, Height: 2),
            new(Ripple(Lights.Ring, 9, 0.4f, accent), LuminousHalo, Height: 0.2f),
            new(Darts(12, White, accent.Pale()) with { Speed = (20, 30) }, Height: 2),
            new(Scatter(Motifs.Shard.Sprite, 16, accent, accent.Pale()) with
            {
                Shape = EmitterShape.Hoop(1.6f),
                Lifetime = (0.55f, 0.85f),
                Flutter = (200, 500),
                Gravity = -3,
                Size = (0.8f, 1.3f),
            }, Height: 2.4f),
            new(Scatter(Lights.Sparkle, 10, White, Sunlight) with
            {
                Speed = (14, 22),
                Size = (0.7f, 1.2f),
                Gravity = -6,
            }, Height: 2))
        { Sound = RunSounds.GateRight, Carried = 0.8f };
    }

    /// <summary>Gives a gate's variant its two emitters, which the gate colours and starts.</summary>
    public static GateHandler AddTo(GateHandler gate)
    {
        // Call this once for each gate: a second call would add another pair and leave the first
        // attached, but no longer held by these fields.
        gate.gateParticle = Sparkles.AddTo(gate);
        gate.dustParticle = Dust.AddTo(gate);
        return gate;
    }
}
