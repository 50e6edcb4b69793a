using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>One branch of a junction.</summary>
public sealed class BridgeRangeValue
{
    /// <summary>The sideways offsets that choose this branch, low then high, both included.</summary>
    public Vector2 offsetRange;

    /// <summary>The steering limits on the branch.</summary>
    public Vector2 clampRange = new(-5.5f, 5.5f);

    public required Spline splineComputer;
}

/// <summary>Sits on a spline node and says which branch a runner takes from where it stands sideways.</summary>
public sealed class JunctionSwitchHandler : Component
{
    /// <summary>The last range that holds the offset wins; the first is taken when none does.</summary>
    public List<BridgeRangeValue> bridgeRangeValues = [];

    public Spline GetSelectedSplineComputer(float motionOffsetX) => Choose(motionOffsetX).splineComputer;

    public Vector2 Clamp(float motionOffsetX) => Choose(motionOffsetX).clampRange;

    private BridgeRangeValue Choose(float x) =>
        bridgeRangeValues.FindLast(branch => branch.offsetRange.X <= x && x <= branch.offsetRange.Y) ?? bridgeRangeValues[0];
}
