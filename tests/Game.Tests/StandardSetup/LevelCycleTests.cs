/*
 * Plays whole level cycles on a stage: start, win, fail or skip, then the reload of the game and
 * level scenes behind a cover. The scene service swaps the scenes, the game state drives menus and
 * level numbers, and the tests watch both through events, logs and open scenes. Load leaves the
 * stage while scenes are still arriving, whereas Start is used where the first level has to be in
 * place. Settle lets a running change finish.
 */
using System.Text.Json.Nodes;
using TamselGames.Framework;
using TamselGames.Framework.Popups;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.SceneSystem;

namespace Game.Tests.StandardSetup;

public sealed class LevelCycleTests
{
    [Fact]
    public void A_won_level_leads_behind_the_cover_to_the_next_one()
    {
        using var stage = new Stage().Start();
        Assert.Equal([Stage.GameScene, "Levels/Level a.scene"], stage.SceneService.ActiveScenes);
        Assert.True(stage.Menus.IsVisible<HomeMenu>());

        stage.Menus.Get<HomeMenu>()!.OnPlayButtonClick();
        Assert.Equal((1, false), (stage.Level.Starts, stage.Data.IsNewUser));
        stage.Level.CompleteLevel(isFail: false);
        // Completing a level takes effect one step later, so the state is still Playing here and
        // the level number rises with the change to Won.
        Assert.Equal(GameState.Playing, stage.Game.CurrentGameState);
        stage.Host.Step();
        Assert.Equal((GameState.Won, 1), (stage.Game.CurrentGameState, stage.Levels.CurrentLevelNumber));

        var backdrop = stage.Cover.RequireComponent<MaskFadePanelExtension>().backgroundImage;
        List<string> changes = [];
        // The cover's alpha is recorded at each scene change; a value of 1 throughout proves that
        // no swap can be seen by the player.
        stage.SceneService.OnSceneUnLoaded += scene => changes.Add($"-{scene.Name} {backdrop.Alpha}");
        stage.SceneService.OnSceneLoaded += scene => changes.Add($"+{scene.Name} {backdrop.Alpha}");
        stage.SceneService.LoadGameScene(showAds: true);
        stage.Settle();

        // The level goes before the game scene it belongs to, and the next one comes after the new
        // game scene.
        Assert.Equal(["-Level a 1", "-Game 1", "+Game 1", "+Level b 1"], changes);
        Assert.Equal((GameState.Ready, "Level b", 0f), (stage.Game.CurrentGameState, Scenes.Active.Name, backdrop.Alpha));
        Assert.Empty(stage.Host.Complaints);
    }

    [Fact]
    public void Every_reported_end_has_its_start_and_only_a_failure_keeps_the_level_number()
    {
        using var folder = new TemporaryFolder();
        // The stage is disposed at the end of this block, before the report file is read, while
        // the folder has to outlive it.
        using (var stage = new Stage(levelNumber: 1, folder: folder) { IsOnline = false }.Start())
        {
            stage.Host.Load(() => FrameworkRoot.Build(new TamselPopupHandler.Settings()));
            stage.Host.RunUntil(TamselFramework.IsReady, seconds: 300);
            var game = stage.Game;
            // Skipping right after a failure has no start of its own, so a start must be reported
            // for it, making four pairs. The failure keeps number 1, and the two skips and the win
            // lead on to 4.
            Action[] play =
                [game.StartGame, game.FailGame, game.SkipGame, game.StartGame, game.SkipGame, game.StartGame, game.WinGame];

            Array.ForEach(play, step => step());
            Assert.Equal(4, stage.Levels.CurrentLevelNumber);
        }

        // The field progression_value holds JSON as text and is parsed a second time; the key of
        // its last entry names the kind of attempt.
        var reports = File.ReadLines(Path.Combine(folder.Path, "analytics/game.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["name"] is "custom_level_start" or "custom_level_end")
            .Select(line => line["fields"]!)
            .Select(fields => (Level: fields["progression02"], Values: JsonNode.Parse((string)fields["progression_value"]!)!))
            .Select(report => $"{report.Level} {report.Values.AsArray()[^1]!["key"]}");
        Assert.Equal(
            [
                "b_levelb_1 first_attempt", "b_levelb_1 fail_attempt", "b_levelb_1 first_attempt", "b_levelb_1 skip_attempt",
                "b_levelb_2 first_attempt", "b_levelb_2 skip_attempt", "b_levelb_3 first_attempt", "b_levelb_3 success_attempt",
            ],
            reports);
    }

    [Fact]
    public void Two_quick_requests_reload_once_and_one_made_while_the_cover_lifts_brings_it_back()
    {
        using var stage = new Stage().Start();
        stage.SceneService.LoadGameScene(showAds: false);
        stage.Host.Step(5);
        stage.SceneService.LoadGameScene(showAds: false);
        // The second request falls into the running reload and is refused with a log entry, not
        // queued.
        Assert.Equal(1, stage.Host.CountLogged("is already loading!"));

        stage.Host.RunUntil(() => stage.Cover.IsDisappearing);
        stage.Host.Run(0.5f);
        stage.SceneService.LoadGameScene(showAds: false);
        // The first load, the first reload and this request make three builds; the refused one
        // adds none.
        stage.Host.RunUntil(() => stage.GameSceneBuilds == 3);
        // The earlier fade-out was cut off halfway and must not hide the cover or switch off its
        // canvas later on.
        Assert.True(stage.Cover is { IsVisible: true, IsDisappearing: false, Canvas.Enabled: true });

        stage.Settle();
        Assert.Equal(["Permanent", "Game", "Level a"], Scenes.Open.Select(scene => scene.Name));
    }

    [Fact]
    public void A_level_that_is_still_on_its_way_is_not_left_behind_by_a_reload()
    {
        using var stage = new Stage().Load();
        // Stops when the game scene is built but its level is still loading. A reload at this
        // moment must neither leave the old level open beside the new one nor lose track of it, so
        // the list of open scenes and the service's own list are both checked.
        stage.Host.RunUntil(() => stage.GameSceneBuilds == 1);

        stage.SceneService.LoadGameScene(showAds: false);
        stage.Settle();

        Assert.Equal(["Permanent", "Game", "Level a"], Scenes.Open.Select(scene => scene.Name));
        Assert.Equal([Stage.GameScene, "Levels/Level a.scene"], stage.SceneService.ActiveScenes);
    }

    [Fact]
    public void Without_an_activation_handler_the_cover_lifts_after_five_seconds()
    {
        using var stage = new Stage { HasActivationHandler = false }.Load();
        stage.Host.RunUntil(() => stage.Cover.IsVisible);

        // Measured from the moment the cover shows: still closed at 4.9 seconds, lifting at 5.1.
        stage.Host.Run(4.9f);
        Assert.False(stage.Cover.IsDisappearing);
        stage.Host.Run(0.2f);
        Assert.True(stage.Cover.IsDisappearing);
    }

    [Fact]
    public void An_unknown_scene_is_refused_and_changes_nothing()
    {
        using var stage = new Stage().Start();
        stage.SceneService.LoadScene("Nowhere", SceneService.GameSlot, showLoading: false);

        Assert.Equal(["Nowhere is not a valid scene!"], stage.Host.Complaints);
        // The name is checked before the slot is emptied, so both scenes stay and no loading is
        // left pending.
        Assert.Equal((false, 2), (stage.SceneService.IsAnySceneLoading(), stage.SceneService.ActiveScenes.Count));
    }

    /// <summary>
    /// A new player gets the first level in spite of the request, and others get the meta scene in
    /// its place.
    /// </summary>
    [Theory]
    [InlineData(true, "Level a")]
    [InlineData(false, "Meta")]
    public void The_meta_scene_takes_the_place_of_the_level_for_all_but_new_players(bool isNew, string expected)
    {
        using var stage = new Stage().Start();
        stage.Data.IsNewUser = isNew;

        stage.SceneService.LoadMetaScene(withGameScene: true);
        stage.Settle();

        Assert.Equal(["Permanent", "Game", expected], Scenes.Open.Select(scene => scene.Name));
    }

    [Fact]
    public void A_level_that_arrives_after_the_start_still_starts_once()
    {
        using var stage = new Stage().Load();
        stage.Host.RunUntil(() => stage.GameSceneBuilds == 1);
        // The game starts before there is a level to tell, so the level has to catch up on
        // arrival, once, with the play menu as the sole visible one.
        stage.Game.StartGame();

        stage.Settle();

        Assert.Equal(1, stage.Level.Starts);
        Assert.Equal([typeof(GamePlayMenu)], stage.Menus.Menus.Where(menu => menu.IsVisible).Select(menu => menu.GetType()));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_handler_that_was_enabled_twice_ends_its_level_once_with_one_interstitial(bool isFail, int nextNumber)
    {
        using var stage = new Stage().Start();
        var ads = 0;
        // Ads are switched on but their display is skipped; the event is still raised, so it can
        // be counted without a real ad.
        TamselFramework.Settings.hasAdOnLevelComplete = TamselFramework.IsInterstitialSkipped = true;
        TamselFramework.OnInterstitialShown += _ => ads++;
        // Switching off and on runs the handler's enabling a second time. If it then listened
        // twice, the win would raise the level number to 2 and show two ads.
        stage.Level.Enabled = false;
        stage.Level.Enabled = true;

        stage.Game.StartGame();
        stage.Level.CompleteLevel(isFail);
        stage.Host.Step(2);

        Assert.Equal((isFail, nextNumber, 1), (stage.Game.IsGameFailed, stage.Levels.CurrentLevelNumber, ads));
    }
}
