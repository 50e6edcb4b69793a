using Engine.Rendering;
using Engine.UI;
using TamselGames.Framework;
using TamselGames.SceneSystem;

namespace TamselGames.LoadingScreen;

/// <summary>Follows the framework's start-up on the bar, loads the game's scene, fades out and unloads its own.</summary>
public sealed class LoadingSceneHandler : Component
{
    private const float FrameworkShare = 0.5f;
    private const float SceneShareEnd = 0.8f;
    private const int SettlingFrames = 10;
    private const float FadePerSecond = 2;

    /// <summary>A picture that takes longer than this to make is left to be shown late.</summary>
    private const float LongestWarmUp = 5;

    public required string sceneToLoad;

    private CanvasGroup? _canvasGroup;
    private ProgressBar? _progressBar;

    private CanvasGroup canvasGroup => _canvasGroup ??= RequireComponent<CanvasGroup>();

    private ProgressBar? progressBar => _progressBar ??= GetComponentInChildren<ProgressBar>();

    /// <summary>
    /// What the second stretch of the bar follows: the scenes that are loaded, those that they load in turn, and the meshes and
    /// pictures that the host makes for them before they are shown.
    /// </summary>
    private static Tally SceneWork =>
        Scenes.Work + Warmup.Work + (Tamsel.FindRegistered<SceneService>()?.LoadWork ?? default);

    public void UpdateTamselFrameworkProgress(object? sender, float percentage) =>
        progressBar?.UpdateProgress(percentage, 0, FrameworkShare);

    protected override void OnStart()
    {
        TamselFramework.frameworkHandler?.LoadingProgress.ProgressChanged += UpdateTamselFrameworkProgress;
        StartRoutine(LoadWhenReady());
    }

    protected override void OnDestroy() =>
        TamselFramework.frameworkHandler?.LoadingProgress.ProgressChanged -= UpdateTamselFrameworkProgress;

    private IEnumerator<Wait> LoadWhenReady()
    {
        yield return Wait.Until(TamselFramework.IsReady);
        yield return Wait.For(LoadScene());
    }

    private IEnumerator<Wait> LoadScene()
    {
        var progress = new LoadProgress(() => SceneWork);
        var load = Scenes.LoadAsync(sceneToLoad);
        var shown = 0f;
        void Show()
        {
            if (progress.Share is var share && share > shown)
                progressBar?.UpdateProgress(shown = share, FrameworkShare, SceneShareEnd);
        }

        while (!load.IsDone)
        {
            Show();
            yield return Wait.Frame;
        }

        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            Show();
            yield return Wait.Frame;
        }

        // The loads that the scene starts, and the making of what they show, move the bar on.
        for (var waited = 0f; Scenes.IsBusy || (!progress.IsDone && waited < LongestWarmUp); waited += Time.UnscaledDelta)
        {
            Show();
            yield return Wait.Frame;
        }

        Show();
        yield return Wait.For(Hide());
        Scenes.UnloadAsync(Owner.Scene);
    }

    private IEnumerator<Wait> Hide()
    {
        while (canvasGroup.Alpha > 0)
        {
            canvasGroup.Alpha -= FadePerSecond * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
