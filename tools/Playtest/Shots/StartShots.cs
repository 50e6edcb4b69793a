/*
 * Follows a fresh launch through loading, the terms, the privacy consent and the sign choice to
 * the first home menu, then into the first run. It relies on a game that has not yet been driven,
 * since the opening dialogs are met in launch order.
 */
using Engine.Input;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.PopupSystem;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>What a new player sees, from the launch to the first steps.</summary>
internal static class StartShots
{
    public static void Take(Photographer shots)
    {
        var game = shots.Game;
        shots.Take("loading", after: 0.05f);
        // Runs frames without playing, so the dialog is still open and unanswered when its picture
        // is taken.
        game.Host.RunUntil(() => SystemDialogs.Current is not null);
        shots.Take("terms");
        shots.TakeTapped("Read the terms", "terms page");
        game.PlayUntil(() => SystemDialogs.Current is { Kind: DialogKind.Privacy });
        shots.Take("consent");
        shots.TakeTapped("Choose", "privacy options");
        TakeSignChoice(shots);
        game.ReachHome();
        shots.Take("first home");
        // Checks every frame from here to the end of the method, and adds hidden or cut-off gate
        // words to the photographer's faults.
        using var watch = new GateShots.Watch(shots);
        shots.TakeInPlay("setting off", after: 0.6f);
        shots.TakeInPlay("first gate", after: 1);
        game.PlayUntil(() => GameView.Level!.Player.PlayerZodiacController.TargetZodiac != ZodiacType.Default);
        shots.TakeInPlay("first lesson", after: 1);
        game.PlayUntil(() => GameView.Level!.Player.PlayerZodiacController.CurrentZodiacUpgradeStage > 0);
        shots.TakeInPlay("first sign", after: 0.8f);
    }

    // The choice comes up behind the loading screen, and is seen only once that has gone.
    private static void TakeSignChoice(Photographer shots)
    {
        shots.Game.PlayUntil(() => GameView.Panel<ChoicePopup>() is not null);
        var choice = GameView.Panel<ChoicePopup>()!;
        shots.Game.Host.RunUntil(() => ScreenProbe.TouchPoint(choice.zodiacChoiceScroll.selectButtonGo) is not null);
        shots.Take("sign choice");
    }
}
