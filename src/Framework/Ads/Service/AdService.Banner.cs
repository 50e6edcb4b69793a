/*
 * Lets the game show, hide and measure the banner, at any time before or after the SDK is ready.
 * Early requests are only remembered in bannerShouldShow, and InitializeBanner applies them once
 * the banner has been created. Later ones go straight to the unit, with bannerShown suppressing
 * repeats.
 */
namespace TamselGames.Framework.Ads;

// The banner.
public abstract partial class AdService
{
    private const string NoBanner = "No registered banner ad unit.";

    private float _bannerHeight;
    private float _bannerSafeHeight;
    /// <summary>
    /// Whether showing was requested, not whether an ad has loaded; IsBannerLoaded tells that.
    /// </summary>
    private bool bannerShown;

    // What the game asked for before the SDK was ready. It wins over the setting.
    private bool? bannerShouldShow;

    public event BannerAd.AdShown? OnBannerLoaded;

    public event Action? OnBannerFailed;

    public bool IsBannerLoaded { get; private set; }

    public bool IsBannerShowing() => bannerShown;

    public void OnBannerLoad(float height, float safeHeight)
    {
        (_bannerHeight, _bannerSafeHeight, IsBannerLoaded) = (height, safeHeight, true);
        // Raised after the fields are set, so a subscriber calling TryGetBannerHeight gets the new
        // heights.
        OnBannerLoaded?.Invoke(height, safeHeight);
    }

    public void OnBannerFail()
    {
        IsBannerLoaded = false;
        OnBannerFailed?.Invoke();
    }

    public bool TryGetBannerHeight(out float height, bool appendSafeArea = false)
    {
        // Gives -1 until a banner has loaded and again after a failure, though the fields keep the
        // last heights.
        height = !IsBannerLoaded ? -1 : appendSafeArea ? _bannerSafeHeight : _bannerHeight;
        return IsBannerLoaded;
    }

    public void InitializeBanner()
    {
        if (!settings.IsAdsEnabled || units.Banner is null)
        {
            DebugLog(settings.IsAdsEnabled ? NoBanner : AdsDisabled);
            return;
        }

        units.Banner.InitializeAd();
        // An early HideBanner leaves false here, so the banner stays hidden even if AutoShowBanner
        // is on; null falls back to the setting. The unit is hidden directly, since HideBanner
        // only logs while bannerShown is false.
        if (bannerShouldShow ?? settings.AutoShowBanner)
            ShowBanner();
        else
            units.Banner.Hide();
    }

    public void ShowBanner()
    {
        if (!settings.IsAdsEnabled)
        {
            DebugLog(AdsDisabled);
        }
        else if (!isSdkInitialized)
        {
            DebugLog($"Banner will show after {TAG}  init");
            bannerShouldShow = true;
        }
        else if (units.Banner is null || bannerShown)
        {
            DebugLog(units.Banner is null ? NoBanner : "Banner is already showing");
        }
        else
        {
            bannerShown = true;
            DebugLog("Showing banner ...");
            units.Banner.Show();
        }
    }

    public void HideBanner()
    {
        // Before the SDK is ready the last call wins: ShowBanner and then HideBanner leaves false.
        if (!isSdkInitialized)
        {
            DebugLog($"Banner will no longer show after {TAG} init");
            bannerShouldShow = false;
        }
        else if (units.Banner is null || !bannerShown)
        {
            DebugLog(units.Banner is null ? NoBanner : "Banner is not displayed");
        }
        else
        {
            bannerShown = false;
            DebugLog("Hiding banner ...");
            units.Banner.Hide();
        }
    }

    public void StartAutoRefresh() => units.Banner?.StartAutoRefresh();

    public void StopAutoRefresh() => units.Banner?.StopAutoRefresh();
}
