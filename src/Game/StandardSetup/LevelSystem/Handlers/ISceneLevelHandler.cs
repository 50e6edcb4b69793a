namespace TamselGames.LevelSystem;

/// <summary>The component that runs a level from inside the level's scene.</summary>
public interface ISceneLevelHandler<in T>
{
    /// <summary>Called with the level number.</summary>
    Action<int>? OnLevelStart { get; set; }

    /// <summary>Called with the level number and whether the level failed.</summary>
    Action<int, bool>? OnLevelComplete { get; set; }

    void Init(T level);
}
