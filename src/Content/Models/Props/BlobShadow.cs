using Content.Art;
using Engine.Rendering;

namespace Content.Models;

/// <summary>The soft spot of shade that ties a figure or a pickup to the floor.</summary>
public static class BlobShadow
{
    private const float AboveTheFloor = 0.07f;
    private const float DrawDistance = 80;

    private static readonly Sprite Blob = new Picture(64, 64).Paint(paint => paint.Fill(
        Paths.Circle(0, 0, 31), Brush.Radial(0, 0, 31, Shade(0.62f), Shade(0.58f), Shade(0.44f), Shade(0.16f), Shade(0))));

    /// <summary>Lays one on a floor that is <paramref name="drop" /> below the object.</summary>
    public static SpriteRenderer AddTo(SceneObject caster, float width, float drop = 0) =>
        caster.AddChild("Shadow", new(0, AboveTheFloor - drop, 0)).Add(new SpriteRenderer
        {
            Sprite = Blob,
            Size = new Vector2(width),
            Facing = SpriteFacing.Floor,
            SharedMaterial = Material.Decal,
            DrawDistance = DrawDistance,
        });

    private static Color Shade(float strength) => Paints.Shadow.Color.WithAlpha(strength);
}
