/*
 * Plays a level with a trail through to its finish, then two runs that end short, and photographs
 * the stages. Each wait starts where the last picture left the game, so the steps must keep the
 * order in which the game reaches them. Both methods change the options of the same driver, and a
 * changed option holds until it is set again.
 */
using Content.Levels;
using Platform.Dialogs;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>The end of a level that carries a trail, from the end gate to the flight of the gems.</summary>
internal static class FinaleShots
{
    public static void Take(Photographer shots)
    {
        var game = shots.Game;
        game.Options = game.Options with { Ads = AdChoice.Watch };
        shots.GoToLevel(TrackMap.Regular().First(map => map.Landmarks.Any(mark => mark.Name == ItemTemplates.TrailKey)).Number);

        // The runner and the gate belong to the loaded level, so they are looked up only after
        // GoToLevel has replaced the old one.
        var runner = GameView.Level!.Player;
        var gate = Scenes.Find<EndGate>()!.Transform;
        game.PlayUntil(() => Vector3.Distance(runner.Transform.Position, gate.Position) < TrackShots.ViewingDistance);
        shots.Take("end gate", after: 0);
        shots.TakeInPlay("open gate", after: 1.5f);
        shots.TakeInPlay("gems", after: 1);
        game.PlayUntil(() => GameView.Level!.InputController!.GetInputHandler<EndGameInput>()!.IsListening);
        shots.TakeInPlay("take-off", after: 0.3f);
        shots.TakeInPlay("flight", after: 1.5f);
        game.PlayUntil(() => runner.IsLanding);
        shots.TakeInPlay("landing", after: 0.5f);
        shots.TakeInPlay("cheer", after: 1);

        shots.TakeNext<PermanentRewardedObjectPopup>("rating");
        SystemDialogs.Current?.Press("Not now");
        shots.Take("trail offer", PopupShots.OfferSeconds);
        shots.TakeNext<CompatibilityReportPopup>("love", after: 2);
        game.PlayUntil(() => GameView.Panel<CompatibilityReportPopup>()!.doneButton.Owner.IsActiveSelf);
        shots.Take("friendship", after: 2);
        shots.TakeNext<GameWonMenu>("won", after: 1.2f);
        shots.TakeTapped("Just take", "flying gems", after: 0.6f);
        TakeVerdicts(shots);
    }

    /// <summary>The words that say why a run ended short: at a shut end gate, and at the edge without Super.</summary>
    private static void TakeVerdicts(Photographer shots)
    {
        var game = shots.Game;
        game.Options = game.Options with { Style = PilotStyle.Wrong, Ads = AdChoice.Refuse };
        shots.GoToLevel(1);
        game.PlayUntil(() => GameView.State == GameState.Failed);
        shots.TakeInPlay("shut gate", after: 0.5f);

        // Only the style goes back to Best here; Ads stays at Refuse for the second run too.
        game.Options = game.Options with { Style = PilotStyle.Best };
        shots.GoToLevel(2);
        var runner = GameView.Level!.Player;
        var passed = false;
        runner.OnEndGateReached += () => passed = true;
        game.PlayUntil(() => passed);
        // The stage is set only once the gate has been reached, so the run gets past the gate
        // first and then stops at the platform's end.
        runner.PlayerZodiacController.SetZodiacUpgradeStage(1);
        game.PlayUntil(() => runner.isStopAtPlatformEnd);
        shots.TakeInPlay("no flight", after: 0.8f);
    }
}
