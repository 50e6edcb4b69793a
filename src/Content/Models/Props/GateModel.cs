/*
 * Builds a gate from the meshes and heights of its variant, and hands back the parts that others
 * recolour or relabel. Create sends each renderer through the local Part, which sets its distance
 * and sorting and hangs it on the root or on the board. Two watchers then keep the rest in step:
 * the crest follows the sign, and the light on the floor follows the frame's colour. The word and
 * the symbol are left to the caller.
 */
using Content.Art;
using Engine.Rendering;
using Engine.Triggers;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>A gate, 6 wide: tinted glass in a frame, a symbol, a word on its plate and the sign's token on top.</summary>
/// <param name="Tinted">The meshes that take the gate's colour.</param>
public sealed record GateModel(
    SceneObject Root, List<MeshRenderer> Tinted, MeshRenderer Plate, WorldLabel Text, SpriteRenderer Icon)
{
    private const float HalfWidth = 3;
    private const float DrawDistance = 175;
    private const float FarDistance = 95;
    private const float CrestScale = 1.2f;
    private const float SpillLength = 7;

    private static readonly TextStyle Lettering =
        new TextStyle(Fonts.Bold, 1.5f) { LineSpacing = 1 }.Outlined(Palette.Night, 0.07f);

    public static GateModel Create(SceneElement? parent, GateVariant variant, Func<ZodiacType> sign)
    {
        var shapes = GateShapes.Of(variant);
        var root = new SceneObject($"{variant} gate", parent);
        var board = root.AddChild("Sign", new Vector3(0, shapes.Word, 0));
        // Overwrites the renderer's own DrawDistance and SortOffset, so they must be passed here
        // and not set beforehand. Heights count from the parent, which is the root unless another
        // is given.
        T Part<T>(string name, T renderer, float height = 0, float forward = 0, float sortOffset = 0, SceneObject? on = null)
            where T : Renderer
        {
            (renderer.DrawDistance, renderer.SortOffset) = (DrawDistance, sortOffset);
            return (on ?? root).AddChild(name, new Vector3(0, height, forward)).Add(renderer);
        }

        var frame = Part("Frame", shapes.Frame.Renderer(PropMaterials.GateFrame, DrawDistance, FarDistance));
        var glass = Part("Glass", new MeshRenderer { Mesh = shapes.Pane, SharedMaterial = shapes.Glass });
        Part("Trim", shapes.Trim.Renderer(Material.Toon, DrawDistance, FarDistance));
        var plate = Part("Plate", new MeshRenderer { Mesh = GateShapes.Plate }, forward: -0.4f, on: board);
        var text = Part("Word", Word(), forward: -0.62f, sortOffset: 2, on: board);
        // The board already stands at the word's height, so the symbol's is taken relative to it:
        // 6.1 - 8.2 = -2.1 for the arch.
        var icon = Part(
            "Symbol", Symbol(shapes.SymbolSize), shapes.Symbol - shapes.Word, forward: -0.1f, sortOffset: 2, on: board);
        board.Add(new StaysOnScreen(text, icon, HalfWidth, GateShapes.PlateHalfWidth));
        var spill = Part("Light on the floor", Spill(), height: 0.06f, forward: -SpillLength / 2);
        var crest = Part("Crest", new MeshRenderer(), shapes.Crest);
        (crest.Transform.LocalScale, crest.Transform.LocalEulerAngles) = (new Vector3(CrestScale), new Vector3(0, 180, 0));

        // The crest begins without a mesh and gets its near and far ones here.
        root.Add(new Watcher<ZodiacType>(sign, shown => (crest.Mesh, crest.FarMesh) = CrestOf(shown)))
            .EnableOnlyNear(PropSight.Radius);
        // Asks the frame for its material anew each time, so a swapped material is followed as
        // well as a changed colour. The light has half the frame's alpha, so 1 gives 0.5.
        root.Add(new Watcher<Color>(() => frame.SharedMaterial.Color, color => spill.Color = color.WithAlpha(color.A / 2)))
            .EnableOnlyNear(PropSight.Radius);
        return new GateModel(root, [frame, glass], plate, text, icon);
    }

    /// <summary>
    /// A value outside SignArt.Signs has no token, and gets the same star for near and far.
    /// </summary>
    private static DetailLevels CrestOf(ZodiacType sign) =>
        SignArt.Signs.Contains(sign) ? TokenModels.LevelsOf(sign) : new(Treasures.StarMesh, Treasures.StarMesh);

    /// <summary>
    /// The room is narrower than the plate, 4.95 against 5.56, which leaves a margin of about 0.3
    /// on either side.
    /// </summary>
    private static WorldLabel Word() => new() { Style = Lettering, Room = new Vector2(4.95f, 1.7f) };

    private static SpriteRenderer Symbol(float size) =>
        new() { Sprite = GateArt.Icon(ZodiacType.Daily), Size = new Vector2(size), Facing = SpriteFacing.Fixed };

    /// <summary>
    /// Create centres it half its length before the gate, so it lies from the gate's foot to 7
    /// units out.
    /// </summary>
    private static SpriteRenderer Spill() => new()
    {
        Sprite = WorldArt.Spill,
        Size = new Vector2(6, SpillLength),
        Facing = SpriteFacing.Floor,
        SharedMaterial = Material.GlowDecal,
    };
}
