namespace TamselGames.LevelSystem;

/// <summary>Chooses the level to play and has it loaded.</summary>
public interface ILevelService
{
    /// <summary>Raised with the level and the scene or object that was made for it.</summary>
    event Action<ILevel, object>? OnLevelLoaded;

    event Action<ILevel>? OnLevelUnLoaded;

    LevelSetData? CurrentLevelSet { get; }

    /// <summary>The number of the next level to play, from 0; the player sees it plus one.</summary>
    int CurrentLevelNumber { get; set; }

    ILevel? CurrentLevel { get; }

    bool IsLevelReady { get; }

    void SetLevelIndex(int index);

    void SetLevelId(string id);

    void SetLevel();

    void SetController();

    T? GetController<T>() where T : class, ILevelController;

    void LoadLevel();

    void UnloadLevel();

    void LevelLoaded<T>(T level, object levelRef) where T : ILevel;

    void LevelUnLoaded<T>(T level) where T : ILevel;
}
