/*
 * Gives the game static access to ads by passing each call to the ad service of the current
 * framework handler. Ads looks the service up anew each time, and AdsOrRefuse adds the immediate
 * false for requests that carry a callback. In the other direction, RelayEventsOf forwards the
 * service's events to the static ones here, so the game can subscribe before a service exists.
 * ResetAds clears the flags and drops the subscribers.
 */
using System.Runtime.CompilerServices;
using TamselGames.Framework.Ads;
using TamselGames.Framework.Common;

namespace TamselGames.Framework;

// Ads. The game waits on every request, so without an ad service each completes at once with false.
public static partial class TamselFramework
{
    /// <summary>A banner's height in pixels, and that height with the screen's bottom inset.</summary>
    public delegate void BannerLoaded(float height, float safeHeight);

    public static event Action<bool>? OnRewardedShown;
    public static event Action<bool>? OnInterstitialShown;
    public static event Action<bool>? OnRewardedAvailabilityChanged;
    public static event Action<bool>? OnInterstitialAvailabilityChanged;
    public static event BannerLoaded? OnBannerLoaded;

    /// <summary>The banner failed to load, or was hidden: either way its room is free.</summary>
    public static event Action? OnBannerFailed;

    /// <summary>For testers: rewarded requests succeed at once, without an ad.</summary>
    public static bool IsRewardedSkipped { get; set; }

    /// <summary>For testers: interstitial requests succeed at once, without an ad.</summary>
    public static bool IsInterstitialSkipped { get; set; }

    /// <summary>
    /// Kept up to date by the handlers in RelayEventsOf.
    /// </summary>
    public static bool IsBannerLoaded { get; set; }

    public static bool CanShowInterstitial => Ads()?.CanShowInterstitial("") ?? false;

    public static bool HasPortfolio(string placement = "") => Ads()?.HasPortfolio(placement) ?? false;

    public static bool HasRewardedVideo(string placement = "") => Ads()?.HasRewardedVideo(placement) ?? false;

    public static bool HasInterstitial(string placement = "") => Ads()?.HasInterstitial(placement) ?? false;

    /// <summary>Shows an interstitial if the pacing allows one, and completes with whether it was shown.</summary>
    public static void ShowInterstitial(string placement, Action<bool>? onComplete = null, Action? onStart = null,
        bool shouldCheckRating = true, Dictionary<string, object>? extras = null)
    {
        // Checked before the service is looked up, so a tester's skip succeeds even without an ad
        // service.
        if (!IsInterstitialSkipped)
        {
            AdsOrRefuse(onComplete)?.ShowInterstitial(placement, onComplete, onStart, shouldCheckRating, extras);
            return;
        }

        TamselLog.Log(TAG, "Tester skipped interstitial video.");
        // Subscribers hear of the skip as a shown ad, before the caller does. No ad opens, so
        // onStart is not called.
        OnInterstitialShown?.Invoke(true);
        onComplete?.Invoke(true);
    }

    /// <summary>
    /// Does not consult IsInterstitialSkipped, so the request reaches the service even while
    /// testers skip interstitials.
    /// </summary>
    public static void ForceToShowInterstitial(Action<bool>? onComplete = null) =>
        AdsOrRefuse(onComplete)?.ForceToShowInterstitial(onComplete);

    /// <summary>Shows a rewarded ad, and completes with whether the reward was earned.</summary>
    public static void ShowRewardedVideo(string placement, Action<bool>? onComplete, Dictionary<string, object>? extras = null)
    {
        if (!IsRewardedSkipped)
        {
            AdsOrRefuse(onComplete)?.ShowRewarded(placement, onComplete, extras);
            return;
        }

        TamselLog.Log(TAG, "Tester skipped rewarded video.");
        onComplete?.Invoke(true);
    }

    public static void ShowPortfolio(
        string placement, Action<bool>? onComplete = null, Action? onStart = null, Dictionary<string, object>? extras = null) =>
        AdsOrRefuse(onComplete)?.ShowPortfolio(placement, onComplete, onStart, extras);

    public static void ShowBanner() => Ads()?.ShowBanner();

    public static void HideBanner()
    {
        // Raised here directly, so listeners can take back the banner's room even if there is no
        // ad service.
        OnBannerFailed?.Invoke();
        Ads()?.HideBanner();
    }

    public static bool TryGetBannerHeight(out float height, bool appendSafeArea = false)
    {
        // Set first because the service call may be skipped: without a service the caller gets -1
        // and false.
        height = -1;
        return Ads()?.TryGetBannerHeight(out height, appendSafeArea) ?? false;
    }

    public static void StartAutoRefresh() => Ads()?.StartAutoRefresh();

    public static void StopAutoRefresh() => Ads()?.StopAutoRefresh();

    public static void DestroyAds() => Ads()?.DestroyAds();

    /// <summary>
    /// Without a service the answer is the largest integer, so a check for a minimum gap since the
    /// last ad passes.
    /// </summary>
    public static int GetSecondsSinceLastAd() => Ads()?.GetSecondsSinceLastAd() ?? int.MaxValue;

    public static void IncreaseInterstitialCounter() => Ads()?.IncreaseInterstitialCounter();

    public static void ShowMediationDebugger() => Ads()?.ShowMediationDebugger();

    /// <summary>
    /// The compiler fills in operation with the name of the calling method or property, so the
    /// absence is reported under the name the game used.
    /// </summary>
    private static AdService? Ads([CallerMemberName] string operation = "") =>
        WarnIfAbsent(frameworkHandler.OrNull()?.AdsService, operation);

    private static AdService? AdsOrRefuse(Action<bool>? onComplete, [CallerMemberName] string operation = "")
    {
        // Passes the name on explicitly; otherwise it would be AdsOrRefuse itself.
        var ads = Ads(operation);
        // Runs inside the caller's own call, so onComplete can fire before the request method
        // returns.
        if (ads is null)
            onComplete?.Invoke(false);
        return ads;
    }

    /// <summary>
    /// Call it once for each service. The handlers are lambdas that nothing here removes, so a
    /// second call would raise each event twice.
    /// </summary>
    private static void RelayEventsOf(AdService ads)
    {
        // The static event is read when the service raises its own, so later subscribers are heard
        // too.
        ads.OnRewardedShown += rewarded => OnRewardedShown?.Invoke(rewarded);
        ads.OnInterstitialShown += shown => OnInterstitialShown?.Invoke(shown);
        ads.OnRewardedAvailabilityChanged += available => OnRewardedAvailabilityChanged?.Invoke(available);
        ads.OnInterstitialAvailabilityChanged += available => OnInterstitialAvailabilityChanged?.Invoke(available);
        ads.OnBannerLoaded += (height, safeHeight) =>
        {
            // Set before the event is raised, so that a listener that reads IsBannerLoaded already
            // sees true; the failure handler below keeps the same order.
            IsBannerLoaded = true;
            OnBannerLoaded?.Invoke(height, safeHeight);
        };
        ads.OnBannerFailed += () =>
        {
            IsBannerLoaded = false;
            OnBannerFailed?.Invoke();
        };
    }

    private static void ResetAds()
    {
        IsRewardedSkipped = IsInterstitialSkipped = IsBannerLoaded = false;
        // Setting an event to null drops all its subscribers, so the game must subscribe again
        // afterwards. These four share one delegate type, which is what allows the chain; the two
        // banner events differ in type.
        OnRewardedShown = OnInterstitialShown = OnRewardedAvailabilityChanged = OnInterstitialAvailabilityChanged = null;
        (OnBannerFailed, OnBannerLoaded) = (null, null);
    }
}
