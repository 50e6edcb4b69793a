/*
 * Loads and shows one interstitial through a mediation slot, with a backoff that repeats failed
 * loads. Fetch starts a load; success stops the backoff, and failure restarts it if autoFetch is
 * set. Show presents a ready ad and starts a time-out for the show. The slot's events lead back
 * into the base unit's callbacks, and displays and clicks are also reported to analytics.
 */
using Platform.Ads;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Ads.MaxSdkMediation;

/// <summary>The interstitial unit over the mediation SDK.</summary>
public sealed class MaxSdkInterstitial : TamselInterstitialAd
{
    private readonly IFullScreenSlot _slot;
    private readonly ExpBackoff _backoff;

    public MaxSdkInterstitial(TamselAnalytics tamselAnalytics, string adUnit, bool autoFetch, ExpBackoff backoff)
        : base(tamselAnalytics, adUnit, autoFetch)
    {
        (_slot, _backoff) = (Platform.Ads.Mediation.Sdk.Interstitial(adUnit), backoff);
        // Needs _slot, which is why the fields are assigned first.
        RegisterEvents();
        _backoff.Init(Fetch);
    }

    public override string Mediation => MaxImpressions.MediationName;

    public override bool IsLoaded(string placement) => _slot.IsReady;

    public override void Fetch()
    {
        base.Fetch();
        _slot.Load();
    }

    public override void Show(string placement, Dictionary<string, object>? extras)
    {
        base.Show(placement, extras);
        // An ad that is not ready is treated as a failed load, so with autoFetch the backoff
        // begins to load again.
        if (_slot.IsReady)
            _slot.Show(placement);
        else
            OnLoadFailed(AdError.NotReady);
        // Started on both paths, since neither a missing ad nor a failed display completes the
        // show by itself.
        TimeOutCurrentShow().Forget();
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        _slot.Loaded += OnLoaded;
        _slot.LoadFailed += OnLoadFailed;
        _slot.Displayed += OnDisplayed;
        _slot.DisplayFailed += OnDisplayFailed;
        _slot.Clicked += OnAdClickedCallback;
        _slot.Hidden += OnDismissedCallback;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        // Without this a pending retry could call Fetch on a unit that no longer listens to its
        // slot.
        _backoff.Stop();
        _slot.Loaded -= OnLoaded;
        _slot.LoadFailed -= OnLoadFailed;
        _slot.Displayed -= OnDisplayed;
        _slot.DisplayFailed -= OnDisplayFailed;
        _slot.Clicked -= OnAdClickedCallback;
        _slot.Hidden -= OnDismissedCallback;
    }

    protected override void OnAdClickedCallback()
    {
        base.OnAdClickedCallback();
        this.Report(Analytics.OnInterstitialClicked);
    }

    private void OnLoaded()
    {
        _backoff.Stop();
        OnAdLoadedCallback();
    }

    private void OnLoadFailed(AdError error)
    {
        if (autoFetch)
            _backoff.Restart().Forget();
        OnAdFailedCallback();
    }

    private void OnDisplayed()
    {
        OnShowCallback(Placement);
        this.Report(Analytics.OnInterstitialShown);
    }

    // Loads again; the show itself is completed by its time-out.
    private void OnDisplayFailed(AdError error) => OnAdExpiredCallback();
}
