using TamselGames.Framework.Ads;
using TamselGames.Framework.Ads.Installers;

namespace TamselGames.Framework;

// The ad service and its steps of the start-up.
public sealed partial class TamselFrameworkHandler
{
    /// <summary>None until the start-up installs it, and for good when the start-up ends before that.</summary>
    public AdService? AdsService { get; private set; }

    private void InstallAdService()
    {
        Container.Install<AdServiceInstaller>();
        AdsService = Own<AdService>();
        OrletHandler.SessionReplaced += AdsService.MoveHouseAdsTo;
    }

    private void SetAdServiceConsent()
    {
        AdsService?.SetConsent(IsTrackingAllowed);
        Step("ads_service_init", InitAds).Forget();
    }

    private Task InitAds() => AdsService?.Init() ?? Task.CompletedTask;
}
