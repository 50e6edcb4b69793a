/*
 * Starts the runner when a finger goes down and stops it when the finger goes up; a dead runner is
 * left alone.
 */
using Engine.Input;

namespace TamselGames.Vantor;

/// <summary>Runs while a finger is held.</summary>
public class TapAndHoldRunMovement : InputHandlerBase
{
    protected override void OnFingerUpdate(Finger finger)
    {
        if (Player.PlayerState == PlayerState.Dead)
            return;

        if (finger.WentDown)
            Player.Move(Player.VerticalMoveSpeed);
        if (finger.WentUp)
            Player.StopMovement();
    }
}
