namespace TamselGames.Vantor;

/// <summary>What the runner is doing. A dead one cannot be steered.</summary>
public enum PlayerState
{
    Idle,
    Move,
    Dead,
}
