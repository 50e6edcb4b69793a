using Engine.Rendering;

namespace Content.Effects;

/// <summary>A ribbon that winds behind whatever it is added to.</summary>
public sealed record Ribbon(Sprite Sprite, params float[] Widths)
{
    public float Seconds { get; init; } = 0.6f;

    /// <summary>Drawn as a halo is, so that it never covers its bearer, even in a dive away from the camera.</summary>
    public Material Material { get; init; } = EffectMaterials.PaintedHalo;

    public Color[] Colors { get; init; } = [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>How far it swings to either side. Two ribbons that swing opposite ways make a braid.</summary>
    public float Swing { get; init; } = 0.25f;

    /// <summary>The way that its bearer goes in one swing there and back.</summary>
    public float Wavelength { get; init; } = 8;

    public RibbonTrail AddTo(SceneObject parent)
    {
        var head = parent.AddChild("Ribbon");
        head.Add(new Sway { Reach = Swing, Wavelength = Wavelength });
        return head.Add(new RibbonTrail
        {
            Sprite = Sprite,
            SharedMaterial = Material,
            Widths = Widths,
            Seconds = Seconds,
            Colors = Colors,
        });
    }
}
