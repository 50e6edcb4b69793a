using Engine.Cameras;

namespace TamselGames.LevelSystem.MiniGame;

/// <summary>
/// One step of a mini-game. It calls <see cref="StepComplete"/> some time after <see cref="StepStarted"/> has returned.
/// </summary>
public abstract class BaseStepHandler : Component
{
    /// <summary>When none is given, the first one under the step is taken.</summary>
    public VirtualCamera? virtualCamera;

    public string headerText = "";
    public Vector2 headerTextPosition = BaseMiniGameHandler.DefaultHeaderPosition;

    /// <summary>Called with whether the step failed.</summary>
    public Action<bool>? OnStepComplete;

    protected bool isActiveAndPlaying;

    private BaseMiniGameHandler? miniGameHandler;

    public VirtualCamera? VirtualCamera { get => virtualCamera; set => virtualCamera = value; }

    /// <summary>What a subclass may show above the step: its own header, or else its mini-game's.</summary>
    public (string Text, Vector2 Position) Header =>
        headerText.Length > 0 || miniGameHandler is null
            ? (headerText, headerTextPosition)
            : (miniGameHandler.HeaderText, miniGameHandler.HeaderTextPosition);

    public T? GetMiniGameHandler<T>() where T : class => miniGameHandler as T;

    public void Initialize(BaseMiniGameHandler miniGame)
    {
        isActiveAndPlaying = false;
        miniGameHandler = miniGame;
        virtualCamera ??= GetComponentInChildren<VirtualCamera>();
        virtualCamera?.Enabled = false;
        Init();
    }

    public void Activate()
    {
        Enabled = true;
        isActiveAndPlaying = true;
        StepStarted();
    }

    protected abstract void Init();

    protected abstract void StepStarted();

    protected abstract void StepCompleted(bool isFail);

    protected void StepComplete(bool isFail)
    {
        StepCompleted(isFail);
        virtualCamera?.Enabled = false;

        // Stands down before the report, which may start this very step again when its mini-game is played twice in a row.
        var listeners = OnStepComplete;
        (OnStepComplete, isActiveAndPlaying, Enabled) = (null, false, false);
        listeners?.Invoke(isFail);
    }
}
