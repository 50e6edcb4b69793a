using Engine.Tweens;

namespace TamselGames.TamselFlow;

/// <summary>A flight that first spreads out and then goes straight to the target.</summary>
public sealed class TwoStepMovementSettings
{
    public float Delay;
    public float SpreadTime = 1;
    public float SpreadMinSpeed = 25;
    public float SpreadMaxSpeed = 100;
    public float MoveTime = 1;
    public Vector2 SpreadDirection;
    public Ease SpreadEaseType;
    public Ease MoveEaseType;
}
