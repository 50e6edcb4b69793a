namespace TamselGames.TutorialSystem;

/// <summary>How a hand gets from the end of its gesture back to the start.</summary>
public enum RepeatType
{
    /// <summary>It stays in view.</summary>
    PingPong,

    /// <summary>It fades out and in again.</summary>
    Restart,
}
