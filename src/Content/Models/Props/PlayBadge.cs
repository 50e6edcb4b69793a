/*
 * Draws one play button picture, shared by all badges, and makes scene objects that show it before
 * slowly turning rays, at a given height over their parent.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Models;

/// <summary>The sign that floats over what an ad unlocks.</summary>
public static class PlayBadge
{
    private static readonly Sprite Picture = new Picture(128, 128) { Resolution = 2 }.Paint(paint =>
    {
        // Each disc covers the middle of the one before, which leaves a dark edge from 57 to 62
        // and a golden ring from 46 to 57.
        paint.Fill(Paths.Circle(0, 0, 62), Palette.Ink);
        paint.Fill(Paths.Circle(0, 0, 57), Brush.Vertical(-57, 57, Palette.Sunlight, Palette.Honey));
        paint.Fill(Paths.Circle(0, 0, 46), Brush.Vertical(-46, 46, Palette.Ink, Palette.Violet));
        // The three corners are each 23 to 24 from the centre, so the triangle looks centred in
        // the disc.
        paint.Swell(Paths.Svg("M-13 -20L23 0L-13 20Z"), Palette.White, 11);
    });

    public static SceneObject Create(SceneElement? parent = null, float height = 4.2f)
    {
        var badge = new SceneObject("Play badge", parent);
        badge.Transform.LocalPosition = Vector3.UnitY * height;
        // Rays and picture share one place, so the offset is what sorts the picture in front.
        badge.Add(new SpriteRenderer { Sprite = Picture, Size = new Vector2(2.1f), SortOffset = 0.1f });
        badge.AddChild("Rays").Add(new SpriteRenderer
        {
            Sprite = SkyArt.Rays,
            Size = new Vector2(4.6f),
            Color = Palette.Gold.WithAlpha(0.6f),
            Spin = 30,
            SharedMaterial = Material.Glow,
        });
        return badge;
    }
}
