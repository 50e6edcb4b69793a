namespace Engine.UI;

/// <summary>
/// Marks a touch target as part of the playfield: a finger that goes down on it still steers, and the steering keys press it.
/// </summary>
public sealed class PlaySurface : Widget
{
    public PlaySurface() => CatchesTouches = true;
}
