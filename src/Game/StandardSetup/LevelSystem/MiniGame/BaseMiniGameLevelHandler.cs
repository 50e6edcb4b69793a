/*
 * Init builds the play order, and LevelStarted then runs it from index 0. Each mini-game's events
 * come back here, drive the cameras and are passed on through this class's own actions. A
 * completed mini-game raises miniGameIndex and starts the next; past the end, the level is won. A
 * failed step goes to LevelCompleted instead, and both outcomes end in ReportCompletion.
 */
using System.Globalization;
using TamselGames.CameraSystem;

namespace TamselGames.LevelSystem.MiniGame;

/// <summary>Plays the mini-games under its object in the level's order. A failed step fails the level at once.</summary>
public abstract class BaseMiniGameLevelHandler<T> : BaseLevelHandler<T>, IMiniGameLevelHandler<T>
    where T : MiniGameLevel
{
    protected BaseMiniGameHandler[] miniGames = [];
    protected BaseMiniGameHandler? currentMiniGame;
    protected int miniGameIndex;

    public Action<int, int>? OnMiniGameStart { get; set; }
    public Action<int>? OnStepStart { get; set; }
    public Action<int, bool>? OnStepComplete { get; set; }
    public Action<int, int, bool>? OnMiniGameComplete { get; set; }

    private static CameraService Cameras => Tamsel.Require<CameraService>();

    public override void Init(T level)
    {
        base.Init(level);
        var present = GetComponentsInChildren<BaseMiniGameHandler>();
        // Order 3, 1, 3 gives three entries, of which the first and last are the same handler. An
        // id with no matching child throws here.
        miniGames = [.. level.MiniGameOrder.Select(id => present.First(miniGame => miniGame.MiniGameId == id))];
        foreach (var miniGame in miniGames)
            miniGame.Init(this);
        Cameras.LevelLoaded();
    }

    /// <summary>
    /// For the scene's builder: gives each child the id that its name starts with ("3-Quiz" is 3), sorts the children by it, and
    /// removes those that are not mini-games.
    /// </summary>
    public void UpdateHierarchy()
    {
        // Collected first and reordered afterwards, so that sibling places do not shift while the
        // children are being walked.
        List<BaseMiniGameHandler> found = [];
        foreach (var child in Transform.Children)
        {
            if (child.TryGetComponent<BaseMiniGameHandler>(out var miniGame))
            {
                // Ids are compared as numbers, so "10-Quiz" sorts after "2-Quiz". A name that does
                // not start with a number throws.
                miniGame.miniGameId = int.Parse(child.Owner.Name.Split('-')[0], CultureInfo.InvariantCulture);
                found.Add(miniGame);
            }
            else
            {
                child.Owner.Destroy();
            }
        }

        foreach (var (place, miniGame) in found.OrderBy(miniGame => miniGame.MiniGameId).Index())
            miniGame.Transform.SiblingIndex = place;
    }

    protected sealed override void Register(LevelService levels) =>
        levels.GetController<MiniGameLevelController>()?.RegisterLevelHandler(this);

    protected override void LevelStarted()
    {
        miniGameIndex = 0;
        StartNextMiniGame();
    }

    protected virtual void LevelCompleted(bool isFail)
    {
        if (isFail)
            Cameras.LevelFailed();
        else
            Cameras.LevelWon();
        ReportCompletion(isFail);
    }

    private void StartNextMiniGame()
    {
        if (currentMiniGame is not null)
        {
            // Detaching comes before attaching again, or a mini-game listed twice would report
            // each event twice on its second run.
            currentMiniGame.OnMiniGameComplete -= HandleMiniGameComplete;
            currentMiniGame.OnStepStart -= HandleStepStart;
            currentMiniGame.OnStepComplete -= HandleStepComplete;
        }

        if (miniGameIndex >= miniGames.Length)
        {
            LevelCompleted(isFail: false);
            return;
        }

        currentMiniGame = miniGames[miniGameIndex];
        OnMiniGameStart?.Invoke(currentMiniGame.MiniGameId, miniGameIndex);
        // Attached before Activate, which raises OnStepStart for the first step before it returns.
        currentMiniGame.OnMiniGameComplete += HandleMiniGameComplete;
        currentMiniGame.OnStepStart += HandleStepStart;
        currentMiniGame.OnStepComplete += HandleStepComplete;
        currentMiniGame.Activate();
    }

    private void HandleStepStart(int stepIndex)
    {
        Cameras.StepStarted(currentMiniGame?.CurrentCamera);
        OnStepStart?.Invoke(stepIndex);
    }

    private void HandleStepComplete(int stepIndex, bool isFail)
    {
        // The level is failed before outside listeners hear of the step. Nothing more starts,
        // because the mini-game does not advance after a failure.
        if (isFail)
            LevelCompleted(isFail: true);
        OnStepComplete?.Invoke(stepIndex, isFail);
    }

    private void HandleMiniGameComplete(int id, bool isFail)
    {
        // Reported before the index moves, so listeners get the place of the mini-game that has
        // just ended.
        OnMiniGameComplete?.Invoke(id, miniGameIndex, isFail);
        miniGameIndex++;
        StartNextMiniGame();
        MiniGameAds.AfterMiniGame();
    }
}
