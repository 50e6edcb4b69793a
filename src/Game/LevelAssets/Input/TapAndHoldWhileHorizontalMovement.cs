using Engine.Input;

namespace TamselGames.Vantor;

/// <summary>Runs while a finger is held, and steers with it. The camera rig stays where it is.</summary>
public sealed class TapAndHoldWhileHorizontalMovement : TapAndHoldRunMovement
{
    protected override void OnFingerUpdate(Finger finger)
    {
        base.OnFingerUpdate(finger);
        if (Player.PlayerState != PlayerState.Dead)
            Player.MoveHorizontal(finger.ScaledDelta.X);
    }
}
