using Content.Art;
using Engine.Input;
using Engine.UI;
using Platform.Ads;
using Platform.Dialogs;
using TamselGames.GameSystem;

namespace Playtest.Driving;

/// <summary>Which of the buttons on the screen a sensible player taps to get on with the game.</summary>
public static class MenuSense
{
    /// <summary>The buttons that lead on without an ad, by name or caption, the preferred ones first.</summary>
    private static readonly string[] WaysOn =
        ["That’s me!", "See you tomorrow!", "Equip", "Done", "No thanks", "Lose it", "Not now", "Collect", "Just take", "Get", "Continue", "OK", "Close", "Back"];

    /// <summary>None when the player would wait.</summary>
    public static Button? NextButton(AdChoice ads)
    {
        if (AdCard.Current is { } ad)
            return (WantsRewardOf(ad, ads) ? ad.IsRewardEarned : ad.CanClose) ? ScreenProbe.FindButton("Close") : null;

        var buttons = ScreenProbe.Buttons().Where(button => button.IsUsable).ToList();
        if (SystemDialogs.Current is { } dialog)
            return buttons.FindLast(button => Reads(button, Answer(dialog).Label));

        if (ads == AdChoice.Watch && buttons.FindLast(PlaysAnAd) is { } offer)
            return offer;

        return WaysOn.Select(name => buttons.FindLast(button => Reads(button, name) && !PlaysAnAd(button))).FirstOrDefault(found => found is not null);
    }

    public static bool PlaysAnAd(Button button) => button.GetComponentsInChildren<Image>().Exists(image => image.Sprite == Trinkets.PlayBadge);

    // A chest or a stair plays its ad without asking, and refusing means closing it early. Any other was asked for.
    private static bool WantsRewardOf(AdCard ad, AdChoice ads) =>
        ad.OffersReward && (ads == AdChoice.Watch || GameView.State != GameState.Playing);

    /// <summary>Agrees to what the game needs in order to start, and puts off every other request.</summary>
    private static DialogButton Answer(Dialog dialog)
    {
        var wanted = dialog.Kind is DialogKind.Terms or DialogKind.Privacy ? ButtonRole.Positive : ButtonRole.Neutral;
        var closing = dialog.Buttons.Where(button => !button.KeepsOpen).ToList();
        return closing.Find(button => button.Role == wanted || button.Role == ButtonRole.Even)
            ?? closing.LastOrDefault() ?? dialog.Buttons[^1];
    }

    private static bool Reads(Button button, string words) =>
        button.Owner.Name == words || button.GetComponentsInChildren<Label>().Exists(label => label.Text == words);
}
