/*
 * Wires the ad units, the ad service and header bidding into the container. InstallBindings first
 * copies the mediation's unit ids out of the settings into _adUnits, then registers the units with
 * those ids, and last the service and the bidding handler. The ids are per platform, and one that
 * is missing becomes an empty string.
 */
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
    private const bool AutoFetch = true;

    private string _assembly = "";
    private AdUnitDetails _adUnits = new();

    public void InstallBindings(DiContainer container)
    {
        // Must come first: until it has run, _adUnits is the empty default, and that object would
        // be bound and its ids read.
        SetMediationDetails();

        var interstitialId = IdOf(_adUnits.InterstitialAdUnit);
        var rewardedId = IdOf(_adUnits.RewardedVideoAdUnit);
        container.BindInstance(_adUnits);
        container.Bind<BannerAd>(_ => new MaxSdkBanner(analytics, IdOf(_adUnits.BannerAdUnit)));
        container.Bind<TamselInterstitialAd>(c => c.Instantiate<MaxSdkInterstitial>(interstitialId, AutoFetch));
        container.Bind<RewardedVideoAd>(c => c.Instantiate<MaxSdkRewarded>(rewardedId, rewardedId, AutoFetch));
        container.Bind(_ => new TamselPortfolioAd(analytics, PortfolioPlacements(), AutoFetch));
        container.Bind<AdUnits>();
        container.Bind<AdService, MaxSdkHandler>();
        container.Bind<ApsSdkHandler>();
    }

    private void SetMediationDetails()
    {
        SetMaxMediation();
        TamselLog.Log(TAG, $"Mediation Type: {_assembly}");
        analytics.SetUserProperty("mediation_type", _assembly);
    }

    private void SetMaxMediation() => (_assembly, _adUnits) = ("Max", settings.MaxSdkAdUnits);

    /// <summary>
    /// Covers both a missing entry and an entry without a value for this platform.
    /// </summary>
    private static string IdOf(TamselPlatformSpecificString? id) => id?.Value ?? "";

    /// <summary>The backend refuses a placement without an id, and would refuse the others with it.</summary>
    private List<string> PortfolioPlacements()
    {
        // Blank ids stay in this list until the end, so that the logged position is the one in the
        // settings: "a", "", "b" logs position 1 and returns "a", "b".
        var ids = settings.PortfolioAdUnits.ConvertAll(IdOf);
        foreach (var position in Enumerable.Range(0, ids.Count).Where(position => string.IsNullOrWhiteSpace(ids[position])))
            TamselLog.LogW(TAG, $"Cross-promotion ad unit {position} has no id on this platform and is left out.");
        return ids.FindAll(id => !string.IsNullOrWhiteSpace(id));
    }
}
