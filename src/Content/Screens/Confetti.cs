using Content.Art;
using Engine.UI;
using TamselGames.SoundSystem;

namespace Content.Screens;

/// <summary>Stars and dots that burst from its object and flutter down. Between bursts it draws nothing.</summary>
public sealed class Confetti : Graphic
{
    private const int Count = 90;
    private const float Seconds = 3.2f;
    private const float FadeSeconds = 0.8f;
    private const float Drag = 4;

    private static readonly Color[] Colors =
        [Palette.Gold, Palette.Rose, Palette.Mint, Palette.Cream, Palette.Peach, Palette.Lilac];

    private readonly Rng scatter = new();
    private double burstAt = double.NegativeInfinity;

    public void Burst()
    {
        burstAt = Time.UnscaledNow;
        ScreenSounds.Play(SoundType.Common.Confetti);
    }

    /// <inheritdoc />
    protected override void Draw(CanvasMesh mesh)
    {
        var age = (float)(Time.UnscaledNow - burstAt);
        if (age >= Seconds)
            return;

        // The same draws in every frame give each flake its own flight, so none has to be stored.
        scatter.Seed(Count);
        var spread = 1 - MathF.Exp(-Drag * age);
        var alpha = Maths.Clamp01((Seconds - age) / FadeSeconds);
        for (var flake = 0; flake < Count; flake++)
        {
            var phase = scatter.Range(4f, 9f) * age + flake;
            var thrown = (scatter.InsideUnitCircle() * 640 + new Vector2(0, 160)) * spread;
            var fallen = new Vector2(18 * MathF.Sin(phase / 2), -scatter.Range(160f, 330f) * (age - spread / Drag));
            var isStar = flake < Count / 2;
            var size = scatter.Range(0.7f, 1.2f) * (isStar ? 44 : 22) * new Vector2(MathF.Abs(MathF.Cos(phase)), 1) * spread;
            var color = Colors[flake % Colors.Length].WithAlpha(alpha);
            mesh.Sprite(isStar ? Icons.Star : Surfaces.Disc, new Rect(thrown + fallen - size / 2, size), color);
        }
    }
}
