/*
 * Flies one pooled piece to a target and hands over its share there. The caller runs the Init
 * overload for the wanted flight, then the start method that goes with it: DistortedMovement steps
 * the piece once a frame in a routine, TwoStepMovement leaves the whole flight to a tween
 * sequence. Both end in Arrive, which pays out, shrinks the piece and gives it back to the pool.
 */
using Engine.Tweens;
using Platform.Haptics;

namespace TamselGames.TamselFlow;

/// <summary>One pooled piece of currency that flies to a counter and hands over its share there.</summary>
public sealed class TamselFlowPiece : Component, IPoolable
{
    private const float ArrivalDistance = 3;
    private const float BrakingDistance = 100;
    private const float StepSeconds = 1f / 60;
    private const float GrowSeconds = 0.1f;
    private const float ShrinkSeconds = 0.2f;

    /// <summary>A wobble that is to fade this quickly does not fade at all.</summary>
    private const float ShortestFade = 0.1f;

    /// <summary>Called with the piece's share when it arrives.</summary>
    public Action<double>? OnTamselReach;

    private Vector2 moveTarget;
    private double tamselValue;
    private DistortedMovementSettings distortedMovementSettings = new();
    private TwoStepMovementSettings twoStepMovementSettings = new();

    private Vector2 WayLeft => moveTarget - Transform.LocalPosition.xy();

    /// <summary>
    /// Replaces only this flight's settings; those of the other flight stay from an earlier use, so
    /// the start method must match the overload.
    /// </summary>
    public void Init(Vector2 target, double value, DistortedMovementSettings settings) =>
        (moveTarget, tamselValue, distortedMovementSettings) = (target, value, settings);

    public void Init(Vector2 target, double value, TwoStepMovementSettings settings) =>
        (moveTarget, tamselValue, twoStepMovementSettings) = (target, value, settings);

    public void DistortedMovement() => StartRoutine(Fly(distortedMovementSettings));

    public void TwoStepMovement()
    {
        var settings = twoStepMovementSettings;
        // The speed serves as a distance: a draw of 60 moves the piece 60 units within SpreadTime,
        // however long that is.
        var spread = settings.SpreadDirection.Normalized() * Rng.Cosmetic.Range(settings.SpreadMinSpeed, settings.SpreadMaxSpeed);
        Transform.LocalScale = Vector3.Zero;
        new Sequence()
            .Append(Transform.MoveLocalTo(Transform.LocalPosition + spread.xy0(), settings.SpreadTime)
                .WithEase(settings.SpreadEaseType))
            .Join(Transform.ScaleTo(1, settings.SpreadTime).WithEase(settings.SpreadEaseType))
            .Append(Transform.MoveLocalTo(moveTarget.xy0(), settings.MoveTime).WithEase(settings.MoveEaseType))
            .WithDelay(settings.Delay)
            .For(Transform)
            .OnComplete(Arrive);
    }

    public void OnSpawn()
    {
    }

    public void OnDespawn()
    {
        // A tween left running would go on scaling the piece in its next use.
        Tweener.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        OnTamselReach = null;
    }

    private static IEnumerator<Wait> FadeWobble(DistortedMovementSettings settings)
    {
        var start = settings.DistortionMagnitude;
        for (var timer = 0f; timer < settings.DistortionFadeTime; timer += Time.Delta)
        {
            settings.DistortionMagnitude = Maths.Lerp(start, 0, timer / settings.DistortionFadeTime);
            yield return Wait.Frame;
        }

        // The loop ends before the ratio reaches 1, so the exact 0 is set here.
        settings.DistortionMagnitude = 0;
    }

    private IEnumerator<Wait> Fly(DistortedMovementSettings settings)
    {
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(settings.Delay);

        Transform.ScaleTo(1, GrowSeconds).WithEase(Ease.InSine);
        Haptic.Play(HapticPreset.SoftImpact);
        if (settings.DistortionFadeTime > ShortestFade)
            StartRoutine(FadeWobble(settings));

        // The step is fixed, so that a long frame cannot carry a piece past its target.
        while (WayLeft.Length() > ArrivalDistance)
        {
            var heading = settings.DistortionDirection.Normalized() * settings.DistortionMagnitude + WayLeft.Normalized();
            // Full speed down to 100 units from the target, then in proportion: half at 50 units.
            // Since the steps keep shrinking, the loop ends at ArrivalDistance instead of waiting
            // for an exact hit.
            var speed = settings.Speed * Math.Min(WayLeft.Length() / BrakingDistance, 1);
            Transform.LocalPosition += (heading * speed * StepSeconds).xy0();
            yield return Wait.Frame;
        }

        Haptic.Play(HapticPreset.SoftImpact);
        Arrive();
    }

    /// <summary>
    /// Pays out before the shrink, because despawning clears the callback.
    /// </summary>
    private void Arrive()
    {
        OnTamselReach?.Invoke(tamselValue);
        Transform.ScaleTo(0, ShrinkSeconds).WithEase(Ease.OutSine).OnComplete(() => ObjectPool.Despawn(this));
    }
}
