using TamselGames.Framework.Analytics;

namespace TamselGames.Framework.Ads;

/// <summary>The state of one ad format. A unit never decides whether to show; the ad service does.</summary>
public abstract class AdUnitBase(TamselAnalytics tamselAnalytics, string placement)
{
    /// <summary>A load failed.</summary>
    public event Action? OnAdFailed;

    public event Action? OnAdClicked;

    /// <summary>The name under which analytics knows the latest show.</summary>
    public string Placement { get; protected set; } = placement;

    protected TamselAnalytics Analytics { get; } = tamselAnalytics;

    /// <summary>Ends the unit's life; it is not used again.</summary>
    public virtual void Destroy()
    {
        DebugLog("Destroy");
        UnregisterEvents();
    }

    protected virtual void RegisterEvents() => DebugLog("RegisterEvents");

    protected virtual void UnregisterEvents()
    {
        DebugLog("UnregisterEvents");
        (OnAdFailed, OnAdClicked) = (null, null);
    }

    protected virtual void OnAdClickedCallback()
    {
        DebugLog("OnAdClickedCallback");
        OnAdClicked?.Invoke();
    }

    protected void RaiseAdFailed() => OnAdFailed?.Invoke();

    protected abstract void DebugLog(string message);
}
