using Engine.Animation;
using Engine.Splines;
using Engine.Triggers;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>
/// A sign's mascot that patrols across the track. It only moves the meter; followers come from the meter later.
/// </summary>
public sealed class MinionItem : Pickup
{
    private const float PatrolHeight = 2;
    private const float TurnSeconds = 1;
    private const float FacingRightAbove = 10;

    /// <summary>The two ends of the patrol, as sideways offsets.</summary>
    public float startPosX, patrolPosX;

    /// <summary>In units a second.</summary>
    public float patrolSpeed = 3;

    private MinionScriptable? minionScriptable;
    private SceneObject? createdMinion;
    private Tween? patrolTween;

    private SplinePositioner Positioner => splinePositioner ?? RequireComponent<SplinePositioner>();

    public override void Init()
    {
        Positioner.Offset = new(startPosX, PatrolHeight);
        Change();
        SetScale();
        Patrol();
    }

    public override void SetZodiacAndItemType() => TakeIdentityFrom(minionScriptable);

    public override void Change()
    {
        SetScriptable(isFirst);
        SetZodiacAndItemType();
        Create();
    }

    public override void PlayCollectParticle() => PlayVerdict(minionScriptable?.correctParticle, minionScriptable?.wrongParticle);

    public void SetScriptable(bool first) => minionScriptable = first ? DataManager.FirstMinion : DataManager.SecondMinion;

    public void Create()
    {
        createdMinion = BuildVisual(minionScriptable?.visualPrefab, drop: 0, GrowSeconds);
        DisableAnimator();
    }

    public void DisableAnimator() => createdMinion?.GetComponentInChildren<Animator>()?.Enabled = false;

    public void SetScale() => SetUniformScale(minionScriptable?.scaleAmount);

    /// <summary>Walks to and fro, from the moment the runner comes near.</summary>
    public void Patrol()
    {
        patrolTween?.Kill();
        if (patrolSpeed <= 0 || Positioner.Offset.X == patrolPosX)
            return;

        void WalkTo(float x) => Positioner.Offset = Positioner.Offset with { X = x };
        patrolTween = Tween.Between(Positioner.Offset.X, patrolPosX, patrolSpeed, WalkTo)
            .AtSpeed().WithEase(Ease.Linear).LoopForever(LoopMode.Yoyo).OnLoop(CalculateDirection).For(this).OnlyNear(this);
    }

    /// <summary>Turns to face the other way.</summary>
    public void CalculateDirection()
    {
        var start = Positioner.RotationOffset;
        var end = start with { Y = start.Y > FacingRightAbove ? -90 : 90 };
        Tween.Between(start, end, TurnSeconds, angles => Positioner.RotationOffset = angles).For(this);
    }
}
