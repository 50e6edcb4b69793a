using Engine.Rendering;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>A pair of daily gates across the track. It fades away once the runner has been through one of them.</summary>
public sealed class DailyHoroscopeGateParent : Component
{
    private const float FadeSeconds = 0.35f;

    /// <summary>The left gate, then the right.</summary>
    public List<DailyHoroscopeGate> gates = [];

    /// <summary>Switched off once the pair is passed.</summary>
    public SceneObject? collisionDetector;

    /// <summary>The pair has been passed.</summary>
    public bool collisionDetect;

    public required Material transparentMaterial;
    public DailyHoroscopeDataManager? dailyHoroscopeDataManager;

    public IReadOnlyList<DailyHoroscopeGate> Gates => gates;

    public void Init(DailyHoroscopeDataManager manager, LeftAndRightDailyHoroscopeGate pair)
    {
        dailyHoroscopeDataManager = manager;
        GetLeftGate().SetDailyHoroscopeGateValues(this, pair.leftDailyHoroscopeGateItem);
        GetRightGate().SetDailyHoroscopeGateValues(this, pair.rightDailyHoroscopeGateItem);
    }

    public DailyHoroscopeGate GetLeftGate() => gates[0];

    public DailyHoroscopeGate GetRightGate() => gates[1];

    public void CollisionDetect()
    {
        if (collisionDetect)
            return;
        AllMeshFade();
        collisionDetector?.SetActive(false);
        collisionDetect = true;
    }

    public void AllMeshFade()
    {
        foreach (var variant in gates.SelectMany(gate => gate.gates))
            variant.CloseObjectsWithCollision();
        this.FadeAway(transparentMaterial, 0, FadeSeconds).OnComplete(() => Owner.Destroy());
    }
}
