using TamselGames.GameSystem;

namespace TamselGames.LevelSystem.MiniGame;

/// <summary>
/// Registers with the level controller, starts its level whenever the game enters Playing, and reports the result.
/// </summary>
public abstract class BaseLevelHandler<T> : Component, ISceneLevelHandler<T>
    where T : class
{
    /// <summary>What the report of the result waits for; without it, one frame.</summary>
    protected Routine? WaitUntil;

    protected T currentLevel = null!;

    private Routine? lateStart;

    public Action<int>? OnLevelStart { get; set; }

    public Action<int, bool>? OnLevelComplete { get; set; }

    public T CurrentLevel => currentLevel;

    private static int LevelNumber => Tamsel.Require<LevelService>().CurrentLevelNumber;

    public T GetCurrentLevel() => currentLevel;

    public virtual void Init(T level) => currentLevel = level;

    public void StartLevel()
    {
        lateStart?.Stop();
        OnLevelStart?.Invoke(LevelNumber);
        LevelStarted();
    }

    protected abstract void Register(LevelService levels);

    protected virtual void LevelStarted()
    {
    }

    protected void ReportCompletion(bool isFail) => StartRoutine(ReportAfterWait(isFail));

    protected override void OnEnable()
    {
        Register(Tamsel.Require<LevelService>());
        var game = Tamsel.Require<GameService>();
        game.OnGameStateChanged += OnGameStateChanged;
        if (game.IsGamePlaying)
            lateStart = StartRoutine(StartLate(game));
    }

    protected override void OnDisable()
    {
        lateStart?.Stop();
        Tamsel.FindRegistered<GameService>()?.OnGameStateChanged -= OnGameStateChanged;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Playing)
            StartLevel();
    }

    // The game was started before this scene arrived. The rest of the scene gets a frame to come to life first.
    private IEnumerator<Wait> StartLate(GameService game)
    {
        yield return Wait.Frame;
        if (game.IsGamePlaying)
            StartLevel();
    }

    private IEnumerator<Wait> ReportAfterWait(bool isFail)
    {
        yield return Wait.For(WaitUntil);
        OnLevelComplete?.Invoke(LevelNumber, isFail);
    }
}
