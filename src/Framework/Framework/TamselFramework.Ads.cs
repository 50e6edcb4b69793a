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
    public static event Action? OnBannerFailed;
    public static event BannerLoaded? OnBannerLoaded;

    /// <summary>For testers: rewarded requests succeed at once, without an ad.</summary>
    public static bool IsRewardedSkipped { get; set; }

    /// <summary>For testers: interstitial requests succeed at once, without an ad.</summary>
    public static bool IsInterstitialSkipped { get; set; }

    public static bool IsBannerLoaded { get; set; }

    public static bool CanShowInterstitial => false;

    public static bool HasPortfolio(string placement = "") => false;

    public static bool HasRewardedVideo(string placement = "") => false;

    public static bool HasInterstitial(string placement = "") => false;

    public static void ShowInterstitial(string placement, Action<bool>? onComplete = null, Action? onStart = null,
        bool shouldCheckRating = true, Dictionary<string, object>? extras = null)
    {
        if (IsInterstitialSkipped)
        {
            TamselLog.Log(TAG, "Tester skipped interstitial video.");
            OnInterstitialShown?.Invoke(true);
        }

        onComplete?.Invoke(IsInterstitialSkipped);
    }

    public static void ForceToShowInterstitial(Action<bool>? onComplete = null) => onComplete?.Invoke(false);

    public static void ShowRewardedVideo(string placement, Action<bool>? onComplete, Dictionary<string, object>? extras = null)
    {
        if (IsRewardedSkipped)
            TamselLog.Log(TAG, "Tester skipped rewarded video.");
        onComplete?.Invoke(IsRewardedSkipped);
    }

    public static void ShowPortfolio(
        string placement, Action<bool>? onComplete = null, Action? onStart = null, Dictionary<string, object>? extras = null) =>
        onComplete?.Invoke(false);

    public static void ShowBanner() { }

    public static void HideBanner() => OnBannerFailed?.Invoke();

    public static bool TryGetBannerHeight(out float height, bool appendSafeArea = false) => (height = -1) > 0;

    public static int GetSecondsSinceLastAd() => int.MaxValue;

    public static void IncreaseInterstitialCounter() { }

    private static void ResetAds()
    {
        IsRewardedSkipped = IsInterstitialSkipped = IsBannerLoaded = false;
        OnRewardedShown = OnInterstitialShown = OnRewardedAvailabilityChanged = OnInterstitialAvailabilityChanged = null;
        (OnBannerFailed, OnBannerLoaded) = (null, null);
        _ = (OnRewardedShown, OnRewardedAvailabilityChanged, OnInterstitialAvailabilityChanged, OnBannerLoaded);
    }
}
