namespace TamselGames.Framework.Analytics;

/// <summary>The start or the end of a level.</summary>
public class GameEvent(int levelIndex, string levelId) : ProgressionEvent
{
    /// <summary>The level number, from 0.</summary>
    public int LevelIndex { get; set; } = levelIndex;

    public string LevelId { get; set; } = levelId;
}

/// <summary>The categories of progression events.</summary>
public enum EventType
{
    Level = 2,
}
