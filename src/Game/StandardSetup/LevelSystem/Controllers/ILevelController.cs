namespace TamselGames.LevelSystem;

/// <summary>Brings one kind of level into the world and takes it out again.</summary>
public interface ILevelController
{
    Type LevelType { get; }

    void Initialize(ILevel level);

    void LoadLevel();

    void UnloadLevel();
}
