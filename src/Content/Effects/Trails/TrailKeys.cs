/*
 * Builds a trail's key in two steps: Sculpt turns a TrailLook into a mesh, and Show hangs that
 * mesh, with rays and sparkles, below an object. TrailLook keeps the mesh after the first call, so
 * that repeated keys need no new sculpting.
 */
using Content.Models;
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Effects.Styles;

namespace Content.Effects;

/// <summary>Golden keys whose heads show the trails that they open.</summary>
internal static class TrailKeys
{
    private static readonly Layer Rays = new(Steady(Lights.Rays, 6, 2, Honey.WithAlpha(0.45f)) with { Spin = 30 }, Material.Halo);
    private static readonly Layer Sparkles =
        new(Rising(Lights.Sparkle, 5, White, Sunlight) with { Shape = EmitterShape.Hoop(1.3f), Speed = 0.4f });

    /// <summary>Adds a key 3.5 tall, centred, that faces back along z.</summary>
    public static void Show(SceneObject centre, Mesh key)
    {
        Rays.AddRunning(centre);
        Sparkles.AddRunning(centre);
        var stand = centre.AddChild("Key");
        stand.Transform.LocalEulerAngles = new(0, 180, 0);
        // Rocking gets a child of its own, apart from the half-turn on the stand.
        var shape = stand.AddChild("Shape");
        shape.Add(new Rocking());
        shape.Add(new MeshRenderer { Mesh = key });
    }

    public static Mesh Sculpt(TrailLook look) => Sculpture.Mesh($"{look.Name} key", 0.9, sculptor =>
    {
        var s = sculptor.Glossy().Glowing(0.3).Scaled(1.15).Turned(roll: 14);
        // The emblem spans about 1.7 around y = 0.8, so it overlaps the top of the shank at 0.3.
        look.Emblem(s.At((0, 0.8)));
        s.Tube([(0, 0.3), (0, -1.3)], [0.19, 0.19], Paints.Gilt);
        s.Ring((0, -0.08), 0.22, 0.11, Paints.Gilt);
        s.Box((-0.38, -1.2), (0.34, 0.13, 0.12), 0.06, Paints.Gilt);
        s.Box((-0.3, -0.8), (0.26, 0.13, 0.12), 0.06, Paints.Gilt);
    });
}
