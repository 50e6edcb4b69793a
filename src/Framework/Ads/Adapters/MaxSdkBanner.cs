/*
 * Drives one banner slot of the mediation SDK and passes its events on to the base unit and to
 * analytics. The constructor fetches the slot and subscribes to it; InitializeAd then creates the
 * banner, and Show and Hide switch it. The background is white only while a loaded banner is
 * showing and is cleared on hiding or a failed load.
 */
using Platform.Ads;
using TamselGames.Framework.Analytics;

namespace TamselGames.Framework.Ads.MaxSdkMediation;

/// <summary>The banner unit over the mediation SDK.</summary>
public sealed class MaxSdkBanner : BannerAd
{
    /// <summary>
    /// Named in full, because this class's own Mediation property, a string, hides the SDK's type
    /// of that name.
    /// </summary>
    private readonly IMediationSdk _sdk = Platform.Ads.Mediation.Sdk;
    private readonly IBannerSlot _slot;

    public MaxSdkBanner(TamselAnalytics tamselAnalytics, string adUnit) : base(tamselAnalytics, adUnit)
    {
        _slot = _sdk.Banner(adUnit);
        RegisterEvents();
    }

    public override string Mediation => MaxImpressions.MediationName;

    public override void InitializeAd() => _slot.Create();

    public override void Show()
    {
        if (IsShowing)
            return;

        base.Show();
        _slot.Show();
        if (IsLoaded)
            _slot.Background = Color.White;
    }

    public override void Hide()
    {
        // Cleared even when the banner is not showing. IsShowing is read before the base call.
        _slot.Background = Color.Clear;
        if (IsShowing)
            _slot.Hide();
        base.Hide();
    }

    public override void Destroy()
    {
        if (IsShowing)
            Hide();
        base.Destroy();
        _slot.Destroy();
    }

    public override void StartAutoRefresh()
    {
        base.StartAutoRefresh();
        _slot.AutoRefreshes = true;
    }

    public override void StopAutoRefresh()
    {
        base.StopAutoRefresh();
        _slot.AutoRefreshes = false;
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        _slot.Loaded += OnLoaded;
        _slot.LoadFailed += OnLoadFailed;
        _slot.Clicked += OnAdClickedCallback;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        _slot.Loaded -= OnLoaded;
        _slot.LoadFailed -= OnLoadFailed;
        _slot.Clicked -= OnAdClickedCallback;
    }

    protected override void OnAdClickedCallback()
    {
        base.OnAdClickedCallback();
        this.Report(Analytics.OnBannerClick);
    }

    private void OnLoaded()
    {
        // The height is scaled by the screen density: 50 at a density of 3 is passed on as 150. A
        // hidden banner passes it on too, but only a load while showing counts as an impression.
        OnAdLoadedCallback(_sdk.GetAdaptiveBannerHeight() * _sdk.ScreenDensity);
        if (!IsShowing)
            return;

        _slot.Background = Color.White;
        this.Report(Analytics.OnBannerShow);
    }

    private void OnLoadFailed(AdError error)
    {
        _slot.Background = Color.Clear;
        OnAdFailedCallback(AdUnit);
    }
}
