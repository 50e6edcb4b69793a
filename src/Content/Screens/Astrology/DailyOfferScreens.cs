/*
 * Fills an OfferCard's window with art for the saved sign, connects the two buttons to the methods
 * of a new popup, and lets Finish join card and popup. The sign is read while the screen is being
 * built. In both screens the decline button also serves as the back button.
 */
using Content.Art;
using Content.Models;
using Content.Screens.Kit;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The offer of today's run, and the note that takes its place once the run is used.</summary>
internal static class DailyOfferScreens
{
    public static DailyHoroscopePopup BuildOffer()
    {
        var offer = new OfferCard("Daily horoscope", "Your stars have news", "Run, pick your gates, read your day.");
        offer.Window.AddRays(900, OfferCard.RayColor).Spinning(5);
        offer.Window.AddIcon(SkyArt.ZodiacWheel, 640).Spinning(-4);
        offer.Window.AddIcon(Portraits.Runner(ZodiacUIProperties.SavedSign, act: Act.Win), 580).At(0, 10).Swaying(0, 8);

        var popup = new DailyHoroscopePopup();
        offer.AddAccept("Claim now").ShowingAdReadiness().OnTap(popup.ClaimNowButtonTap);
        popup.backButtons = [offer.AddDecline("No thanks").OnTap(popup.NoThanksButtonTap)];
        return offer.Finish(popup);
    }

    public static DailyHoroscopeInformationPopup BuildInformation()
    {
        var note = new OfferCard("See you tomorrow", "Your stars are resting", "Make another sign yours, and run its day.");
        note.Window.AddStarChart(ZodiacUIProperties.SavedSign, 170).TopRight(140, 130);
        // The mascot is added to the moon and not to the window, so it sways along with it.
        note.Window.AddIcon(SkyArt.Moon, 480).At(-20, 30).Swaying(0, 8)
            .AddIcon(Portraits.Mascot(ZodiacUIProperties.SavedSign), 380).At(40, 20);
        // Clouds come last here, to drift in front of the moon and the mascot.
        note.AddClouds();

        var popup = new DailyHoroscopeInformationPopup();
        note.AddAccept("Change my sign").OnTap(popup.ChooseButtonTap);
        popup.backButtons = [note.AddDecline("Close").OnTap(popup.CloseButtonTap)];
        return note.Finish(popup);
    }
}
