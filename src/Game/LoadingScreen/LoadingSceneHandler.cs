using Engine.UI;
using TamselGames.Framework;

namespace TamselGames.LoadingScreen;

/// <summary>Follows the framework's start-up on the bar, loads the game's scene, fades out and unloads its own.</summary>
public sealed class LoadingSceneHandler : Component
{
    private const float FrameworkShare = 0.5f;
    private const float SceneShareEnd = 0.8f;
    private const int SettlingFrames = 10;
    private const float FadePerSecond = 2;

    public required string sceneToLoad;

    private CanvasGroup? _canvasGroup;
    private ProgressBar? _progressBar;

    private CanvasGroup canvasGroup => _canvasGroup ??= RequireComponent<CanvasGroup>();

    private ProgressBar? progressBar => _progressBar ??= GetComponentInChildren<ProgressBar>();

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
        var load = Scenes.LoadAsync(sceneToLoad);
        while (!load.IsDone)
        {
            progressBar?.UpdateProgress(load.Progress, FrameworkShare, SceneShareEnd);
            yield return Wait.Frame;
        }

        yield return Wait.Frames(SettlingFrames);
        yield return Wait.While(() => Scenes.IsBusy);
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
