/*
 * Plays a level made of two mini games, Rings with two steps and Quiz with one, in a scene that is
 * built in memory. StartFair registers BuildFair under the path that the level names and starts
 * the stage, which then loads that scene. The handlers' callbacks write to the events list, and
 * the tests end steps by hand and compare the list with the expected order. xUnit makes a new
 * instance for each test, so the list starts empty.
 */
using Engine.Cameras;
using TamselGames;
using TamselGames.CameraSystem;
using TamselGames.Framework;
using TamselGames.LevelSystem.MiniGame;
using TamselGames.SceneSystem;

namespace Game.Tests.StandardSetup;

public sealed class MiniGameTests
{
    private const string ScenePath = "Levels/Fair.scene";

    private readonly List<string> events = [];

    private static CameraService Cameras => Tamsel.Require<CameraService>();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    public void Mini_games_play_in_the_order_of_the_level_step_by_step_to_a_win(int levelNumber, int expectedAds)
    {
        using var stage = StartFair(levelNumber);
        var ads = 0;
        // Both switches are on for both rows, so the row without ads owes that to its level
        // number.
        TamselFramework.Settings.hasAdOnMiniGameComplete = TamselFramework.IsInterstitialSkipped = true;
        TamselFramework.OnInterstitialShown += _ => ads++;
        var (aim, toss, answer) = (Step.Named("Aim"), Step.Named("Toss"), Step.Named("Answer"));

        Assert.Equal((true, false, "Rings"), (aim.Enabled, toss.Enabled, aim.Header.Text));
        // The camera comes from the nearest owner that has one. Aim has none and uses its
        // handler's, Toss has its own, and Answer, whose handler has none either, falls back to
        // the game-playing camera.
        Assert.Same(aim.GetMiniGameHandler<BaseMiniGameHandler>()!.virtualCamera, Cameras.ActiveVirtualCamera);
        aim.Finish(isFail: false);
        Assert.Equal((false, true), (aim.Enabled, toss.Enabled));
        Assert.Same(toss.VirtualCamera, Cameras.ActiveVirtualCamera);
        toss.Finish(isFail: false);
        Assert.Same(Cameras.GamePlayingVirtualCamera, Cameras.ActiveVirtualCamera);
        answer.Finish(isFail: false);
        stage.Host.Step();

        // Step indexes start again at 0 in each mini game, while the index of the game runs on
        // through the level.
        Assert.Equal(["game 2 at 0", "step 0", "step 1", "done 2", "game 1 at 1", "step 0", "done 1"], events);
        Assert.Equal((true, levelNumber + 1, expectedAds), (stage.Game.IsGameWon, stage.Levels.CurrentLevelNumber, ads));
    }

    [Fact]
    public void A_failed_step_fails_the_level_and_nothing_else_starts()
    {
        using var stage = StartFair(levelNumber: 0);

        Step.Named("Aim").Finish(isFail: true);
        // A second is given for a wrong follow-up, such as "step 1" or "done 2", to show itself.
        stage.Host.Run(1);

        Assert.Equal(["game 2 at 0", "step 0"], events);
        Assert.True(stage.Game.IsGameFailed);
    }

    private Stage StartFair(int levelNumber)
    {
        var stage = new Stage(levelNumber)
        {
            Pool = [new MiniGameLevel { id = "a", miniGameScene = ScenePath, miniGameOrder = [2, 1] }],
            MakeController = () => new MiniGameLevelController(),
        };
        Scenes.Register(ScenePath, BuildFair);
        return stage.Start();
    }

    private void BuildFair()
    {
        var fair = new SceneObject("Fair").Add(new Fair
        {
            OnMiniGameStart = (id, index) => events.Add($"game {id} at {index}"),
            OnStepStart = index => events.Add($"step {index}"),
            OnMiniGameComplete = (id, _, _) => events.Add($"done {id}"),
        });
        fair.Owner.Add<SceneActivationHandler>();

        // The leading 2 and 1 in the names are the numbers that miniGameOrder lists.
        var rings = fair.Owner.AddChild("2-Rings");
        rings.Add(new BaseMiniGameHandler { headerText = "Rings", virtualCamera = rings.AddChild("View").Add<VirtualCamera>() });
        rings.AddChild("Aim").Add<Step>();
        rings.AddChild("Toss").Add<Step>().Owner.AddChild("View").Add<VirtualCamera>();
        fair.Owner.AddChild("1-Quiz").Add<BaseMiniGameHandler>().Owner.AddChild("Answer").Add<Step>();
        // Comes last, when the handlers, steps and cameras are all in place.
        fair.UpdateHierarchy();
    }

    private sealed class Fair : BaseMiniGameLevelHandler<MiniGameLevel>;

    private sealed class Step : BaseStepHandler
    {
        public static Step Named(string name) => Scenes.FindNamed(name)!.RequireComponent<Step>();

        /// <summary>
        /// Opens the inherited StepComplete to the tests, which play the part of the step's own
        /// rules.
        /// </summary>
        public void Finish(bool isFail) => StepComplete(isFail);

        protected override void Init() { }

        protected override void StepStarted() { }

        protected override void StepCompleted(bool isFail) { }
    }
}
