/*
 * Builds a gem, a star, and a plus or minus mark, as a new scene object on each call. Gem and star
 * share one assembly that hangs glints and the mesh under a root with a halo; the mark is a single
 * sprite raised above its parent. Meshes and pictures are static, so instances share them.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Models;

/// <summary>The pickups that belong to no sign, 1.8 across and centred on the origin, and the marks over a token.</summary>
public static class Treasures
{
    private const float MarkHeight = 1.5f;

    /// <summary>
    /// Stands above GemMesh because static initialisers run in textual order: below it, a mesh
    /// sculpted at once would read a zero paint, which is black.
    /// </summary>
    private static readonly Paint Sapphire = new(0x38B0FF, 0xC8FAFF);

    private static readonly Mesh GemMesh = Sculpture.Mesh("Gem", 1, s =>
        s.Glossy().Glowing(0.6).Gem(8, [(0, -1.05), (0.95, 0.25), (0.58, 0.7), (0, 0.7)], Sapphire));

    private static readonly Sprite Plus = MarkPicture("M-30 0H30M0 -30V30", Palette.Mint);
    private static readonly Sprite Minus = MarkPicture("M-30 0H30", Palette.Rose);

    internal static Mesh StarMesh { get; } = Sculpture.Mesh("Star", 0.8, s =>
        s.Glossy().Glowing(0.35).Star(Point.Origin, 1, new Paint(0xFFF4A0, 0xFFB820)));

    public static SceneObject Gem(SceneElement? parent = null)
    {
        var gem = Pickup("Gem", parent, GemMesh, Color.Hex(0x50C0FF));

        // Tipped back to show its point: from above it is only a lump.
        gem.Transform.LocalEulerAngles = new(-16, 180, 0);
        return gem;
    }

    public static SceneObject Star(SceneElement? parent = null) => Pickup("Star", parent, StarMesh, Paints.Gold.Color);

    /// <summary>Says whether the token below it raises or lowers the meter.</summary>
    public static SceneObject Mark(bool isPlus, SceneElement? parent = null)
    {
        var mark = new SceneObject(isPlus ? "Plus" : "Minus", parent);
        mark.Transform.LocalPosition = Vector3.UnitY * MarkHeight;
        mark.Add(new SpriteRenderer { Sprite = isPlus ? Plus : Minus, Size = new Vector2(1.2f) });
        return mark;
    }

    private static SceneObject Pickup(string name, SceneElement? parent, Mesh mesh, Color light)
    {
        var pickup = new SceneObject(name, parent);
        pickup.Add(TokenModels.Halo(light));
        pickup.AddChild("Glints").Add(Lights.Glints(new Bounds(default, new Vector3(2)), count: 2, radius: 0.5f, seed: 6));
        // The mesh has its own child, so the tilt that Gem sets on the root stays separate from
        // this child's transform.
        var shape = pickup.AddChild("Shape");
        shape.Add(new MeshRenderer { Mesh = mesh });
        shape.Add(new Rocking());
        return pickup;
    }

    private static Sprite MarkPicture(string strokes, Color color) => new Picture(112, 112).Paint(paint =>
    {
        // Widest first, as each stroke covers the middle of the one before: ink shows (46 - 36) /
        // 2 = 5 wide on each side, white 6.5.
        paint.Stroke(Paths.Svg(strokes), Palette.Ink, 46);
        paint.Stroke(Paths.Svg(strokes), Palette.White, 36);
        paint.Stroke(Paths.Svg(strokes), color, 23);
    });
}
