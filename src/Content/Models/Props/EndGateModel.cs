/*
 * Assembles the end gate as a tree of scene objects, from the shared meshes and measures in
 * EndGateShapes. Create puts masonry and roofs on the root, adds the lights around the opening,
 * hangs two mirrored doors, and then adds a watcher that passes the current sign on to the roofs
 * and both door symbols. Only the root and the hinges are handed back: whoever opens the gate
 * turns the hinges, and leaf and symbol follow as their children.
 */
using Content.Art;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The palace gate at the end of the run. Its doors bear the target sign, and open onto a portal of light.</summary>
/// <param name="Doors">The right door, which opens by a positive turn, and then the left one.</param>
public sealed record EndGateModel(SceneObject Root, List<SceneObject> Doors)
{
    /// <summary>Degrees by which the doors swing away from the runner.</summary>
    public const float OpenAngle = 82;

    private const float DrawDistance = 280;
    /// <summary>
    /// Shorter than DrawDistance, so between 280 and 200 units the gate shows without its portal,
    /// rays and floor light.
    /// </summary>
    private const float LightDistance = 200;
    private const float FarDistance = 95;

    /// <summary>It thins as the camera nears, so that the runner is never lost in it.</summary>
    private static readonly Material PortalLight = new(new Shader("Portal", """
        vec4 shade() {
            vec2 fromHeart = (uv - vec2(.5, .36)) * vec2(1, 1.3);
            float away = length(fromHeart), angle = atan(fromHeart.x, fromHeart.y);
            float rays = smoothstep(-.3, .8, sin(angle * 14. + time * 1.2)) * (1. - smoothstep(.1, .85, away));
            vec3 color = mix(vec3(1, .84, .42), vec3(1, .56, .78), smoothstep(.15, .7, away));
            color = mix(color, vec3(1, .97, .72), rays * .7);
            color = mix(color, vec3(1), 1. - smoothstep(.02, .3, away));
            return premultiplied(vec4(color, smoothstep(17., 27., length(toEye.xz))));
        }
        """))
    {
        Blend = Blend.Alpha,
    };

    private static readonly Mesh Portal = EndGateShapes.Opening.Pane();

    public static EndGateModel Create(SceneElement? parent, Func<ZodiacType> sign)
    {
        var root = new SceneObject("Palace gate", parent);
        root.Add(Solid(EndGateShapes.Masonry));
        var roofs = root.AddChild("Roofs").Add(Solid(EndGateShapes.Roofs));
        AddLight(root);

        (SceneObject Hinge, SpriteRenderer Symbol)[] doors = [AddDoor(root, side: 1), AddDoor(root, side: -1)];
        // AddDoor leaves the symbols without a sprite, so both these and the roofs' tint come from
        // this watcher alone.
        root.Add(new Watcher<ZodiacType>(sign, shown =>
        {
            roofs.Material.Color = Theme.Of(shown).Accent;
            Array.ForEach(doors, door => door.Symbol.Sprite = GateArt.Icon(shown));
        }));
        // Keeps the order of the array above, right and then left, since the sense in which a door
        // must turn depends on it.
        return new EndGateModel(root, [.. doors.Select(door => door.Hinge)]);
    }

    private static MeshRenderer Solid(DetailLevels meshes) => meshes.Renderer(Material.Scenery, DrawDistance, FarDistance);

    private static (SceneObject Hinge, SpriteRenderer Symbol) AddDoor(SceneObject root, int side)
    {
        var hinge = root.AddChild("Door", new Vector3(side * EndGateShapes.DoorWidth, 0, 0.3f));
        var leaf = hinge.AddChild("Leaf");
        // The mesh runs from its hinge towards positive x, so the right door is mirrored. At side
        // 1 it reaches from the hinge at 6.1 back to 0.06, at side -1 from -6.1 to -0.06.
        leaf.Transform.LocalScale = new Vector3(-side, 1, 1);

        // Drawn with the actors, or the halos of the gems behind it would shine through.
        leaf.Add(EndGateShapes.Door.Renderer(Material.Toon, DrawDistance, FarDistance));
        // Hangs on the hinge and not on the leaf, whose mirroring would reverse the picture on the
        // right door. Only its place is mirrored; z becomes -0.35 - 0.25 = -0.6, in front of the
        // medallion's ring.
        var symbol = hinge.AddChild("Symbol", EndGateShapes.Medallion.Vector * new Vector3(-side, 1, 1) - Vector3.UnitZ * 0.25f)
            .Add(new SpriteRenderer { Size = new Vector2(3.3f), Facing = SpriteFacing.Fixed, DrawDistance = DrawDistance });
        return (hinge, symbol);
    }

    private static void AddLight(SceneObject root)
    {
        root.AddChild("Portal", Vector3.UnitZ * EndGateShapes.Depth)
            .Add(new MeshRenderer { Mesh = Portal, SharedMaterial = PortalLight, DrawDistance = LightDistance });
        root.AddChild("Rays", new Vector3(0, 17, EndGateShapes.Depth + 2)).Add(new SpriteRenderer
        {
            Sprite = SkyArt.Rays,
            Size = new Vector2(30),
            Color = Palette.Sunlight.WithAlpha(0.4f),
            Spin = 7,
            Facing = SpriteFacing.Fixed,
            SharedMaterial = PropMaterials.DistantGlow,
            DrawDistance = LightDistance,
        });
        // The middle is at z 3.6, so a length of 40 carries the light from behind the portal out
        // to about z -16, on the runner's side. The small height keeps it from flickering against
        // the floor.
        root.AddChild("Light on the floor", new Vector3(0, 0.06f, EndGateShapes.Depth - 3)).Add(new SpriteRenderer
        {
            Sprite = SkyArt.Glow,
            Size = new Vector2(15, 40),
            Color = Color.Hex(0xFFB058),
            Facing = SpriteFacing.Floor,
            SharedMaterial = Material.GlowDecal,
            DrawDistance = LightDistance,
        });

        // The space before the gate, on the runner's side, shared by the glints and the star
        // lights.
        var room = Bounds.FromMinMax(new(-10, 1, -9), new(10, 22, -1));
        root.AddChild("Glints").Add(Lights.Glints(room, count: 30, radius: 0.45f, seed: 9));
        root.AddChild("Star light").Add(new Lights(room, () => EndGateShapes.Stars)
        {
            Color = Palette.Gold.WithAlpha(0.5f),
            DrawDistance = LightDistance,
        });
    }
}
