/*
 * Runs one level from its setup to its outcome. Init makes the runner, puts it on the main path,
 * hooks up its meter, the input and the game state, and then sets up theme, canvas, camera, data
 * and items, with one branch for daily levels and one for the rest. LevelStarted turns on the
 * camera and the steering, while WinGame and FailGame meet in one guard that lets a single outcome
 * through. Events from the meter go back out to the theme, the data and the items, and OnDisable
 * undoes the registrations.
 */
using Engine.Cameras;
using Engine.Splines;
using TamselGames.CameraSystem;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.LevelSystem.MiniGame;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>
/// Sets a level's scene up, starts and ends its run, and is the hub through which the run's parts reach each other.
/// </summary>
public sealed class VantorLevelHandler : BaseSceneLevelHandler<VantorLevel>
{
    public required ITemplate<Player> playerPrefab;
    public required Spline mainPath;
    public required CameraFollower cameraFollower;
    public VirtualCamera? playerGamePlayCamera;
    public VirtualCamera? playerGameEndRunCamera;
    public VirtualCamera? playerGameWonCamera;
    public VirtualCamera? playerDailyHoroscopeWonCamera;

    /// <summary>In a level that carries a trail: its key on the track, and the two previews of its offer.</summary>
    public PermanentRewardedKeyHolder? trail;
    public PermanentRewardedRenderController? renderController;
    public PermanentRewardedSpriteController? spriteController;

    /// <summary>
    /// The register methods read this field rather than the Player property, so that letting go of
    /// a runner that is already gone does not make a new one.
    /// </summary>
    private Player? player;
    private InputController? _inputController;
    private ThemeController? _themeController;
    private VantorCanvasHandler? _canvasHandler;
    private DataManager? _dataManager;
    private ItemService? _itemService;
    /// <summary>
    /// Set by the first outcome and not cleared in this class, so one handler completes one run.
    /// </summary>
    private bool isCompleted;

    /// <summary>The runner, made on first use when there is none.</summary>
    public Player Player => player.OrNull() ?? CreatePlayer();

    /// <summary>
    /// A search that finds nothing is not remembered, so the next read searches again.
    /// </summary>
    public InputController? InputController => _inputController ??= GetComponentInChildren<InputController>();

    public ThemeController ThemeController => _themeController ??= RequireInChildren<ThemeController>();

    public VantorCanvasHandler CanvasHandler => _canvasHandler ??= RequireInChildren<VantorCanvasHandler>();

    public DataManager DataManager => _dataManager ??= Tamsel.Require<DataManager>();

    public ItemService ItemService => _itemService ??= Tamsel.Require<ItemService>();

    public VantorLevel VantorLevel => CurrentLevel;

    public HomeMenu? homeMenu => Tamsel.GetService<MenuService>()?.Get<HomeMenu>();

    public SplineProjector SplineProjector => cameraFollower.SplineProjector;

    public VirtualCamera? PlayerGameEndRunCamera => playerGameEndRunCamera;

    public PermanentRewardedKeyHolder? Trail => trail;

    public PermanentRewardedRenderController? RenderController => renderController;

    public PermanentRewardedSpriteController? SpriteController => spriteController;

    /// <summary>Only a daily level has one.</summary>
    public DailyHoroscopeDataManager? DailyHoroscopeDataManager => field ??= GetComponentInChildren<DailyHoroscopeDataManager>();

    public bool IsInitialized { get; private set; }

    /// <summary>The gems collected in this run.</summary>
    public int TamselCollectedCount { get; private set; }

    /// <summary>What <see cref="GetEarnings" /> answered last.</summary>
    public int Earnings { get; private set; }

    public override void Init(VantorLevel level)
    {
        base.Init(level);
        // The runner has to exist before the registrations that follow: without one they return
        // early or merely log a warning, and the level would go on without path, meter events or
        // steering.
        CreatePlayer();
        RegisterPlayer(true);
        RegisterPlayerZodiacController(true);
        RegisterInputController();
        RegisterGameState(true);
        // The opening theme is set with 0 seconds, where a later change of sign passes
        // ChangeSeconds.
        ThemeController.SetTheme(level.DailyHoroscopeLevel ? ZodiacType.Daily : ZodiacType.Default, 0);
        CanvasHandler.Init(this);
        cameraFollower.Init(Player);
        DataManager.Init(this);
        if (level.DailyHoroscopeLevel)
        {
            ItemService.DailyHoroscopeLevelInit(this);
            DailyHoroscopeDataManager?.Init(this);
            homeMenu?.HideUIForHoroscopeLevel();
        }
        else
        {
            ItemService.Init(this);
            renderController?.Init(Player);
            spriteController?.Init(Player);
            homeMenu?.HideUIForDefaultLevel();
        }

        // Set last, so that true means the steps above have run; an exception on the way leaves it
        // false.
        IsInitialized = true;
    }

    /// <summary>Adds a gem and answers the count before it.</summary>
    public int IncrementTamselCollectedCount() => TamselCollectedCount++;

    /// <summary>
    /// Works from the count at the moment of the call and overwrites Earnings: 7 gems with a
    /// multiplier of 3 give 21, and a gem taken afterwards changes nothing until the next call.
    /// </summary>
    public int GetEarnings(int multiplier) => Earnings = multiplier * TamselCollectedCount;

    public void WinGame() => CompleteOnce(isFail: false);

    public void FailGame() => FailGameAsync().Forget();

    /// <summary>
    /// The run is completed before this returns, and the task is already finished, so awaiting it
    /// adds no wait.
    /// </summary>
    public Task FailGameAsync()
    {
        CompleteOnce(isFail: true);
        return Task.CompletedTask;
    }

    public void OpenGameEndRunCamera() => SwitchTo(playerGameEndRunCamera);

    public void OpenGameWonCamera() => SwitchTo(playerGameWonCamera);

    public void OpenDailyHoroscopeWonCamera() => SwitchTo(playerDailyHoroscopeWonCamera);

    /// <summary>Makes a new runner in place of the present one.</summary>
    public Player CreatePlayer()
    {
        // Takes the present runner off its path before it is destroyed. On the first call there is
        // none, and both steps do nothing.
        RegisterPlayer(false);
        player.OrNull()?.Owner.Destroy();
        // The new runner has no path, level handler or meter events yet. Whoever replaces it must
        // register the runner, its meter and the input again, in the order that Init uses.
        return player = playerPrefab.Instantiate(this);
    }

    public void RegisterPlayer(bool toggle)
    {
        if (!player.IsAlive())
            return;

        // A null path releases the runner, and nothing more is needed then; only a runner that is
        // being taken on gets the handler and its Init.
        player.SetSplineComputers(toggle ? mainPath : null);
        if (!toggle)
            return;

        player.SetLevelHandler(this);
        player.Init();
    }

    public void RegisterPlayerZodiacController(bool toggle)
    {
        if (player.OrNull()?.PlayerZodiacController is not { } meter)
            return;

        // Removing first makes repeated calls harmless: two calls with true still leave one
        // subscription, and removing a handler that was not attached does nothing.
        meter.OnTargetZodiacUpdated -= OnTargetZodiacUpdated;
        meter.OnSwitchItems -= OnSwitchItems;
        if (!toggle)
            return;

        meter.OnTargetZodiacUpdated += OnTargetZodiacUpdated;
        meter.OnSwitchItems += OnSwitchItems;
    }

    public void RegisterInputController()
    {
        if (InputController is not null && player.IsAlive())
            InputController.Initialize(player);
        else
            Log.Warning("Input Controller and Player are required!");
    }

    public void RegisterGameState(bool toggle)
    {
        // The game service is looked up as optional here, so a scene without one still gets
        // through Init.
        if (Tamsel.FindRegistered<GameService>() is not { } game)
            return;

        game.OnGameStateChanged -= OnGameStateChanged;
        if (toggle)
            game.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void LevelStarted()
    {
        base.LevelStarted();
        SwitchTo(playerGamePlayCamera);
        InputController?.EnableInput<AutoRunWhileHorizontalMovement>();
        if (VantorLevel.DailyHoroscopeLevel)
            Player.PlayerZodiacController.AppearDailyHoroscopeLevelProgressBar();
    }

    protected override void LevelCompleted(bool isFail)
    {
        base.LevelCompleted(isFail);
        InputController?.DisableAllInput();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // These run in whatever state the level has reached: each returns quietly when the runner,
        // its meter or the game service is missing.
        RegisterPlayer(false);
        RegisterPlayerZodiacController(false);
        RegisterGameState(false);
    }

    private static void SwitchTo(VirtualCamera? camera) => Tamsel.Require<CameraService>().SetVirtualCamera(camera);

    private void CompleteOnce(bool isFail)
    {
        if (isCompleted)
            return;

        // Marked before the level is completed, so that a call made from within CompleteLevel is
        // turned away too. After a win, a later FailGame changes nothing.
        isCompleted = true;
        CompleteLevel(isFail);
    }

    // The base class starts the run, and no other state asks anything of the level.
    private void OnGameStateChanged(GameState state)
    {
    }

    private void OnTargetZodiacUpdated(ZodiacType selectedZodiac)
    {
        // With the setting off, a new target sign leaves the theme as Init set it.
        if (TamselFramework.Settings.IsTargetZodiacThemeFixed)
            ThemeController.SetTheme(selectedZodiac, ThemeController.ChangeSeconds);
    }

    // The data goes first, because the items read it as they change.
    private void OnSwitchItems(ZodiacType chosen)
    {
        DataManager.EnterFirstGate(chosen);
        ItemService.EnterFirstGate(chosen);
    }
}
