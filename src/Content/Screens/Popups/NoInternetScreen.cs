/*
 * Builds the offline popup from a standard dialog frame and leaves its behaviour to
 * NoInternetPopup.
 */
using Content.Art;
using Content.Screens.Kit;
using TamselGames.PopupSystem;

namespace Content.Screens.Popups;

/// <summary>The popup that holds the game while the device is offline.</summary>
internal static class NoInternetScreen
{
    public static NoInternetPopup Build()
    {
        var screen = Pieces.NewPanel("No internet");
        var dialog = new DialogFrame(
            screen,
            "No internet",
            "The stars are out of reach. Check your connection: the game goes on once you are back online.",
            Icons.NoSignal);

        var popup = new NoInternetPopup { background = dialog.Scrim };
        var close = dialog.AddPrimaryButton("Try again").OnTap(popup.OnCloseButtonPressed);
        // Set afterwards because the two need each other: the button's tap calls the popup, and
        // the popup lists the button.
        popup.backButtons = [close];
        return screen.AsPopup(popup, dialog.Card);
    }
}
