using Content.Art;
using Content.Screens.Kit;
using Content.Screens.Loading;
using Engine.UI;
using TamselGames.Framework.Common;
using TamselGames.Framework.Popups;

namespace Content.Screens.Popups;

/// <summary>The popup that stops an outdated version on the loading screen.</summary>
internal static class UpdateScreen
{
    private const string Message = "The stars have moved on, and so has {0}. Get version <b>{1}</b> from {2} to keep running.";

    public static UpdatePopup Build()
    {
        // It has no canvas of its own, which would fit itself to the screen before the popup gets its parent.
        var screen = RectTransform.Create("Update").Stretched();
        var dialog = new DialogFrame(screen, "Time for an update", Message, Icons.Retry);
        dialog.Scrim.Alpha = LoadingScreen.ScrimOpacity;
        dialog.Card.At(0, -60);
        dialog.Text.Solid().Owner.Add<CustomLinkHandler>();

        var popup = screen.Owner.Add(new UpdatePopup
        {
            background = dialog.Scrim,
            popupContent = dialog.Card.Owner,
            content = dialog.Text,
            storeText = new TamselPlatformSpecificString("your app store", "your app store"),
        });
        dialog.AddPrimaryButton("Update").OnTap(popup.UpdateApp);
        return popup;
    }
}
