namespace TamselGames.LevelSystem.MiniGame;

/// <summary>The handler in the scene of a <see cref="SceneLevel"/>.</summary>
public class BaseSceneLevelHandler<T> : BaseLevelHandler<T>
    where T : class
{
    /// <summary>Ends the level; the game hears of it one frame later.</summary>
    public void CompleteLevel(bool isFail)
    {
        LevelCompleted(isFail);
        ReportCompletion(isFail);
    }

    protected virtual void LevelCompleted(bool isFail)
    {
    }

    protected sealed override void Register(LevelService levels) =>
        levels.GetController<SceneLevelController>()?.RegisterLevelHandler(this);
}
