using Engine.Tweens;

namespace TamselGames.Vantor;

// A drag moves the runner sideways and turns it a little that way.
public sealed partial class Player
{
    private const float TiltSeconds = 0.1f;
    private const float MaxTilt = 30;

    /// <summary>The steering limits, which junctions and stairs change.</summary>
    public float minClamp, maxClamp;

    /// <summary>Steering is allowed.</summary>
    public bool horizontalActive;

    public float currentHorizontalValue;

    /// <param name="screenDeltaX">How far the finger has moved, in pixels.</param>
    public void MoveHorizontal(float screenDeltaX)
    {
        if (!horizontalActive)
            return;

        var step = screenDeltaX / Screen.Width * HorizontalMoveSpeed;
        currentHorizontalValue = Maths.Clamp(currentHorizontalValue + step, minClamp, maxClamp);
        SplineFollower.Offset = SplineFollower.Offset with { X = currentHorizontalValue };
        Rotate(screenDeltaX);
    }

    public void SetCurrentHorizontalValue(float targetValue) => currentHorizontalValue = targetValue;

    /// <summary>Tilts further with a moving finger, and back with one that rests.</summary>
    public void Rotate(float screenDeltaX) =>
        _ = screenDeltaX == 0 ? TiltTo(0, Ease.OutSine) : TiltTo(SplineFollower.RotationOffset.Y + screenDeltaX, Ease.Linear);

    public Tween ResetRotation()
    {
        visualRootRotationTween?.Kill(complete: true);
        return visualRootRotationTween = TiltTo(0, Ease.OutSine);
    }

    private Tween TiltTo(float yaw, Ease ease)
    {
        var start = SplineFollower.RotationOffset;
        void Show(float value) => SplineFollower.RotationOffset = start with { Y = Math.Clamp(value, -MaxTilt, MaxTilt) };
        return Tween.Between(start.Y, yaw, TiltSeconds, Show).WithEase(ease).For(this);
    }
}
