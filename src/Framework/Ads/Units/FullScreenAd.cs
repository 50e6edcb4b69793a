using TamselGames.Framework.Analytics;

namespace TamselGames.Framework.Ads;

/// <summary>A unit whose ads are loaded ahead, shown once and then completed.</summary>
public abstract class FullScreenAd(TamselAnalytics tamselAnalytics, string placementSuffix, bool autoFetch)
    : AdUnitBase(tamselAnalytics, "default")
{
    /// <summary>Collects the handlers of the next show, which takes them for itself and runs them exactly once.</summary>
    public event Action<bool>? OnComplete;

    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>What the latest show adds to its analytics events.</summary>
    public Dictionary<string, object>? extras { get; private set; }

    public bool isLoaded
    {
        get;
        protected set
        {
            if (field != value)
            {
                field = value;
                OnAvailabilityChanged?.Invoke(value);
            }
        }
    }

    protected bool autoFetch { get; } = autoFetch;

    protected Showing CurrentShow { get; private set; } = new(null);

    public virtual bool IsLoaded(string placement) => isLoaded;

    public virtual void Fetch()
    {
        DebugLog("Fetch");
        isLoaded = false;
    }

    public void AutoFetch()
    {
        if (autoFetch)
            Fetch();
        else
            DebugLog("AUTOFETCH IS DISABLED. IF THIS IS FOR TEST PURPOSES, IGNORE THIS MESSAGE");
    }

    public virtual void Show(string placement, Dictionary<string, object>? extras)
    {
        (Placement, this.extras) = ((placement + placementSuffix).ToLowerInvariant(), extras);
        CurrentShow = TakeHandlers();
    }

    protected Showing TakeHandlers()
    {
        var show = new Showing(OnComplete);
        OnComplete = null;
        return show;
    }

    protected void OnAdExpiredCallback()
    {
        DebugLog("OnAdExpiredCallback");
        AutoFetch();
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        (OnComplete, OnAvailabilityChanged, CurrentShow) = (null, null, new(null));
    }

    /// <summary>One show, and those who wait for its result.</summary>
    protected sealed class Showing(Action<bool>? handlers)
    {
        public bool IsDisplayed { get; set; }

        /// <summary>A handler that throws is logged and holds up neither the others nor the unit.</summary>
        public void Complete(bool result)
        {
            var due = handlers;
            handlers = null;
            Guard.Raise(due, result);
        }
    }
}
