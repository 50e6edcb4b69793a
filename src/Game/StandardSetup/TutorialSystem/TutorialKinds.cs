using TamselGames.PanelSystem;

namespace TamselGames.TutorialSystem;

/// <summary>An animated hint that shows the player what to do.</summary>
public interface IHandTutorial : IPanel;

/// <summary>How a hand gets from the end of its gesture back to the start.</summary>
public enum RepeatType
{
    /// <summary>It stays in view.</summary>
    PingPong,

    /// <summary>It fades out and in again.</summary>
    Restart,
}

/// <summary>The gestures, for authored data that names one.</summary>
public enum TutorialType
{
    Tap = 1,
    EightMove,
    SlideToStart,
    Swipe,
    TapRandomPosition,
}
