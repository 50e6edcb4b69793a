namespace TamselGames.TutorialSystem;

/// <summary>The gestures, for authored data that names one.</summary>
public enum TutorialType
{
    Tap = 1,
    EightMove,
    SlideToStart,
    Swipe,
    TapRandomPosition,
}
