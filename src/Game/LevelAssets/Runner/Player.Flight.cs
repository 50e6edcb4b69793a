using Engine.Tweens;

namespace TamselGames.Vantor;

// The take-off, and the steps of gliding and sinking over the end zone. The camera rig shares every change of offset.
public sealed partial class Player
{
    private const float ReferenceSpeed = 12;
    private const float ReferenceJumpSeconds = 0.45f;
    private const float TakeOffHeight = 2;
    private const float FallPitch = 4;
    private const float FlyPitch = -15;
    private const float PitchRate = 5;
    private const float LevellingRate = 7;

    private float splineGravityMultiplier = 1;
    private Vector2 fallingMotion;

    /// <summary>Scales times so that they cover the same distance at any speed.</summary>
    public float DifferenceFromReferenceSpeed => ReferenceSpeed / SplineFollower.Speed;

    /// <summary>Rises to the middle of the track.</summary>
    public Tween JumpCenter()
    {
        var seconds = DifferenceFromReferenceSpeed * ReferenceJumpSeconds;
        return Tween.Between(SplineFollower.Offset, new(0, TakeOffHeight), seconds, offset =>
        {
            SplineFollower.RotationOffset = new(offset, 0);
            FlyAt(offset);
        }).WithEase(Ease.OutCirc).For(this);
    }

    /// <summary>One physics step without a held finger.</summary>
    public void Fall()
    {
        splineGravityMultiplier = 1;
        fallingMotion = SplineFollower.Offset;
        Sink(FallPitch);
    }

    /// <summary>One physics step with the finger held: the sinking dies away.</summary>
    public void Fly()
    {
        splineGravityMultiplier = Maths.Clamp01(splineGravityMultiplier - LevellingRate * Time.PhysicsStep);
        Sink(FlyPitch);
    }

    private void Sink(float pitch)
    {
        var tilt = SplineFollower.RotationOffset;
        SplineFollower.RotationOffset = new(Maths.Lerp(tilt.X, pitch, PitchRate * Time.PhysicsStep), tilt.Y, 0);
        FlyAt(fallingMotion - new Vector2(0, SplineFollower.Speed * Time.PhysicsStep * splineGravityMultiplier));
    }

    private void FlyAt(Vector2 offset) =>
        VantorLevelHandler.SplineProjector.Offset = SplineFollower.Offset = fallingMotion = offset;
}
