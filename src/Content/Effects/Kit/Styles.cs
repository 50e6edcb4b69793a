using Engine.Rendering;

namespace Content.Effects;

/// <summary>The few ways of moving from which all effects are made. Effects adjust them with <c>with</c>.</summary>
public static class Styles
{
    /// <summary>Springs open and shrinks away: solid things look cheap when they fade.</summary>
    public static readonly float[] Pop = [0.3f, 1.15f, 1, 1, 0.9f, 0.6f, 0];

    public static readonly float[] Twinkling = [0, 1, 0.55f, 1, 0.5f, 0];
    public static readonly Color[] Solid = [Color.White];
    public static readonly Color[] InAndOut = Alphas(0, 1, 1, 0);

    public static Color[] Alphas(params float[] alphas) => Array.ConvertAll(alphas, Color.White.WithAlpha);

    public static Color Pale(this Color color, float share = 0.5f) => Color.Lerp(color, Color.White, share);

    /// <summary>One picture that opens fast, slows down and fades: a flash, a ring, a shock wave.</summary>
    public static ParticleStyle Bloom(Sprite sprite, float size, float seconds, Color color) => new()
    {
        Sprite = sprite,
        Duration = 0,
        Bursts = [new(1)],
        Lifetime = seconds,
        Size = size,
        Palette = [color],
        SizeOverLife = [0.25f, 0.62f, 0.82f, 0.94f, 1],
        ColorOverLife = Alphas(1, 1, 0.9f, 0.5f, 0),
    };

    /// <summary>A <see cref="Bloom" /> that lies on the floor.</summary>
    public static ParticleStyle Ripple(Sprite sprite, float size, float seconds, Color color) =>
        Bloom(sprite, size, seconds, color) with { Facing = SpriteFacing.Floor };

    /// <summary>One picture that stays, and breathes once in the given time.</summary>
    public static ParticleStyle Steady(Sprite sprite, float size, float seconds, Color color) => new()
    {
        Sprite = sprite,
        Loop = true,
        Prewarm = true,
        Duration = seconds,
        Bursts = [new(1)],
        Lifetime = seconds,
        Size = size,
        Palette = [color],
        SizeOverLife = [0.92f, 0.95f, 1, 0.97f, 0.92f],
        ColorOverLife = Solid,
    };

    /// <summary>A handful of things thrown outwards in the plane of the picture, which brake hard.</summary>
    public static ParticleStyle Scatter(Sprite sprite, int count, params Color[] palette) => new()
    {
        Sprite = sprite,
        Duration = 0,
        Bursts = [new(count)],
        Shape = EmitterShape.Hoop(0.8f),
        Lifetime = (0.45f, 0.65f),
        Speed = (9, 15),
        Drag = 6,
        Size = (0.55f, 0.9f),
        Roll = (-40, 40),
        Spin = (-200, 200),
        Palette = palette,
        SizeOverLife = Pop,
        ColorOverLife = Solid,
    };

    /// <summary>A handful of things thrown up, which fall back.</summary>
    public static ParticleStyle Fountain(Sprite sprite, int count, params Color[] palette) => Scatter(sprite, count, palette) with
    {
        Shape = EmitterShape.Ring(0.7f, elevation: 62),
        Lifetime = (0.7f, 1),
        Speed = (8, 14),
        Drag = 1.2f,
        Gravity = 18,
    };

    /// <summary>Short lines of light that shoot outwards.</summary>
    public static ParticleStyle Darts(int count, params Color[] palette) => Scatter(Lights.Streak, count, palette) with
    {
        Shape = EmitterShape.Hoop(1.1f),
        Lifetime = (0.22f, 0.32f),
        Speed = (14, 22),
        Size = (0.45f, 0.6f),
        Stretch = 0.12f,
    };

    /// <summary>Round clouds that roll outwards and dwindle.</summary>
    public static ParticleStyle Smoke(int count, params Color[] palette) => Scatter(Motifs.Cloud.Sprite, count, palette) with
    {
        Speed = (4, 8),
        Size = (1.1f, 1.7f),
        Spin = (-50, 50),
        Gravity = -3,
    };

    /// <summary>A steady supply of things that rise gently.</summary>
    public static ParticleStyle Rising(Sprite sprite, float rate, params Color[] palette) => new()
    {
        Sprite = sprite,
        Loop = true,
        Prewarm = true,
        Rate = rate,
        Shape = EmitterShape.Cone(1, 10),
        Lifetime = (0.8f, 1.2f),
        Speed = (1, 2),
        Size = (0.45f, 0.8f),
        Palette = palette,
        SizeOverLife = Twinkling,
        ColorOverLife = Solid,
    };

    /// <summary>A steady supply of things left behind by something that moves.</summary>
    public static ParticleStyle Shed(Sprite sprite, float rate, params Color[] palette) => Rising(sprite, rate, palette) with
    {
        Prewarm = false,
        InWorldSpace = true,
        Shape = EmitterShape.Ring(0.4f, elevation: 30),
        Lifetime = (0.55f, 0.75f),
        Speed = (4, 7),
        Drag = 4,
        Roll = (-25, 25),
        SizeOverLife = Pop,
    };
}
