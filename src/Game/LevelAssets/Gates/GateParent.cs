using Engine.Rendering;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>A pair of gates across the track, one for each of the level's signs.</summary>
public sealed class GateParent : Component
{
    private const float FadeSeconds = 0.35f;
    private const float FadedAlpha = 0.01f;

    /// <summary>The first sign's gate, then the second's.</summary>
    public List<Gate> gates = [];

    /// <summary>Switched off once the pair is passed.</summary>
    public SceneObject? collisionDetector;

    /// <summary>The pair has been passed.</summary>
    public bool collisionDetect;

    /// <summary>A passed pair stays standing instead of fading.</summary>
    public bool onlyCollisionGateFade;

    public required Material transparentMaterial;

    private Vector3 firstGatePos;
    private Vector3 secondGatePos;

    public IReadOnlyList<Gate> Gates => gates;

    public float FirstGateOffset { get; private set; }

    public float SecondGateOffset { get; private set; }

    public DataManager dataManager => Tamsel.Require<DataManager>();

    public ItemService itemService => Tamsel.Require<ItemService>();

    public void Init()
    {
        (gates[0].Scriptable, gates[1].Scriptable) = (dataManager.FirstGate, dataManager.SecondGate);
        itemService.FirstZodiacGates.Add(gates[0]);
        itemService.SecondZodiacGates.Add(gates[1]);
        gates.ForEach(gate => gate.gateParent = this);
        (firstGatePos, secondGatePos) = (gates[0].Transform.LocalPosition, gates[1].Transform.LocalPosition);
        (FirstGateOffset, SecondGateOffset) = (VariantOffset(gates[0]), VariantOffset(gates[1]));
    }

    /// <summary>Puts each gate where the other stood at set-up, so doing it twice is the same as doing it once.</summary>
    public void SwitchGates()
    {
        Place(gates[0].Transform, secondGatePos, SecondGateOffset);
        Place(gates[1].Transform, firstGatePos, FirstGateOffset);
    }

    public void CollisionDetect()
    {
        if (!onlyCollisionGateFade)
            AllMeshFade();
        collisionDetector?.SetActive(false);
        collisionDetect = true;
    }

    public void AllMeshFade() => StartRoutine(WaitAndAllMeshFade(0, FadeSeconds));

    /// <summary>Gives every direct child that local x.</summary>
    public void EditLocalPosition(Transform gate, float x)
    {
        foreach (var child in gate.Children)
            child.LocalPosition = child.LocalPosition with { X = x };
    }

    public IEnumerator<Wait> WaitAndAllMeshFade(float waitTime, float fadeDuration)
    {
        gates.ForEach(gate => gate.CloseObjectWhileCollision());
        yield return Wait.Seconds(waitTime);
        this.FadeAway(transparentMaterial, FadedAlpha, fadeDuration).OnComplete(() => Owner.Destroy());
    }

    private static float VariantOffset(Gate gate) => gate.GetComponentInChildren<GateHandler>()?.Transform.LocalPosition.X ?? 0;

    private void Place(Transform gate, Vector3 position, float variantOffset)
    {
        (gate.LocalPosition, gate.LocalScale) = (position, Vector3.One);
        EditLocalPosition(gate, variantOffset);
    }
}
