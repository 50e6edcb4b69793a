/*
 * Init readies the steps, Activate starts the first, and from then on each step's report drives
 * the next through HandleStepComplete and StartNextStep. stepIndex is the place of the running
 * step, and reaching the end of the array completes the mini-game. A failed step stops the chain,
 * leaving it to the listeners to react. Init must come before Activate, because an empty step
 * array counts as completed at once.
 */
using Engine.Cameras;

namespace TamselGames.LevelSystem.MiniGame;

/// <summary>One mini-game: it plays the steps under its object in the order of the hierarchy.</summary>
public class BaseMiniGameHandler : Component
{
    public static readonly Vector2 DefaultHeaderPosition = new(0, 500);

    public int miniGameId;
    public VirtualCamera? virtualCamera;
    public string headerText = "";
    public Vector2 headerTextPosition = DefaultHeaderPosition;

    public Action<int>? OnStepStart;
    public Action<int, bool>? OnStepComplete;
    public Action<int, bool>? OnMiniGameComplete;

    protected BaseStepHandler[] steps = [];
    protected BaseStepHandler? currentStep;
    protected int stepIndex;

    private object? levelHandler;

    public int MiniGameId => miniGameId;

    public string HeaderText { get => headerText; set => headerText = value; }

    public Vector2 HeaderTextPosition => headerTextPosition;

    /// <summary>The current step's camera, or else the mini-game's.</summary>
    public VirtualCamera? CurrentCamera => currentStep?.VirtualCamera ?? virtualCamera;

    public T? GetLevelHandler<T>() where T : class => levelHandler as T;

    public virtual void Init(object levelHandler)
    {
        this.levelHandler = levelHandler;
        virtualCamera?.Enabled = false;
        steps = [.. GetComponentsInChildren<BaseStepHandler>()];
        foreach (var step in steps)
        {
            step.Initialize(this);
            // The first step alone keeps its enabled state; the others wait for their own Activate
            // to switch them on.
            if (step != steps[0])
                step.Enabled = false;
        }
    }

    public void Activate() => MiniGameStarted();

    protected virtual void MiniGameStarted()
    {
        stepIndex = 0;
        StartNextStep();
    }

    protected virtual void MiniGameCompleted(bool isFail) => OnMiniGameComplete?.Invoke(miniGameId, isFail);

    private void StartNextStep()
    {
        currentStep?.OnStepComplete -= HandleStepComplete;
        if (stepIndex >= steps.Length)
        {
            MiniGameCompleted(isFail: false);
            return;
        }

        currentStep = steps[stepIndex];
        currentStep.Activate();
        // Attached after Activate, so a step that completed inside its own start would go unheard
        // and the mini-game would stall.
        currentStep.OnStepComplete += HandleStepComplete;
        OnStepStart?.Invoke(stepIndex);
    }

    private void HandleStepComplete(bool isFail)
    {
        OnStepComplete?.Invoke(stepIndex, isFail);
        currentStep = null;
        if (!isFail)
        {
            stepIndex++;
            StartNextStep();
        }

        // After the last step this runs once the mini-game's completion has been handled, so the
        // level's AfterMiniGame call comes first.
        MiniGameAds.AfterStep();
    }
}
