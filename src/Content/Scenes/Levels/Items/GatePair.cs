using Content.Effects;
using Content.Models;
using Engine.Splines;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>Two gates side by side. The one that the runner's middle passes through is the one that counts.</summary>
public static class GatePair
{
    private const float Apart = 3;

    /// <summary>
    /// Moves the line between the gates off the middle, so that a runner who never steers always takes the left one.
    /// </summary>
    private const float Bias = 0.03f;

    private const float Overlap = 0.04f;
    private const float Height = 8;

    /// <summary>The sideways offset at which a gate stands.</summary>
    public static float OffsetOf(Side side) => (int)side * Apart + Bias;

    /// <summary>It stops a runner's width short of its twin's, since a runner who touched both might get either.</summary>
    public static BoxCollider CreateCollider() =>
        new() { Center = new(0, Height / 2, 0), Size = new(2 * (Apart - RunnerTemplate.Radius) + Overlap, Height, 1) };

    public static SplinePositioner Create(Side firstSide)
    {
        var pair = new SceneObject("Gates");
        pair.Add(new GateParent
        {
            gates = [AddGate(pair, firstSide, isFirst: true), AddGate(pair, (Side)(-(int)firstSide), isFirst: false)],
            transparentMaterial = PropMaterials.Fading,
        });
        return pair.Add<SplinePositioner>();
    }

    /// <summary>The object of one gate, with its collider.</summary>
    internal static SceneObject AddSide(SceneObject pair, Side side) =>
        pair.AddChild("Gate", new(OffsetOf(side), 0, 0)).Add(CreateCollider()).Owner;

    internal static List<GateHandler> AddVariants(SceneObject gate, Func<ZodiacType> sign) =>
    [
        .. Enum.GetValues<GateVariant>()
            .Select(variant => GateModel.Create(gate, variant, sign))
            .Select(model => GateEffects.AddTo(model.Root.Add(new GateHandler
            {
                gateMeshRenderers = model.Tinted,
                gateTextBackground = model.Plate,
                gateText = model.Text,
                icon = model.Icon,
            }))),
    ];

    private static Gate AddGate(SceneObject pair, Side side, bool isFirst)
    {
        var gate = AddSide(pair, side).Add(new Gate { isFirst = isFirst });
        gate.gates = AddVariants(gate.Owner, () => gate.ZodiacType);
        return gate;
    }
}
