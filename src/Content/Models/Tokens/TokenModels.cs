using System.Collections.Concurrent;
using Content.Art;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The twelve signs' tokens: 1.8 across, centred on the origin, facing forward.</summary>
public static class TokenModels
{
    /// <summary>The scale that makes a token a big one, 3 across.</summary>
    public const float BigScale = 3 / 1.8f;

    private const double Size = 1.06;
    private const double FarDetail = 0.42;
    private const double RingRadius = 1.35;
    private const float HaloWidth = 3.6f;
    private const float HaloStrength = 0.36f;

    /// <summary>From the running camera, a token of the usual size is a speck until it is almost too late.</summary>
    private const float TrackScale = 1.2f;

    private static readonly ConcurrentDictionary<(ZodiacType, double), Mesh> Meshes = [];
    private static readonly Mesh Ring = Sculpture.Mesh("Token ring", 0.8, SculptRing);
    private static readonly Mesh ThornyRing = Sculpture.Mesh("Thorny token ring", 0.6, SculptThornyRing, isShaded: false);

    /// <summary>A token in its halo. It rocks gently, never so far that its outline cannot be read.</summary>
    public static SceneObject Create(ZodiacType sign, SceneElement? parent = null)
    {
        var token = new SceneObject($"{sign} token", parent);
        token.Add(Halo(Theme.Of(sign).Accent));
        var shape = token.AddChild("Shape");
        shape.Transform.LocalScale = new(TrackScale);
        shape.Add(new MeshRenderer { Mesh = MeshOf(sign), FarMesh = MeshOf(sign, FarDetail) });
        shape.Add(new Rocking());
        return token;
    }

    /// <summary>
    /// The starry ring of a big token. It suits every sign, so it can stay on an item whose token is exchanged.
    /// </summary>
    public static SceneObject CreateRing(SceneElement? parent = null)
    {
        var ring = new SceneObject("Ring", parent);
        ring.Add(new MeshRenderer { Mesh = Ring });
        ring.Add(new Rocking { Spin = 70 });
        return ring;
    }

    /// <summary>A big token that costs points must not look like a prize.</summary>
    public static void SetThorny(SceneObject ring, bool isThorny) =>
        ring.GetComponent<MeshRenderer>()?.Mesh = isThorny ? ThornyRing : Ring;

    /// <summary>The bare mesh, for a token that is part of something else.</summary>
    public static Mesh MeshOf(ZodiacType sign) => MeshOf(sign, SignDesign.Of(sign).TokenDetail);

    internal static DetailLevels LevelsOf(ZodiacType sign) => new(MeshOf(sign), MeshOf(sign, FarDetail));

    /// <summary>The light behind a pickup.</summary>
    internal static SpriteRenderer Halo(Color color) => new()
    {
        Sprite = SkyArt.Glow,
        Color = color.WithAlpha(HaloStrength),
        Size = new Vector2(HaloWidth),
        SharedMaterial = Material.Halo,
    };

    internal static Sculpture Sculpt(ZodiacType sign, double detail) => new($"{sign} token", detail, s => Token(s, sign));

    /// <summary>Sculpts a token into a larger model, such as the top of a gate.</summary>
    public static void Token(this Sculptor s, ZodiacType sign) =>
        SignDesign.Of(sign).Token(s.Scaled(Size).Glossy().Glowing(0.28));

    private static Mesh MeshOf(ZodiacType sign, double detail) =>
        Meshes.GetOrAdd((sign, detail), _ => Sculpture.Mesh($"{sign} token", detail, s => s.Token(sign)));

    private static void SculptThornyRing(Sculptor s)
    {
        var dark = s.Matte().Glowing();
        dark.Sweep(along => Point.Polar(360 * along, RingRadius - 0.1), _ => 0.09, _ => Paints.Ink, steps: 24);
        foreach (var thorn in dark.Radial(12))
        {
            thorn.At((0, RingRadius - 0.1)).Gem(4, [(0.24, 0), (0.17, 0.12), (0, 0.42)], Paints.Thorn);
        }
    }

    private static void SculptRing(Sculptor s)
    {
        var light = s.Glowing();
        light.Sweep(along => Point.Polar(360 * along, RingRadius), _ => 0.035, _ => Paints.PaleGold.Lighter(0.4), steps: 32);
        foreach (var star in light.Radial(3))
        {
            star.Star((0, RingRadius), 0.22, Paints.White, points: 4, waist: 0.36);
        }
    }
}
