using System.Runtime;
using Engine.Tweens;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.Framework.Common;
using TamselGames.LevelSystem;
using TamselGames.MenuSystem;
using TamselGames.PopupSystem;
using TamselGames.SaveSystem;

namespace TamselGames.GameSystem;

/// <summary>Holds the state of one play of a level, reports its start and end, and moves the level counter on.</summary>
public sealed class GameService : StandardService<GameService>
{
    /// <summary>
    /// Raised by the interface to stop the runner and its followers, and to let them go on. The state stays Playing.
    /// </summary>
    public Action<bool>? OnGamePaused;

    /// <summary>Raised on every assignment of the state, also of the same one.</summary>
    public event Action<GameState>? OnGameStateChanged;

    public override string SaveKeyPrefix => "Tamsel.GameService.";

    public GameState CurrentGameState
    {
        get;
        set
        {
            field = value;
            GCSettings.LatencyMode = IsRunGoingOn(value) ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;
            OnGameStateChanged?.Invoke(value);
        }
    }

    public bool IsGamePlaying => CurrentGameState == GameState.Playing;
    public bool IsGamePaused => CurrentGameState == GameState.Paused;
    public bool IsGameWon => CurrentGameState == GameState.Won;
    public bool IsGameFailed => CurrentGameState == GameState.Failed;
    public bool IsGameSkipped => CurrentGameState == GameState.Skipped;

    private static LevelService Levels => Tamsel.Require<LevelService>();

    private static string LevelId => Levels.CurrentLevel?.DynamicID ?? "";

    public override void Initialize() => InitGame();

    public override void DeInitialize()
    {
        Tweener.KillAll();
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
    }

    public void InitGame()
    {
        CurrentGameState = GameState.Ready;
        Tamsel.GetService<MenuService>()?.Show<HomeMenu>();
        if (!Tamsel.Require<DataService>().IsZodiacSelected)
            Tamsel.GetService<PopupService>()?.Show<ChoicePopup>();
    }

    public void StartGame()
    {
        ReportStart();
        Tamsel.Require<DataService>().IsNewUser = false;
        CurrentGameState = GameState.Playing;
        Tamsel.GetService<MenuService>()?.Show<GamePlayMenu>();
    }

    public void WinGame()
    {
        ReportEnd(EndType.Success);
        Levels.CurrentLevelNumber++;
        CurrentGameState = GameState.Won;
        StoreResult();
    }

    public void FailGame()
    {
        ReportEnd(EndType.Fail);
        CurrentGameState = GameState.Failed;
        StoreResult();
    }

    public void SkipGame()
    {
        // Every reported end needs a start before it, and a failure has used up the last one.
        if (!IsGamePlaying)
            ReportStart();

        ReportEnd(EndType.Skip);
        Levels.CurrentLevelNumber++;
        CurrentGameState = GameState.Skipped;
        StoreResult();
    }

    public void PauseGame() => CurrentGameState = GameState.Paused;

    public void ResumeGame() => CurrentGameState = GameState.Playing;

    /// <summary>
    /// While the runner runs, the collector leaves the oldest generation alone, whose collection would stop a frame: a run
    /// makes next to no garbage, and what it leaves is collected once it is over.
    /// </summary>
    private static bool IsRunGoingOn(GameState state) => state is GameState.Playing or GameState.OnCompatibility;

    /// <summary>
    /// A player may play for an hour without leaving the window, so each result is stored as soon as it is known. It comes
    /// after the state's listeners, which may still change what the result leaves behind (a daily run takes its advance back).
    /// </summary>
    private static void StoreResult() => SaveService.Write();

    private static void ReportStart() => TamselFramework.OnGameStarted(Levels.CurrentLevelNumber, LevelId, StartType.First);

    private static void ReportEnd(EndType endType) =>
        TamselFramework.OnGamePlayed(Levels.CurrentLevelNumber, LevelId, endType, canShowAd: endType == EndType.Success);
}
