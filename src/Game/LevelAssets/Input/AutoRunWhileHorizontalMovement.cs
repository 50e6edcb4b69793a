/*
 * Passes horizontal drags to the runner and then moves the camera follower, unless the runner is
 * dead. Lifting the finger resets the runner's rotation and sets it moving.
 */
using Engine.Input;

namespace TamselGames.Vantor;

/// <summary>The run's input: dragging steers, and lifting the finger sets a standing runner off.</summary>
public sealed class AutoRunWhileHorizontalMovement : InputHandlerBase
{
    private CameraFollower? cameraFollower;

    public override void Init() => cameraFollower = Player.VantorLevelHandler.cameraFollower;

    protected override void OnFingerUpdate(Finger finger)
    {
        if (Player.PlayerState == PlayerState.Dead)
            return;

        Player.MoveHorizontal(finger.ScaledDelta.X);
        cameraFollower?.SetHorizontalPosition();
    }

    protected override void OnFingerUp(Finger finger)
    {
        Player.ResetRotation();
        Player.Move(Player.VerticalMoveSpeed);
    }

    protected override void OnUpdate()
    {
        // Disable unhooks only the finger events, so this per-frame update has to check the flag
        // itself.
        if (IsEnabled)
            cameraFollower?.SetSpline();
    }
}
