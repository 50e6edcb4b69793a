using TamselGames.Framework.Ads.ApsSdkMediation;
using TamselGames.Framework.Ads.MaxSdkMediation;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Ads.Installers;

/// <summary>
/// Binds the ad service and its units. It is installed late, when the remote settings and the consents are known.
/// </summary>
public sealed class AdServiceInstaller(TamselFrameworkSettings settings, TamselAnalytics analytics) : IInstaller
{
    private const string TAG = "AdServiceInstaller";
    private const string MediationType = "Max";
    private const bool AutoFetch = true;

    public void InstallBindings(DiContainer container)
    {
        TamselLog.Log(TAG, $"Mediation Type: {MediationType}");
        analytics.SetUserProperty("mediation_type", MediationType);

        var ids = settings.MaxSdkAdUnits;
        var rewardedId = IdOf(ids.RewardedVideoAdUnit);
        container.BindInstance(ids);
        container.Bind<BannerAd>(_ => new MaxSdkBanner(analytics, IdOf(ids.BannerAdUnit)));
        container.Bind<TamselInterstitialAd>(c => c.Instantiate<MaxSdkInterstitial>(IdOf(ids.InterstitialAdUnit), AutoFetch));
        container.Bind<RewardedVideoAd>(c => c.Instantiate<MaxSdkRewarded>(rewardedId, rewardedId, AutoFetch));
        container.Bind(_ => new TamselPortfolioAd(analytics, settings.PortfolioAdUnits.ConvertAll(IdOf), AutoFetch));
        container.Bind<AdUnits>();
        container.Bind<AdService, MaxSdkHandler>();
        container.Bind<ApsSdkHandler>();
    }

    private static string IdOf(TamselPlatformSpecificString id) => id.Value ?? "";
}
