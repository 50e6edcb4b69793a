/*
 * Runs the completion and the timeout of shows that interrupt the game. Subclasses report what
 * their ad does through the callbacks; closing and TimeOutCurrentShow both lead to Complete, which
 * marks the ad as used, runs the waiting handlers and asks for the next load.
 */
using TamselGames.Framework.Analytics;

namespace TamselGames.Framework.Ads;

/// <summary>
/// What interstitials and cross-promotions share: a show completes with true when the player closes the ad, and with false when
/// nothing has been displayed in time.
/// </summary>
public abstract class InterruptingAd(TamselAnalytics tamselAnalytics, string name, bool autoFetch)
    : FullScreenAd(tamselAnalytics, $"_{name}", autoFetch)
{
    private const float ShowTimeoutSeconds = 3;

    /// <summary>
    /// A pending timeout outlives Destroy; this keeps it from completing or fetching on a dead
    /// unit.
    /// </summary>
    private bool isDestroyed;

    public override void Destroy()
    {
        isDestroyed = true;
        base.Destroy();
    }

    public void OnAdLoadedCallback()
    {
        DebugLog("OnAdLoadedCallback");
        isLoaded = true;
    }

    public void OnAdFailedCallback()
    {
        DebugLog("OnAdFailedCallback");
        RaiseAdFailed();
    }

    protected void OnAdClosedCallback()
    {
        DebugLog("OnAdClosedCallback");
        Complete(shown: true);
    }

    protected async Task TimeOutCurrentShow()
    {
        // Kept because a new show may replace CurrentShow during the wait; the old one then
        // completes alone, without unloading or fetching on behalf of the new one.
        var show = CurrentShow;
        await Tasks.Delay(ShowTimeoutSeconds);
        if (isDestroyed)
            return;

        DebugLog($"{name} show timeout: {!show.IsDisplayed}");
        if (show.IsDisplayed)
            return;

        DebugLog($"{name} forced to complete after timeout");
        if (show == CurrentShow)
            Complete(shown: false);
        else
            show.Complete(false);
    }

    private void Complete(bool shown)
    {
        var show = CurrentShow;
        isLoaded = false;
        show.Complete(shown);
        AutoFetch();
    }
}
