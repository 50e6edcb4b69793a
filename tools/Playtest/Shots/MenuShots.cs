/*
 * Photographs the home menu, store, hints, pause, fail and loading screens in one pass through a
 * single level, then the meta scene. Some screens come by tapping or playing on, while others are
 * called up directly from the game's services. TakeHints leaves its feedbacks and hidden panel up,
 * and Take lets time pass before it starts to play.
 */
using Content.Art;
using Playtest.Pilot;
using TamselGames;
using TamselGames.FeedbackSystem;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.SceneSystem;
using TamselGames.TutorialSystem;

namespace Playtest.Shots;

/// <summary>The menus, and the hints that can lie over them.</summary>
internal static class MenuShots
{
    /// <summary>
    /// Counted from 0, so this is the twelfth level.
    /// </summary>
    private const int SeasonedLevel = 11;
    private const float NoticeSeconds = 12;

    public static void Take(Photographer shots)
    {
        var game = shots.Game;
        shots.GoToLevel(SeasonedLevel);
        shots.Take("home", after: 0);
        shots.TakeTapped("Store", "store", after: 0.4f);
        TakeHints(shots);

        game.Host.Run(NoticeSeconds);
        game.Options = game.Options with { Style = PilotStyle.Wrong };
        shots.TakeInPlay("gameplay", after: 9);
        game.Touch.Release();
        Tamsel.Require<MenuService>().OnGameStateChanged(GameState.Paused);
        shots.Take("pause");
        shots.TakeTapped("Settings", "pause switches");
        // Puts the gameplay menu back after the pause screens, so that the driver can play on
        // until the run fails.
        Tamsel.Require<MenuService>().Show<GamePlayMenu>();
        shots.TakeNext<GameFailMenu>("fail");
        shots.TakeNext<LoadingPanel>("loading cover", after: 0.3f);

        game.ReachHome();
        Tamsel.Require<SceneService>().LoadMetaScene(withGameScene: true);
        shots.Take("stargazing", after: 4);
    }

    private static void TakeHints(Photographer shots)
    {
        var tutorials = Tamsel.Require<TutorialService>();
        foreach (var (index, template) in tutorials.HandTutorialPrefabs.Index())
        {
            // Hints alternate sides and step down by 240 so that they share one picture: index 0
            // lies at (-200, 600), 1 at (200, 360) and 2 at (-200, 120).
            var tutorial = tutorials.Create(template)!;
            (tutorial.Text, tutorial.AppearPosition) = ("Like this", new(index % 2 * 400 - 200, 600 - index * 240));
            tutorial.Appear();
        }

        shots.Take("tutorials");
        tutorials.HandTutorials.ForEach(tutorial => tutorial.Disappear());
        // Gives the hints a second to go, or they would still show behind the feedbacks.
        shots.Game.Host.Run(1);

        var feedbacks = Tamsel.Require<FeedbackService>();
        foreach (var (index, template) in feedbacks.FeedbackPrefabs.Index())
        {
            var feedback = feedbacks.Create(template)!;
            feedback.AppearPosition = new(0, 300 - index * 300);
            (feedback as ColoredTextFeedback)?.Color = Palette.Mint;
            feedback.Appear();
        }

        Tamsel.Require<PanelService>().Create<HiddenPanel>()!.Appear();
        shots.Take("feedbacks", after: 0.22f);
    }
}
