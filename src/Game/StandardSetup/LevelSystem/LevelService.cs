using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.SaveSystem;
using TamselGames.SceneSystem;
using TamselGames.Vantor;

namespace TamselGames.LevelSystem;

/// <summary>
/// Owns the saved level counter, chooses a level for it and hands that to the level controller under its object. It lives in
/// the game scene, so it chooses anew at every reload.
/// </summary>
public class LevelService : StandardService<LevelService>, ILevelService
{
    private const int DynamicSceneSeed = 1453;

    public required DynamicLevelSetup? dynamicLevelSetup;
    public LevelSetData dailyHoroscopeList = new();

    private DynamicLevelSetup? dynamicLevelSetupInstance;
    private List<ILevelController> levelControllers = [];

    public event Action<ILevel, object>? OnLevelLoaded;
    public event Action<ILevel>? OnLevelUnLoaded;

    public override string SaveKeyPrefix => "Tamsel.LevelService";

    /// <summary>From 0; a win at the last number that it can hold leaves it there.</summary>
    public int CurrentLevelNumber { get => GetSaved(0); set => SetSaved(SavedCounter.StopAtTop(CurrentLevelNumber, value)); }

    /// <summary>The next choice takes a daily horoscope level, and clears this.</summary>
    public bool WillPlayDailyHoroscope { get => GetSaved(false); set => SetSaved(value); }

    public ILevelController? CurrentLevelController { get; private set; }

    public ILevel? CurrentLevel { get; private set; }

    public bool IsLevelReady { get; protected set; }

    public LevelSetData? CurrentLevelSet => field ??= GetActiveLevelSet();

    public LevelSetData DailyHoroscopeList => dailyHoroscopeList;

    /// <summary>The regular set as the definition gives it now, also during a daily run.</summary>
    public LevelSetData? levelSet => dynamicLevelSetupInstance?.LevelSet;

    /// <summary>The player has passed the last level of the set.</summary>
    public bool IsInLoop =>
        CurrentLevelController is not null && CurrentLevel is not null && CurrentLevelNumber >= CurrentLevelSet?.Levels.Count;

    /// <summary>
    /// In the first levels the target may be made the player's own sign. A negative number counts as 0, as in the choice.
    /// </summary>
    public bool IsTargetZodiacForced =>
        TamselFramework.Settings.IsTargetZodiacForcedLevel >= Math.Max(CurrentLevelNumber, 0);

    public static bool IsLevelNull(ILevel? level) => level is null;

    public static bool IsLevelControllerNull(ILevelController? controller) =>
        controller is null or Component { IsDestroyed: true };

    public override void Initialize()
    {
        dynamicLevelSetupInstance = dynamicLevelSetup?.Copy();
        levelControllers = GetComponentsInChildren<ILevelController>();
        SetLevel();
        SetController();

        if (Tamsel.GetService<SceneService>() is { ShouldLoadMetaScene: true } scenes && !Tamsel.Require<DataService>().IsNewUser)
            scenes.LoadMetaScene(withGameScene: false);
        else
            LoadLevel();
    }

    public override void DeInitialize() => StopAllRoutines();

    public virtual void SetLevel()
    {
        var number = Math.Max(CurrentLevelNumber, 0);
        if (CurrentLevelSet is not { Levels: var levels })
        {
            Log.Warning("Level set is null!");
        }
        else if (levels.Count == 0)
        {
            Log.Warning("There are no levels!");
        }
        else if (WillPlayDailyHoroscope)
        {
            CurrentLevel = LevelChoice.Daily(dailyHoroscopeList.Levels, number);
            WillPlayDailyHoroscope = false;
        }
        else
        {
            CurrentLevel = LevelChoice.Regular(levels, number);
        }
    }

    public void SetController()
    {
        if (levelControllers.Count == 0)
            Log.Error("There are no level controllers!");
        else if (levelControllers.Count > 1)
            Log.Error("There are more than one level controller! Leave only one level controller on LevelService.");
        else if (CurrentLevel is null)
            Log.Warning("Current level is null. Can not load level!");
        else if (IsLevelControllerNull(levelControllers[0]))
            Log.Warning("Current level controller is null. Can not load level!");
        else
            (CurrentLevelController = levelControllers[0]).Initialize(CurrentLevel);
    }

    /// <summary>The controller of exactly that class; a subclass does not match.</summary>
    public T? GetController<T>() where T : class, ILevelController =>
        levelControllers.Find(controller => controller.GetType() == typeof(T)) as T;

    public void LoadLevel() => CurrentLevelController?.LoadLevel();

    public void UnloadLevel() => CurrentLevelController?.UnloadLevel();

    public void LevelLoaded<T>(T level, object levelRef) where T : ILevel => OnLevelLoaded?.Invoke(level, levelRef);

    public void LevelUnLoaded<T>(T level) where T : ILevel => OnLevelUnLoaded?.Invoke(level);

    public void SetLevelIndex(int index) => CurrentLevelNumber = index;

    public void SetLevelId(string id) => CurrentLevelNumber = CurrentLevelSet?.Levels.FindIndex(level => level.ID == id) ?? -1;

    /// <summary>The scenes of the repeatable run levels.</summary>
    public List<string> GetPossibleLevelScenes() =>
        [.. (CurrentLevelSet?.Levels ?? []).OfType<VantorLevel>().Where(level => level.CanRepeat).Select(level => level.Scene)];

    public string? GetDynamicLevelScene()
    {
        using var seeded = Rng.Shared.Seeded(DynamicSceneSeed);
        return GetPossibleLevelScenes().GetRandom();
    }

    /// <summary>The extras that every request for a rewarded ad carries.</summary>
    public Dictionary<string, object> GetRewardedAdExtras() =>
        new() { ["level_id"] = CurrentLevel?.ID ?? "", ["level_index"] = CurrentLevelNumber };

    private LevelSetData? GetActiveLevelSet()
    {
        if (dynamicLevelSetupInstance is null)
        {
            Log.Warning("Dynamic Level Setup object is missing!");
            return null;
        }

        dynamicLevelSetupInstance.SetLevelSetupJson(TamselFramework.Settings.ActiveGameSetup);
        var regular = dynamicLevelSetupInstance.LevelSet;
        Log.Info(regular.ID is null
            ? "There seems to be no level set in level sets list! Did you forget to assign one?"
            : $"Active level set is {regular.ID}");

        if (regular.Levels.Count > 0)
            return WillPlayDailyHoroscope ? dailyHoroscopeList : regular;

        Log.Warning("Level set is empty!");
        return null;
    }
}
