/*
 * Builds the objects a test can lay on the track, each with the collider that the runner triggers.
 * The helpers hang their objects under Items, which exists once the level scene has been built, so
 * they are called from the layOut action given to Load or Start, or after loading. Place is the
 * common path for single objects, and Gates and Ending assemble larger groups from it and from the
 * small private builders.
 */
using Engine.Rendering;
using Engine.Splines;
using Engine.Triggers;
using Engine.Tweens;
using Engine.UI;
using TamselGames.Va;
using TamselGames.Vantor;

namespace Game.Tests.LevelAssets;

// What a test can lay on the track.
public sealed partial class TestRun
{
    public const float TakeOffAt = 60;

    /// <summary>Places a component with a trigger that spans the track.</summary>
    public T Place<T>(T component, float z, float length = 1, SceneObject? parent = null) where T : Component
    {
        // The collider is 12 wide, more than the runner's range of -5.5 to 5.5, so steering cannot
        // avoid the object.
        var owner = (parent ?? Items).AddChild(typeof(T).Name, new(0, 0, z));
        owner.Add(new BoxCollider { Size = new(12, 6, length) });
        return owner.Add(component);
    }

    /// <summary>The first sign's gate stands on the left. The level's first pair is the one placed first.</summary>
    public GateParent Gates(float z)
    {
        // Looked up before this pair gets its own GateParent, or the search would find the new
        // pair and no pair would count as first.
        var isFirstPair = Items.GetComponentInChildren<GateParent>() is null;
        var pair = Items.AddChild("Pair", new(0, 0, z));
        Gate Side(float x)
        {
            var gate = pair.AddChild("Gate", new(x, 0, 0));
            // Each gate is 6 wide and centred on -3 or 3, so the two meet at 0 and together cover
            // the runner's whole range.
            gate.Add(new BoxCollider { Size = new(6, 6, 0.2f) });
            return gate.Add(new Gate { firstGate = isFirstPair, gates = [Variant(gate), Variant(gate)] });
        }

        return pair.Add(new GateParent { gates = [Side(-3), Side(3)], transparentMaterial = Material.Sprite });
    }

    public PoolItem Pool(float z, float length) => Place(new PoolItem { isFirst = true, liquidMesh = Mesh(Items) }, z, length);

    /// <summary>
    /// Followers, the end gate, two gems, the platform's end, the take-off, and a block worth 1 more every 20 units.
    /// </summary>
    public void Ending()
    {
        Place(new MinionSpawner { minion = Template.Of(Follower) }, 25);
        Place(new EndGate { gates = [Items.AddChild("Door"), Items.AddChild("Door")], rotateAmount = 90 }, 40);
        Place(new TamselItem(), 45);
        Place(new TamselItem(), 48);
        Place(new ZodiacStageChecker(), 55);
        Place(new EndGameInputSwitcher(), TakeOffAt);
        var row = Items.AddChild("Blocks", new(0, -EndGameMultiplier.LandingDepth, 0));
        // Blocks are 20 long and centred from 70 to 290, so they join without gaps from the
        // take-off to the track's end at 300. The third, for example, is centred on 110 and worth
        // 3.
        for (var i = 0; i < 12; i++)
            Place(new EndGameMultiplier { multiplierText = Text(row) }, TakeOffAt + 10 + 20 * i, 20, row);

        var values = row.Add(new EndGameMultiplierHandler { material = TextStyle.None });
        // The order matters: the definitions are collected from blocks that already stand in the
        // row, then renumbered from 1, and only then written out by SetMultipliersValue.
        values.SetMultipliersDefinitionList();
        values.multiPlayerDefinations =
            [.. values.multiPlayerDefinations.Select((block, i) => block with { MultiplierValue = i + 1 })];
        values.SetMultipliersValue();
    }

    private static MeshRenderer Mesh(SceneObject parent) => parent.AddChild("Mesh").Add(new MeshRenderer());

    private static WorldLabel Text(SceneObject parent) => parent.AddChild("Text").Add(new WorldLabel());

    private static GateHandler Variant(SceneObject gate)
    {
        var variant = gate.AddChild("Variant");
        return variant.Add(new GateHandler { gateText = Text(variant), gateMeshRenderers = [Mesh(variant)] });
    }

    private static Minion Follower()
    {
        var follower = new SceneObject("Follower");
        follower.Add(new SplineFollower());
        // The collider sits 8 units ahead of the follower itself, so it meets triggers before the
        // follower's own position does.
        follower.Add(new BoxCollider { IsTraveller = true, Center = new(0, 0, 8) });
        return follower.Add(new Minion { animationCurveXAxis = new Curve((0, 0), (0.5f, 0.3f)) });
    }
}
