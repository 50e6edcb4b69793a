using Engine.Input;
using Playtest.Driving;
using TamselGames.GameSystem;
using TamselGames.Vantor;

namespace Playtest.Pilot;

/// <summary>
/// Plays the run itself with one finger: it drags to steer and holds to fly. It looks at the scene and changes nothing.
/// </summary>
public sealed class RunPilot(PilotOptions options)
{
    /// <summary>The game steers by half of the finger's movement.</summary>
    private const float PixelsPerSteeringPixel = 2;

    private TrackSurvey? survey;
    private RoutePlanner? planner;
    private bool isHolding;

    /// <summary>Moves the finger for the coming frame.</summary>
    public void Step()
    {
        var level = GameView.State == GameState.Playing && !Application.IsPaused ? GameView.Level : null;
        if (level is null || options.Style == PilotStyle.Idle || !WantsFinger(level))
            Lift();
        else if (!isHolding || !Pointer.IsHeld)
            Press();
        else if (IsEnabled<AutoRunWhileHorizontalMovement>(level) && level.Player.horizontalActive)
            Steer(level);
    }

    private static bool IsEnabled<T>(VantorLevelHandler level) where T : InputHandlerBase =>
        level.InputController?.GetInputHandler<T>() is { IsListening: true };

    // A standing runner sets off only when the finger is lifted.
    private bool WantsFinger(VantorLevelHandler level) =>
        IsEnabled<AutoRunWhileHorizontalMovement>(level)
            ? level.Player.PlayerState == PlayerState.Move || !isHolding
            : IsEnabled<EndGameInput>(level) && options.Style == PilotStyle.Best;

    private void Press()
    {
        InputFeed.MovePointer(Screen.Size / 2);
        InputFeed.PressPointer();
        isHolding = true;
    }

    private void Lift()
    {
        if (isHolding)
            InputFeed.ReleasePointer();
        isHolding = false;
    }

    private void Steer(VantorLevelHandler level)
    {
        // The first gate changes what everything is worth, and may move the gates.
        if (planner is null || survey is null || survey.Level != level || survey.IsOutdated)
            planner = new RoutePlanner(survey = new TrackSurvey(level, options));

        var runner = level.Player;
        var x = runner.currentHorizontalValue;
        var longestMove = RoutePlanner.Agility * Math.Abs(runner.SplineFollower.Speed) * HeadlessHost.FrameSeconds;
        var move = Math.Clamp(planner.NextOffset(survey.FindRunner(), x) - x, -longestMove, longestMove);
        var finger = Pointer.Position + new Vector2(move / runner.HorizontalMoveSpeed * Screen.Width * PixelsPerSteeringPixel, 0);
        if (finger.X < 0 || finger.X > Screen.Width)
            Lift();
        else
            InputFeed.MovePointer(finger);
    }
}
