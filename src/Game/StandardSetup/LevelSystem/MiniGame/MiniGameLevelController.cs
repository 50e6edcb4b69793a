/*
 * Adds an automatic start to the scene level flow: when the loaded scene's handler registers, a
 * routine waits StartDelay and then asks GameService to start the game.
 */
using TamselGames.GameSystem;

namespace TamselGames.LevelSystem.MiniGame;

/// <summary>The controller of mini-game levels, which start by themselves shortly after they have loaded.</summary>
public sealed class MiniGameLevelController : BaseSceneLevelController<MiniGameLevel>
{
    private const float StartDelay = 0.2f;

    protected override string ScenePath => CurrentLevel.MiniGameScene;

    protected override bool ShowsLoadingPanel => true;

    protected override string LevelCompletePlacement => "levelcompleted";

    public override void RegisterLevelHandler<TLevel>(ISceneLevelHandler<TLevel> handler)
    {
        // The base registration goes first, so the handler is known before the delayed start can
        // reach it.
        base.RegisterLevelHandler(handler);
        StartRoutine(StartGameSoon());
    }

    public void OnLevelSkipped(int levelNumber) => SkipLevel();

    private static IEnumerator<Wait> StartGameSoon()
    {
        yield return Wait.Seconds(StartDelay);
        Tamsel.Require<GameService>().StartGame();
    }
}
