namespace TamselGames.LevelSystem.MiniGame;

/// <summary>A level handler that also tells of its mini-games and their steps.</summary>
public interface IMiniGameLevelHandler<in T> : ISceneLevelHandler<T>
{
    /// <summary>Called with the mini-game's id and its place in the level.</summary>
    Action<int, int>? OnMiniGameStart { get; set; }

    /// <summary>Called with the step's place in its mini-game.</summary>
    Action<int>? OnStepStart { get; set; }

    /// <summary>Called with the step's place and whether it failed.</summary>
    Action<int, bool>? OnStepComplete { get; set; }

    /// <summary>Called with the mini-game's id, its place and whether it failed.</summary>
    Action<int, int, bool>? OnMiniGameComplete { get; set; }
}
