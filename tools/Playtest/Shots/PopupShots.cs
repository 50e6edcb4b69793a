/*
 * Opens popups one after another in the level at index 2, photographs each and closes it before
 * the next. Most go through TakePopup, while the compatibility report has its own opener and so
 * gets its own helper.
 */
using TamselGames.Framework;
using TamselGames.PopupSystem;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>The popups that no other series meets on its way.</summary>
internal static class PopupShots
{
    /// <summary>An offer shows its way out only after a while.</summary>
    public const float OfferSeconds = 3;

    public static void Take(Photographer shots)
    {
        shots.GoToLevel(2);
        shots.TakePopup<SettingsPopup>("settings");
        shots.TakePopup<ChoicePopup>("own sign");
        // The callback runs before the popup appears, so the late reveal is set up by then and the
        // longer wait covers it.
        shots.TakePopup<VIPChestPopup>("chest offer", OfferSeconds, offer => offer.loseItTrans.RevealLate());
        shots.TakePopup<VIPStairPopup>("stair offer", OfferSeconds, offer => offer.loseItButton.RevealLate());
        shots.TakePopup<LoadingPopup>("waiting");
        shots.TakePopup<TransitionPopup>("transition", after: 0.3f);
        shots.TakePopup<NoInternetPopup>("no internet", after: 0.45f);
        TakeReport(shots, "report half hidden", variant: 1);
        TakeReport(shots, "report hidden", variant: CompatibilityReportBlurArea.FullBlur);
    }

    private static void TakeReport(Photographer shots, string name, int variant)
    {
        // Set before the report opens, and not put back afterwards, so the last variant stays in
        // the settings.
        TamselFramework.Settings.reportBehaviourTypeIndex = variant;
        CompatibilityReportPopup.Open(ZodiacType.Leo);
        shots.Take(name, after: 2);
        shots.ClosePopups();
    }
}
