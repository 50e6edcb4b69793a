/*
 * Describes the closing effects of a run as layers made from shared particle styles. The effects
 * are built once, held in static properties and paired with a sound. The speed lines stand apart:
 * they are a single layer that AddSpeedLines hangs on a camera. Paper is the common confetti
 * style, whose values a caller can replace in turn.
 */
using Content.Art;
using Content.Sounds;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>From the end gate to the landing.</summary>
public static class FinaleEffects
{
    /// <summary>
    /// Must stay above the effects that call Paper. Static initialisers run in the order they are
    /// written, so further down this would still be null when those effects are built.
    /// </summary>
    private static readonly Color[] Party = [Rose, Gold, Mint, Rgb(0x35CCFF), Rgb(0xC88CFF), White, Rgb(0xFF8A3D)];

    // The ring lies around the camera's line of sight, wide enough to leave the middle of the picture clear.
    private static readonly Layer SpeedLines = new(Rising(Lights.Streak, 60, Lights.Dim(0.85f), Lights.Dim(0.5f)) with
    {
        Prewarm = false,
        Shape = EmitterShape.Ring(3, elevation: 90),
        Speed = (20, 28),
        Lifetime = 0.3f,
        Size = (0.14f, 0.26f),
        Stretch = 0.14f,
        SizeOverLife = [1],
        ColorOverLife = InAndOut,
    });

    /// <summary>
    /// Both layers share one ring, so paper and stars leave from the same line. Only the shape,
    /// speed and size of the paper are replaced; its drag, flutter and lifetime stay as Paper sets
    /// them.
    /// </summary>
    public static Effect GateOpening { get; } = new(
        "End gate opening",
        new(Paper(100) with { Shape = EmitterShape.Ring(5, elevation: 80), Speed = (18, 44), Size = (0.5f, 0.75f) }),
        new(Fountain(Motifs.GoldStar.Sprite, 16, White) with
        {
            Shape = EmitterShape.Ring(5, elevation: 80),
            Speed = (14, 24),
            Lifetime = (1.1f, 1.5f),
            Size = (0.8f, 1.3f),
        }))
    { Sound = RunSounds.EndGate };

    /// <summary>A small rain cloud over a runner who was turned away.</summary>
    public static Effect TurnedAway { get; } = new(
        "Turned away",
        new(Rising(Motifs.Cloud.Sprite, 14, Disabled, Lilac) with
        {
            Prewarm = false,
            Shape = EmitterShape.Box(new(3, 0.3f, 0.5f)),
            Speed = 0.1f,
            Lifetime = 1.5f,
            Size = (1.2f, 1.7f),
            SizeOverLife = Pop,
        }, Height: 5.8f),
        new(Rising(Motifs.Drop.Sprite, 26, Ice) with
        {
            Prewarm = false,
            Shape = EmitterShape.Box(new(3.2f, 0, 1)),
            Speed = -4,
            Gravity = 8,
            Lifetime = 0.6f,
            Size = 0.34f,
            Stretch = 0.03f,
            SizeOverLife = Pop,
        }, Height: 5.3f))
    { Sound = RunSounds.Fail };

    public static Effect TakeOff { get; } = new(
        "Take-off",
        new(Ripple(Lights.Ring, 8, 0.4f, White), Height: 0.2f),
        new(Smoke(10, White, Lilac.Pale()) with { Shape = EmitterShape.Ring(1), Speed = (10, 16) }, Height: 0.5f),
        new(Fountain(Lights.Sparkle, 12, White, Sunlight)))
    { Sound = RunSounds.TakeOff, Carried = 0.5f };

    /// <summary>
    /// The heights 0.1 and 0.15 keep the two ripples out of one plane.
    /// </summary>
    public static Effect Landing { get; } = new(
        "Landing",
        new(Ripple(Lights.Rays, 16, 0.8f, Sunlight) with { Spin = 30 }, Material.GlowDecal, Height: 0.1f),
        new(Ripple(Lights.Ring, 12, 0.5f, White), Height: 0.15f),
        new(Smoke(14, White, Cream) with { Shape = EmitterShape.Ring(1), Speed = (12, 18), Size = (1, 1.5f) }, Height: 0.5f),
        new(Fountain(Motifs.GoldStar.Sprite, 10, White)))
    { Sound = RunSounds.Landing };

    /// <summary>
    /// The listed bursts give 50 + 30 + 30 = 110 pieces. The last comes at 0.55, inside the
    /// duration of 0.6; keep that so when changing either.
    /// </summary>
    public static Effect Confetti { get; } = new(
        "Confetti",
        new(Paper(40) with { Duration = 0.6f, Bursts = [new(50), new(30, At: 0.25f), new(30, At: 0.55f)] }),
        new(Scatter(Lights.Sparkle, 12, White, Sunlight) with { Speed = (14, 26), Lifetime = (0.7f, 1.1f) }, Height: 2.5f))
    { Sound = RunSounds.Confetti };

    /// <summary>Adds the lines that rush past a camera during the flight.</summary>
    public static void AddSpeedLines(SceneElement camera)
    {
        // Every call adds another child, so call this once for a camera.
        var tunnel = camera.Owner.AddChild("Speed lines", new(0, 0, 12));
        // The quarter turn stands the ring up across the line of sight and makes its local z
        // vertical. The scale below therefore stretches the radius of 3 to 4.8 in height and
        // leaves the width alone.
        tunnel.Transform.LocalEulerAngles = new(-90, 0, 0);

        // As tall as the picture is.
        tunnel.Transform.LocalScale = new(1, 1, 1.6f);
        SpeedLines.AddTo(tunnel);
    }

    /// <summary>
    /// The run of ones holds a piece at full size until the final step to 0, so it shrinks away
    /// only at the end of its life.
    /// </summary>
    private static ParticleStyle Paper(int count) => Scatter(Motifs.Paper.Sprite, count, Party) with
    {
        Shape = EmitterShape.Ring(2, elevation: 72),
        Lifetime = (1.8f, 2.6f),
        Speed = (14, 36),
        Drag = 4,
        Gravity = 2.6f,
        Size = (0.32f, 0.48f),
        Roll = (0, 360),
        Flutter = (300, 800),
        SizeOverLife = [1, 1, 1, 1, 1, 1, 0],
    };
}
