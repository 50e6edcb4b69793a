/*
 * Builds the landing blocks and the monument that ends their row. Create puts a cached mesh, floor
 * decals, a glow at sea level and glints under one block, and returns the label so that the caller
 * can fill in the text. CreateFinish assembles the monument with its rays, glints and clouds.
 * SculptBlock and SculptMonument produce the geometry behind the detail levels. Heights are
 * measured from the top of the block, which is y = 0, so what lies below it is negative.
 */
using System.Collections.Concurrent;
using Content.Art;
using Engine.Rendering;
using Engine.UI;

namespace Content.Models;

/// <summary>The rainbow row of landing blocks. A block's origin is the middle of its top; its foot stands in the sea.</summary>
public static class BlockModel
{
    /// <summary>The distance from one block to the next.</summary>
    public const float Length = 14;

    private const double HalfWidth = 6.6;
    /// <summary>
    /// The depth of the sea below a block's top. The glow, the monument's foot and the rainbow's
    /// ends are placed by it, so they move together when it changes.
    /// </summary>
    private const float AboveTheSea = 9.78f;
    private const float DrawDistance = 280;
    private const float LanternSize = 0.9f;

    /// <summary>
    /// Blocks with equal paint and length share one set of meshes. The length is compared as an
    /// exact float, and entries stay for the life of the program, so lengths should come from a
    /// small set of values.
    /// </summary>
    private static readonly ConcurrentDictionary<(Paint, float), DetailLevels> Meshes = [];
    private static readonly DetailLevels Monument = DetailLevels.Of("Finish", 0.4, SculptMonument);

    private static readonly Sprite Inlay = new Picture(300, 300).Paint(paint =>
    {
        var panel = Paths.Box(0, 0, 284, 284, 30);
        paint.Fill(panel, Brush.Radial(0, 0, 190, Palette.White.WithAlpha(0.3f), Palette.White.WithAlpha(0)));
        paint.Stroke(panel, Palette.White.WithAlpha(0.65f), 6);
        foreach (var quarter in Enumerable.Range(0, 4))
        {
            // The sparkle sits in one corner of the panel and is turned about the picture's centre
            // to reach the other three.
            paint.Fill(Paths.Sparkle(114, 114, 17).Turned(90 * quarter), Palette.White.WithAlpha(0.85f));
        }
    });

    public static TextStyle TextStyle { get; } =
        new TextStyle(Fonts.Bold, 5.8f).Outlined(Palette.Plum, 0.06f, drop: 0.05f).Outlined(Palette.Plum, 0.06f);

    /// <summary>Answers the block's text.</summary>
    public static WorldLabel Create(SceneElement? parent, int index, float length = Length)
    {
        var paint = Paints.Rainbow(index);
        var block = new SceneObject("Block", parent);
        var meshes = Meshes.GetOrAdd((paint, length), _ => DetailLevels.Of("Block", 0.4, s => SculptBlock(s, paint, length / 2)));
        block.Add(meshes.Renderer(Material.Scenery, DrawDistance));

        // A long block has its number at the near end, like all the others.
        var panel = block.AddChild("Panel", Vector3.UnitZ * (Length - length) / 2);
        Lay(panel, "Inlay", Inlay, 0.03f, new Vector2(10.6f, Length - 3.6f), Color.White);
        if (length > Length)
        {
            // Half a Length is the middle of what the panel leaves free, whatever the length. A
            // block of 28 spans -14 to 14 with its panel over -14 to 0, and one of 42 spans -21 to
            // 21 with its panel over -21 to -7; the rest is centred on 7 in both.
            Lay(block.AddChild("Dais", Vector3.UnitZ * Length / 2), "Wheel", SkyArt.ZodiacWheel, 0.03f, new(11), Color.White);
        }

        Lay(block, "Light on the sea", SkyArt.Glow, 0.3f - AboveTheSea, new Vector2(36, length * 2), paint.Lighter(0.5).Color);
        // The index serves as the seed, so the glints differ from block to block but repeat for
        // the same one.
        block.AddChild("Glints").Add(Lights.Glints(new Bounds(new(0, 2, 0), new(24, 4, length)), count: 6, radius: 0.9f, index));

        var label = panel.AddChild("Value", Vector3.UnitY * 0.05f)
            .Add(new WorldLabel { Style = TextStyle, Room = new Vector2(8.8f, 8), DrawDistance = DrawDistance });

        // Stretched along the row, against the foreshortening.
        label.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // The label is turned to lie flat, so its local y runs along the row, and the factor of
        // 1.3 stretches it that way.
        label.Owner.Add(new ShrinksNearCamera(new Vector3(1, 1.3f, 1)));
        return label;
    }

    /// <summary>The rainbow and star that close the row. They stand where the next block would.</summary>
    public static SceneObject CreateFinish(SceneElement? parent)
    {
        var finish = new SceneObject("Finish", parent);
        finish.Add(Monument.Renderer(Material.Scenery, DrawDistance, farDistance: 120));
        finish.AddChild("Rays", new Vector3(0, 12, 6)).Add(new SpriteRenderer
        {
            Sprite = SkyArt.Rays,
            Size = new Vector2(76),
            Color = Palette.Sunlight.WithAlpha(0.45f),
            Spin = 8,
            Facing = SpriteFacing.Fixed,
            SharedMaterial = PropMaterials.DistantGlow,
            DrawDistance = DrawDistance,
        });
        var air = new Bounds(new(0, 14, -4), new(44, 26, 6));
        finish.AddChild("Glints").Add(Lights.Glints(air, count: 30, radius: 1.6f, seed: 3));
        var rng = new Rng(1);
        Clouds.Create(finish, new Vector3(-21, -5.5f, -7), width: 24, rng);
        Clouds.Create(finish, new Vector3(21, -5.5f, -7), width: 24, rng);
        return finish;
    }

    private static void Lay(SceneObject block, string name, Sprite picture, float height, Vector2 size, Color color) =>
        block.AddChild(name, Vector3.UnitY * height).Add(new SpriteRenderer
        {
            Sprite = picture,
            Size = size,
            Color = color,
            Facing = SpriteFacing.Floor,
            SharedMaterial = Material.Decal,
            SortOffset = -1,
            DrawDistance = DrawDistance,
        });

    private static void SculptBlock(Sculptor s, Paint paint, double halfLength)
    {
        // The trunk reaches from -13, below the sea, up to -1, inside the cap that covers -2.4 to
        // 0. It has the full length, while the cap is 0.1 shorter at either end, so neighbouring
        // trunks meet and a narrow seam shows between the caps.
        s.Box((0, -7), (HalfWidth - 0.7, 6, halfLength), 0.8, paint.Darker(0.9).To(paint.Darker(0.45)));
        s.Glossy(0.4).Glowing(0.25).Detailed(3)
            .Box((0, -1.2), (HalfWidth, 1.2, halfLength - 0.1), 0.8, paint.Darker(0.2).To(paint));
        foreach (var side in s.BothSides())
        {
            Lantern.Sculpt(side.At((HalfWidth - 0.55, -0.2, halfLength - 1.2)).Scaled(LanternSize));
        }
    }

    private static void SculptMonument(Sculptor s)
    {
        const int Bands = 7;
        s.Lathe([(9, -AboveTheSea - 1), (7.5, -3), (8.2, -1), (7.6, -0.1), (0, 0)], Paints.Stone.Shaded);
        s.Lathe([(3.2, 0), (1.4, 1.6), (0.8, 5), (1.6, 6.5)], Paints.Gilt);
        s.Glossy().Glowing(0.4).Star((0, 12), 6.5, Paints.Gilt.Reversed);
        for (var band = 0; band < Bands; band++)
        {
            // Starting from 11 keeps the number positive before the remainder: the bands take
            // colours 2, 1, 0, 8, 7, 6, 5 from the outside in. Radii step by 1.3 while a band is
            // 1.7 thick, so they overlap without gaps.
            var (radius, paint) = (25 - 1.3 * band, Paints.Rainbow((11 - band) % 9).Lighter(0.25));
            // Half a circle that starts and ends at sea level; the stretch of 1.55 lifts the
            // outermost band's centre line to about 29 above the top of the blocks.
            s.At((0, -AboveTheSea, 4)).Scaled(1, 1.55, 1).Glowing(0.85).Detailed(0.6).Sweep(
                along => Point.Polar(180 * along, radius), _ => 0.85, _ => paint, steps: 24);
        }
    }
}
