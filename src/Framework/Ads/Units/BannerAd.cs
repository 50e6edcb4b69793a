/*
 * Tracks whether the banner has been asked to show and whether it has content, two flags that
 * change independently until Destroy clears both. A mediation's subclass calls OnAdLoadedCallback
 * or OnAdFailedCallback when its SDK answers; these update IsLoaded and tell the subscribers.
 */
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Ads;

/// <summary>The banner unit, which a mediation completes.</summary>
public abstract class BannerAd(TamselAnalytics tamselAnalytics, string adUnit) : AdUnitBase(tamselAnalytics, "default_banner")
{
    private const string TAG = "BannerAd";

    /// <summary>A banner's height in pixels, and that height with the screen's bottom inset.</summary>
    public delegate void AdShown(float rawHeight, float safeHeight);

    public event AdShown? OnAdShown;

    public string AdUnit => adUnit;

    public bool IsShowing { get; private set; }

    public bool IsLoaded { get; private set; }

    public abstract string Mediation { get; }

    public abstract void InitializeAd();

    public virtual void Show()
    {
        IsShowing = true;
        DebugLog("Show");
    }

    public virtual void Hide()
    {
        IsShowing = false;
        DebugLog("Hide");
    }

    public virtual void StartAutoRefresh() => DebugLog("Start Auto Refresh");

    public virtual void StopAutoRefresh() => DebugLog("Stop Auto Refresh");

    public override void Destroy()
    {
        // The base call then drops the subscribers through UnregisterEvents, so a late load no
        // longer reaches them.
        IsShowing = IsLoaded = false;
        base.Destroy();
    }

    protected void OnAdLoadedCallback(float height)
    {
        // Set before the event, so subscribers already see the banner as loaded.
        IsLoaded = true;
        DebugLog(FormattableString.Invariant($"OnAdLoadedCallback, height: {height}"));
        // A height of 150 with an inset of 34 is announced as 150 and 184.
        OnAdShown?.Invoke(height, height + Screen.SafeArea.Y);
        Analytics.OnBannerRefresh();
    }

    protected void OnAdFailedCallback(string error)
    {
        // IsShowing stays as it is, so a failed refresh does not undo an earlier Show.
        IsLoaded = false;
        DebugLog($"OnAdFailedCallback, error: {error}");
        RaiseAdFailed();
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnAdShown = null;
    }

    protected override void DebugLog(string message) =>
        TamselLog.Log(TAG, $"BannerAd - Mediation: {Mediation} - AdUnit: {AdUnit} - {message}");
}
