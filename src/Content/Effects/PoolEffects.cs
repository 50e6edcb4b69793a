/*
 * Makes the one-shot splashes of a pool and the two emitters that run on it all the time. AddTo
 * sizes the emitters to the pool and stores them in its fields; unlike a gate's, they play as soon
 * as they are active. WrongSplash is shared, whereas RightSplash builds a new Effect for the sign
 * at each call.
 */
using Content.Art;
using Content.Sounds;
using Engine.Rendering;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>A pool's bubbling, and the splashes of wading through it.</summary>
public static class PoolEffects
{
    /// <summary>
    /// Bubbles, rim and ripples all start at this height, so they move together if it changes.
    /// </summary>
    private const float Surface = 0.2f;

    /// <summary>
    /// Zero gravity cancels the lift that Smoke has, so the soot hangs over the pool.
    /// </summary>
    public static Effect WrongSplash { get; } = new(
        "Wrong splash",
        new(Ripple(Lights.Crack, 4.4f, 0.4f, Gloom.Alarm) with { Roll = (0, 36) }, Height: Surface),
        new(Smoke(3, Gloom.Soot) with { Shape = EmitterShape.Ring(0.8f), Size = (0.9f, 1.3f), Gravity = 0 }, Height: 0.5f),
        new(Fountain(Motifs.Cross.Sprite, 2, Gloom.Alarm) with
        {
            Shape = EmitterShape.Ring(1, elevation: 50),
            Speed = (6, 7),
            Lifetime = 0.5f,
        }, Height: 0.5f))
    { Sound = RunSounds.PoolWrong, Carried = 0.5f };

    public static Effect RightSplash(ZodiacType sign) => new(
        "Right splash",
        new(Ripple(Lights.Ring, 5, 0.45f, Of(sign).Pale(0.75f)), Height: Surface),
        new(Fountain(Motifs.Drop.Sprite, 9, Of(sign).Pale(0.4f), Of(sign).Pale(0.7f)) with
        {
            Shape = EmitterShape.Ring(0.9f, elevation: 58),
            Lifetime = (0.4f, 0.55f),
            Speed = (9, 13),
            Gravity = 24,
            Size = (0.4f, 0.7f),
            Stretch = 0.015f,
        }, Height: Surface),
        new(Fountain(Lights.Sparkle, 3, White) with { Gravity = 6, Lifetime = 0.55f }))
    { Sound = RunSounds.PoolRight, Carried = 0.8f };

    /// <summary>Gives a pool its bubbles and the sparkles along its sides, both of which the pool colours.</summary>
    public static PoolItem AddTo(PoolItem pool, Vector2 size)
    {
        // The box stays inside the edges: a pool of 4 by 10 bubbles over 2.8 by 8. Bubbles swell
        // to the end and lose their alpha only at the last step, so they burst instead of
        // shrinking.
        var bubbles = Rising(Motifs.Bubble.Sprite, 9, White) with
        {
            Shape = EmitterShape.Box(new(size.X * 0.7f, 0, size.Y * 0.8f)),
            Speed = (0.6f, 1.4f),
            SizeOverLife = [0, 0.7f, 0.9f, 1, 1.2f],
            ColorOverLife = Alphas(1, 1, 1, 1, 1, 1, 0),
        };
        pool.particle = new Layer(bubbles, Height: Surface).AddRunning(pool);

        var rim = pool.Owner.AddChild("Rim");
        // Stretches the round emitter into an oval: for 4 by 10 the radius is 2 and the scale 2.5,
        // which reaches 5 along the length. The rim has its own object so that the bubbles are not
        // stretched too. size.X must be above zero, as it divides.
        rim.Transform.LocalScale = new(1, 1, size.Y / size.X);
        // An elevation of 90 sends the sparkles straight up from the edge.
        var sparkles = Rising(Lights.Sparkle, 16, White) with { Shape = EmitterShape.Ring(size.X / 2, elevation: 90) };
        pool.plusMinusOutlineParticle = new Layer(sparkles, Material.Glow, Surface).AddRunning(rim);
        return pool;
    }
}
