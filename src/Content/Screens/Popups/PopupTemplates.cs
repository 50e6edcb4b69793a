/*
 * Gathers the build methods of the popups as templates. The methods are passed on, not called
 * here, and each reading of All makes a new list, so a caller should keep the one it gets.
 */
using TamselGames.PopupSystem;

namespace Content.Screens.Popups;

/// <summary>One template for each kind of popup.</summary>
internal static class PopupTemplates
{
    public static List<ITemplate<BasePopup>> All =>
    [
        Template.Of(SettingsScreen.Build),
        Template.Of(NoInternetScreen.Build),
        Template.Of(WaitingScreens.BuildLoading),
        Template.Of(WaitingScreens.BuildTransition),
        Template.Of(SignChoiceScreen.Build),
        Template.Of(ReportScreen.Build),
        Template.Of(DailyOfferScreens.BuildOffer),
        Template.Of(DailyOfferScreens.BuildInformation),
        Template.Of(DailyCardScreen.Build),
        Template.Of(RunOfferScreens.BuildChest),
        Template.Of(RunOfferScreens.BuildStair),
        Template.Of(RunOfferScreens.BuildTrail),
    ];
}
