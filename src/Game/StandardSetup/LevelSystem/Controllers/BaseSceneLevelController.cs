using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.SceneSystem;

namespace TamselGames.LevelSystem;

/// <summary>
/// Loads a level that is a scene of its own, and turns the result of the handler in that scene into a win or a failure.
/// </summary>
public abstract class BaseSceneLevelController<T> : BaseLevelController<T>
    where T : BaseLevel
{
    /// <summary>Raised when a handler has registered.</summary>
    public Action? OnInitializationComplete;

    private object? levelHandler;

    protected abstract string ScenePath { get; }

    protected abstract bool ShowsLoadingPanel { get; }

    protected abstract string LevelCompletePlacement { get; }

    public override void LoadLevel()
    {
        var scenes = Tamsel.Require<SceneService>();
        scenes.OnSceneLoaded -= ReportLoaded;
        scenes.OnSceneLoaded += ReportLoaded;
        scenes.LoadScene(ScenePath, SceneService.LevelSlot, ShowsLoadingPanel);
    }

    /// <summary>The level goes with the game scene, which is loaded again.</summary>
    public override void UnloadLevel()
    {
        var scenes = Tamsel.Require<SceneService>();
        scenes.OnSceneUnLoaded -= ReportUnloaded;
        scenes.OnSceneUnLoaded += ReportUnloaded;
        scenes.LoadGameScene(showAds: true);
    }

    public THandler? GetLevelHandler<THandler>() where THandler : class
    {
        if (levelHandler is null)
            Log.Warning("Level handler is not registered yet!");
        return levelHandler as THandler;
    }

    public void SkipLevel() => Tamsel.Require<GameService>().SkipGame();

    /// <summary>Gives the handler its level, or none when the level is of another class, and listens for its result.</summary>
    public virtual void RegisterLevelHandler<TLevel>(ISceneLevelHandler<TLevel> handler) where TLevel : class
    {
        levelHandler = handler;
        handler.Init((CurrentLevel as TLevel)!);

        // A handler registers each time it is enabled, and one result must not count twice.
        handler.OnLevelStart -= OnLevelStarted;
        handler.OnLevelStart += OnLevelStarted;
        handler.OnLevelComplete -= OnLevelCompleted;
        handler.OnLevelComplete += OnLevelCompleted;
        OnInitializationComplete?.Invoke();
    }

    protected virtual void OnLevelStarted(int levelNumber)
    {
    }

    protected override void OnDestroy()
    {
        if (Tamsel.FindRegistered<SceneService>() is not { } scenes)
            return;

        scenes.OnSceneLoaded -= ReportLoaded;
        scenes.OnSceneUnLoaded -= ReportUnloaded;
    }

    private static void LevelCompleteOperations(bool isFail)
    {
        var game = Tamsel.Require<GameService>();
        if (isFail)
            game.FailGame();
        else
            game.WinGame();
    }

    private void OnLevelCompleted(int levelNumber, bool isFail)
    {
        // The setting is read before the win or failure, whose listeners may change it.
        var hasAd = TamselFramework.Settings.HasAdOnLevelComplete;
        LevelCompleteOperations(isFail);
        if (hasAd)
            TamselFramework.ShowInterstitial(LevelCompletePlacement, _ => { }, shouldCheckRating: true);
    }

    private void ReportLoaded(Scene scene)
    {
        if (scene.Path != ScenePath)
            return;

        Tamsel.Require<SceneService>().OnSceneLoaded -= ReportLoaded;
        Tamsel.Require<LevelService>().LevelLoaded(CurrentLevel, scene);
    }

    private void ReportUnloaded(Scene scene)
    {
        if (scene.Path != ScenePath)
            return;

        Tamsel.Require<SceneService>().OnSceneUnLoaded -= ReportUnloaded;
        Tamsel.Require<LevelService>().LevelUnLoaded(CurrentLevel);
    }
}
