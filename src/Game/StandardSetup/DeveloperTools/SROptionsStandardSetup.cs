/*
 * Connects the debug panel to the game's services. Most options look their service up at the
 * moment of use and pass the read or edit straight on; without the service, reads give a neutral
 * value such as 0 or an empty text. TimeScale and ForceLevelPool act on static state and need no
 * service. Setting Level takes several steps in a fixed order, and WinGame also opens a menu.
 */
using System.ComponentModel;
using TamselGames.CurrencySystem;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;
using TamselGames.MenuSystem;
using TamselGames.PopupSystem;
using TamselGames.SaveSystem;
using TamselGames.SceneSystem;
using TamselGames.Services;
using TamselGames.Vantor;

namespace TamselGames.DeveloperTools;

/// <summary>The debug options of the game's services. One whose service is not registered does nothing.</summary>
public sealed class SROptionsStandardSetup : NotifyingOptions<SROptionsStandardSetup>
{
    private const int HighestLevel = 9_999_999;
    private const string ScoreCategory = "Score";
    private const string QualityCategory = "Quality";
    private const string PopupCategory = "Popup";

    /// <summary>
    /// This lookup and those below run again at each access, so an option follows whatever is
    /// registered at that time.
    /// </summary>
    private static GameService? Game => Tamsel.FindRegistered<GameService>();
    private static LevelService? Levels => Tamsel.FindRegistered<LevelService>();
    private static SceneService? SceneLoader => Tamsel.FindRegistered<SceneService>();
    private static ScoreService? Scores => Tamsel.FindRegistered<ScoreService>();
    private static OptimizationService? Optimization => Tamsel.FindRegistered<OptimizationService>();
    private static PopupService? Popups => Tamsel.FindRegistered<PopupService>();
    private static TamselCurrency? FirstCurrency => Tamsel.FindRegistered<CurrencyService>()?.GetCurrency(0);

    [Category(GameCategory)]
    public GameState GameState { get => Game?.CurrentGameState ?? GameState.Ready; set => Game?.CurrentGameState = value; }

    [Category(GameCategory)]
    public float TimeScale { get => Time.Scale; set => Time.Scale = value; }

    /// <summary>The level itself comes with the next <see cref="LoadGameScene"/>.</summary>
    [Category(GameCategory)]
    public int Level
    {
        get => Levels?.CurrentLevelNumber ?? 0;
        set
        {
            // One lookup serves all the steps below, so they work on the same service.
            if (Levels is not { } levels)
                return;

            // Limits the input, so -5 becomes 0 and 12,000,000 becomes 9,999,999. The number has
            // to be in place before the next two calls, which are not given it.
            levels.CurrentLevelNumber = Math.Clamp(value, 0, HighestLevel);
            levels.SetLevel();
            levels.SetController();
            // The stored number may differ from the one typed in, and LevelId changes along with
            // it, so the panel is told of both.
            OnPropertyChanged(nameof(Level));
            OnPropertyChanged(nameof(LevelId));
        }
    }

    /// <summary>
    /// Empty as well when the service has no current level.
    /// </summary>
    [Category(GameCategory)]
    public string LevelId => Levels?.CurrentLevel?.DynamicID ?? "";

    [Category(GameCategory)]
    public bool ForceLevelPool { get => DynamicLevelSetup.ForceLevelPool; set => DynamicLevelSetup.ForceLevelPool = value; }

    [Category(GameCategory)]
    public void LoadGameScene()
    {
        // Set before the load is asked for, so that the load finds the flag already cleared.
        SceneLoader?.ShouldLoadMetaScene = false;
        SceneLoader?.LoadGameScene(showAds: false);
    }

    [Category(GameCategory)]
    public void LoadMetaScene() => SceneLoader?.LoadMetaScene(withGameScene: true);

    [Category(GameCategory)]
    public void StartGame() => Game?.StartGame();

    [Category(GameCategory)]
    public void WinGame()
    {
        // Leaves before the menu too, so that the won menu does not open without a game to win.
        if (Game is not { } game)
            return;

        game.WinGame();
        Tamsel.GetService<MenuService>()?.Show<GameWonMenu>();
    }

    /// <summary>
    /// Opens no menu here, unlike WinGame.
    /// </summary>
    [Category(GameCategory)]
    public void FailGame() => Game?.FailGame();

    [Category(GameCategory)]
    public void SkipGame() => Game?.SkipGame();

    /// <summary>
    /// Uses the instant overload, so no pieces fly to the counter. TamselCurrency stores a negative
    /// entry as 0.
    /// </summary>
    [Category("Currency")]
    public double Currency { get => FirstCurrency?.Currency ?? 0; set => FirstCurrency?.SetCurrency(value, isInstant: true); }

    /// <summary>
    /// Changes only the score in memory and raises no event; the saved scores follow with the next
    /// Add.
    /// </summary>
    [Category(ScoreCategory)]
    public double CurrentScore { get => Scores?.CurrentScore ?? 0; set => Scores?.CurrentScore = value; }

    /// <summary>
    /// Stored as entered. If it is below the running score, the next Add that ends above it raises
    /// it again.
    /// </summary>
    [Category(ScoreCategory)]
    public double BestScore { get => Scores?.BestScore ?? 0; set => Scores?.BestScore = value; }

    [Category(SaveCategory)]
    public void DeleteSave() => SaveService.DeleteSave(loggingEnabled: true);

    [Category(QualityCategory)]
    public void DecreaseQualityLevel() => Optimization?.DecreaseQualityLevel();

    [Category(QualityCategory)]
    public void IncreaseQualityLevel() => Optimization?.IncreaseQualityLevel();

    [Category(QualityCategory)]
    public void EnableMSAA() => Optimization?.EnableMSAA();

    [Category(QualityCategory)]
    public void DisableMSAA() => Optimization?.DisableMSAA();

    /// <summary>The other sign of the report that <see cref="CompatibilityPopup"/> opens.</summary>
    [Category(PopupCategory)]
    public ZodiacType VersusZodiac { get; set; }

    /// <summary>
    /// Open is a static call that does not go through the lookup, so the popup service is checked
    /// here first.
    /// </summary>
    [Category(PopupCategory)]
    public void CompatibilityPopup()
    {
        if (Popups is not null)
            CompatibilityReportPopup.Open(VersusZodiac);
    }

    [Category(PopupCategory)]
    public void ZodiacChoicePopup() => Popups?.Show<ChoicePopup>();

    [Category(PopupCategory)]
    public void DailyHoroscopeReport() => Popups?.Show<DailyHoroscopeReportPopup>();

    [Category(PopupCategory)]
    public void VIPChest() => Popups?.Show<VIPChestPopup>();

    [Category(PopupCategory)]
    public void VIPStair() => Popups?.Show<VIPStairPopup>();
}
