namespace TamselGames.TamselFlow;

/// <summary>
/// A flight that starts off to one side and bends towards the target. Each piece needs its own: the flight changes it.
/// </summary>
public sealed class DistortedMovementSettings
{
    public Vector2 DistortionDirection;

    /// <summary>The weight of the sideways direction against the direction to the target.</summary>
    public float DistortionMagnitude = 1;

    public float DistortionFadeTime = 1;

    /// <summary>Canvas units a second, at 60 frames a second.</summary>
    public float Speed = 1000;

    public float Delay;
}
