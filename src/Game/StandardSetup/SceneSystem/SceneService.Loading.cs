using TamselGames.PanelSystem;

namespace TamselGames.SceneSystem;

public sealed partial class SceneService
{
    private const int StartUpFrames = 3;

    /// <summary>How long the cover stays up for a scene that has no <see cref="SceneActivationHandler"/>.</summary>
    private const float ActivationTimeout = 5;

    private readonly List<SceneOperation> loadingOperations = [];
    private readonly List<string> loadingScenes = [];
    private readonly List<string> activeScenes = [];
    private int coveredLoads;

    /// <summary>The loaded scenes, by slot.</summary>
    public IReadOnlyList<string> ActiveScenes => activeScenes;

    /// <summary>The scenes asked for so far, and those that have come.</summary>
    public Tally LoadWork { get; private set; }

    private static LoadingPanel? Cover => Tamsel.GetService<PanelService>()?.Get<LoadingPanel>();

    /// <summary>Loads a scene into a slot. It counts as loading from now on, so a second request for it is dropped.</summary>
    public void LoadScene(string sceneName, int sceneOrderIndex, bool showLoading)
    {
        if (IsSceneLoading(sceneName))
        {
            Log.Info($"{sceneName} is already loading!");
            return;
        }

        loadingScenes.Add(sceneName);
        LoadWork = LoadWork.WithAsked();
        StartRoutine(showLoading ? LoadBehindCover(sceneName, sceneOrderIndex) : Load(sceneName, sceneOrderIndex));
    }

    public bool IsSceneLoading(string sceneNameOrPath) => loadingScenes.Contains(sceneNameOrPath);

    public bool IsAnySceneLoading() => loadingScenes.Count > 0;

    private IEnumerator<Wait> LoadBehindCover(string scene, int slot)
    {
        var load = ++coveredLoads;
        bool IsLatest() => load == coveredLoads;

        yield return Wait.Until(() => Time.FrameCount > StartUpFrames);
        if (Cover is { } closing)
        {
            if (!closing.IsVisible || closing.IsDisappearing)
                closing.Appear();
            yield return Wait.While(() => closing.IsAppearing);
        }

        IsSceneActivated = false;
        WaitUntilAsync(ActivationTimeout, () => IsSceneActivated |= IsLatest()).Forget();
        yield return Wait.For(Load(scene, slot));
        yield return Wait.Until(() => IsSceneActivated);

        // A later load still needs the cover, and will lift it.
        if (IsLatest())
            Cover?.Disappear();
    }

    private IEnumerator<Wait> Load(string scene, int slot)
    {
        if (!IsSceneValid(scene))
        {
            Log.Error($"{scene} is not a valid scene!");
            Arrived(scene);
            yield break;
        }

        if (slot < activeScenes.Count && IsSceneOpen(activeScenes[slot]))
            yield return Wait.For(UnloadDownTo(slot));

        var operation = Scenes.LoadAsync(scene);
        loadingOperations.Add(operation);
        yield return Wait.For(operation);

        loadingOperations.Remove(operation);
        Arrived(scene);
        activeScenes.Add(scene);
        yield return Wait.Until(() => loadingOperations.TrueForAll(other => other.IsDone));

        if (Scenes.FindOpen(scene) is { } loaded)
            Scenes.Active = loaded;
    }

    private void Arrived(string scene)
    {
        loadingScenes.Remove(scene);
        LoadWork = LoadWork.WithDone();
    }

    private IEnumerator<Wait> UnloadDownTo(int slot)
    {
        // A scene that is still on its way takes its slot first; otherwise it would be left behind.
        yield return Wait.Until(() => loadingOperations.Count == 0);
        while (activeScenes.Count > slot)
        {
            var unload = Scenes.UnloadAsync(activeScenes[^1]);
            activeScenes.RemoveAt(activeScenes.Count - 1);
            yield return Wait.For(unload);
        }
    }
}
