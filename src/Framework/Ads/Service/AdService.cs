using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Rating;
using TamselGames.Framework.Settings;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework.Ads;

/// <summary>
/// The one owner of ad display: it holds a unit for each format, paces interstitials and announces what happens. A mediation
/// supplies the start of its SDK and the first loads. A request that cannot be served completes at once with false.
/// </summary>
public abstract partial class AdService(
    TamselFrameworkSettings settings,
    TamselAnalytics tamselAnalytics,
    RatingService? ratingService,
    AdUnitDetails adUnitDetails,
    AdUnits units,
    ISessionProvider sessionService) : IDisposable
{
    public event Action<bool>? OnRewardedAvailabilityChanged;

    public event Action<bool>? OnInterstitialAvailabilityChanged;

    public TamselFrameworkSettings Settings => settings;

    public TamselAnalytics TamselAnalytics => tamselAnalytics;

    public RatingService? RatingService => ratingService;

    public ISessionProvider SessionService => sessionService;

    protected abstract string TAG { get; }

    protected bool isSdkInitialized { get; set; }

    protected AdUnits Units => units;

    // The units that have an id to load by.
    protected BannerAd? ConfiguredBanner => IfConfigured(units.Banner, adUnitDetails.BannerAdUnit);

    protected TamselInterstitialAd? ConfiguredInterstitial => IfConfigured(units.Interstitial, adUnitDetails.InterstitialAdUnit);

    protected RewardedVideoAd? ConfiguredRewarded => IfConfigured(units.Rewarded, adUnitDetails.RewardedVideoAdUnit);

    /// <summary>Whether the mediation's own consent dialog applies.</summary>
    public abstract bool ShouldShowConsent();

    public abstract void SetConsent(bool consent);

    /// <summary>The first loads.</summary>
    public abstract Task GameReadyToStart();

    public abstract void ShowMediationDebugger();

    public abstract void Dispose();

    /// <summary>A level has started. No mediation needs to know so far.</summary>
    public void OnGameStarted() { }

    /// <summary>The application was paused or resumed. No mediation needs to know so far.</summary>
    public virtual void OnApplicationPaused(bool paused) { }

    /// <summary>
    /// The placement that the unit of an SDK's ad format keeps, or the text "null". Despite the name it stays kept.
    /// </summary>
    public string GetCurrentPlacementNameAndClear(string? adFormat) => UnitOf(adFormat)?.Placement ?? "null";

    public Dictionary<string, object>? GetExtraImpressionParams(string? adFormat) => (UnitOf(adFormat) as FullScreenAd)?.extras;

    /// <summary>Destroys the mediation's units; the cross-promotion unit stays.</summary>
    public void DestroyAds()
    {
        units.Banner?.Destroy();
        units.Interstitial?.Destroy();
        units.Rewarded?.Destroy();
    }

    /// <summary>Re-announces what the mediation's units report as the service's own events.</summary>
    protected void RelayUnitEvents()
    {
        units.Interstitial?.OnInterstitialShown += shown => OnInterstitialShown?.Invoke(shown);
        units.Rewarded?.OnRewardedShown += shown => OnRewardedShown?.Invoke(shown);
        units.Rewarded?.OnAvailabilityChanged += available => OnRewardedAvailabilityChanged?.Invoke(available);
        ConfiguredBanner?.OnAdShown += (height, safeHeight) => OnBannerLoaded?.Invoke(height, safeHeight);
        ConfiguredBanner?.OnAdFailed += () => OnBannerFailed?.Invoke();
        ConfiguredInterstitial?.OnAvailabilityChanged += available => OnInterstitialAvailabilityChanged?.Invoke(available);
    }

    protected void DebugLog(string message) => TamselLog.Log(TAG, message);

    private AdUnitBase? UnitOf(string? adFormat) => new ImpressionData { ADType = adFormat ?? "" } switch
    {
        { IsRewarded: true } => units.Rewarded,
        { IsInterstitial: true } => units.Interstitial,
        { IsBanner: true } => units.Banner,
        _ => null,
    };

    private static T? IfConfigured<T>(T? unit, TamselPlatformSpecificString id) where T : AdUnitBase =>
        string.IsNullOrEmpty(id.Value) ? null : unit;
}
