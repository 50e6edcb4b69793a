using TamselGames.Framework;

namespace TamselGames.SceneSystem;

/// <summary>
/// Loads scenes into numbered slots on top of its own, which is never unloaded. Loading into a slot first unloads that slot and
/// all above it, so loading the game scene again also takes the level away.
/// </summary>
public sealed partial class SceneService : StandardService<SceneService>
{
    public const int GameSlot = 0;
    public const int LevelSlot = 1;

    private const string ReloadPlacement = "gamescenereloaded";

    public event Action<Scene>? OnSceneLoaded;
    public event Action<Scene>? OnSceneUnLoaded;
    public event Action<Scene>? OnGameSceneLoaded;
    public event Action<Scene>? OnGameSceneUnLoaded;

    /// <summary>While set, the game scene brings the meta scene in place of a level.</summary>
    public bool ShouldLoadMetaScene { get; set; }

    /// <summary>The scene behind the cover is up.</summary>
    public bool IsSceneActivated { get; set; }

    public IReadOnlyList<string> PermanentScenes => Settings.PermanentScenes;
    public string MainScene => Settings.MainScene;
    public string InitialScene => Settings.InitialScene;
    public string GameScene => Settings.GameScene;
    public string MetaScene => Settings.MetaScene;

    public override void Initialize()
    {
        Scenes.Loaded += RaiseLoaded;
        Scenes.Unloaded += RaiseUnloaded;
        LoadPermanentScenes();
        LoadInitialScene();
    }

    public override void DeInitialize()
    {
        Scenes.Loaded -= RaiseLoaded;
        Scenes.Unloaded -= RaiseUnloaded;
    }

    public void LoadPermanentScenes()
    {
        foreach (var scene in PermanentScenes.Where(scene => !IsSceneOpen(scene) && IsSceneValid(scene)))
            Scenes.Load(scene);
    }

    public void LoadInitialScene() => LoadScene(InitialScene, GameSlot, showLoading: true);

    /// <summary>Brings the next level, after an interstitial if that is asked for and switched on.</summary>
    public void LoadGameScene(bool showAds)
    {
        if (!showAds || !TamselFramework.Settings.HasAdOnGameSceneReload)
        {
            CleanAndReload();
            return;
        }

        TamselFramework.ShowInterstitial(ReloadPlacement, wasShown =>
        {
            TamselFramework.ReadyToShowRating(isPlayerHappy: !wasShown);
            CleanAndReload();
        }, shouldCheckRating: true);
    }

    public void CleanAndReload()
    {
        ObjectPool.DespawnAll();
        LoadScene(GameScene, GameSlot, showLoading: true);
    }

    public void LoadMetaScene(bool withGameScene)
    {
        if (withGameScene)
        {
            ShouldLoadMetaScene = true;
            LoadGameScene(showAds: false);
        }
        else
        {
            LoadScene(MetaScene, LevelSlot, showLoading: true);
        }
    }

    public bool IsSceneOpen(string sceneNameOrPath) => Scenes.FindOpen(sceneNameOrPath) is not null;

    public bool IsSceneValid(string sceneNameOrPath) => Scenes.FindDefinition(sceneNameOrPath) is not null;

    /// <summary>Runs the callback after that many seconds of game time.</summary>
    public async Task WaitUntilAsync(float durationInSeconds, Action callBack)
    {
        await Tasks.Delay(durationInSeconds, Lifetime);
        callBack();
    }

    private void RaiseLoaded(Scene scene)
    {
        if (scene.Path == GameScene)
            OnGameSceneLoaded?.Invoke(scene);
        OnSceneLoaded?.Invoke(scene);
    }

    private void RaiseUnloaded(Scene scene)
    {
        if (scene.Path == GameScene)
            OnGameSceneUnLoaded?.Invoke(scene);
        OnSceneUnLoaded?.Invoke(scene);
    }
}
