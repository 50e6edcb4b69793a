namespace TamselGames.GameSystem;

/// <summary>Where the play of a level stands.</summary>
public enum GameState
{
    Ready,
    Playing,
    Paused,
    Won,
    Failed,
    Skipped,

    /// <summary>The runner has reached the multiplier blocks; the win follows.</summary>
    OnCompatibility,
}
