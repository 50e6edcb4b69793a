/*
 * Connects the backend's house ads to the portfolio and banner units. Init waits for the session
 * and creates OrletAds; once the mediation is ready, OnInitialized registers placements and
 * handlers on it. From then on state changes drive the portfolio unit through PortfolioHandle,
 * while size changes of the banner's placement report its height. After a backend reload,
 * MoveHouseAdsTo builds a new OrletAds and repeats the registration.
 */
using TamselGames.Framework.Common.Utils;
using TamselGames.Framework.TamselOrlet;
using HouseAds = Orlet.Ads;

namespace TamselGames.Framework.Ads;

// The backend's house ads, which serve the cross-promotions.
public abstract partial class AdService
{
    public event Action<bool>? OnPortfolioAvailabilityChanged;

    public event Action<string, HouseAds.State>? OrletAdsStateChangedAction;

    public HouseAds? OrletAds { get; private set; }

    public virtual async Task Init() => CreateHouseAds(await sessionService.GetAsync());

    public bool HasPortfolio(string placement) => units.Portfolio?.IsLoaded(placement) ?? false;

    public void ShowPortfolio(
        string placement, Action<bool>? onComplete = null, Action? onStart = null, Dictionary<string, object>? extras = null)
    {
        if (Loaded(units.Portfolio, placement, "Portfolio") is not { } unit)
        {
            onComplete?.Invoke(false);
            return;
        }

        DebugLog("Displaying a portfolio ad ...");
        onStart?.Invoke();
        unit.OnComplete += onComplete;
        Show(unit, placement, extras);
    }

    /// <summary>
    /// Shown stops the unit's timeout, and Hidden completes the show with true. Failed only raises
    /// OnAdFailed, so a show that fails before it displays gets its false from the timeout. Other
    /// states are ignored.
    /// </summary>
    public void PortfolioHandle(HouseAds.State state)
    {
        switch (state)
        {
            case HouseAds.State.Hidden:
                units.Portfolio?.OnDismissedCallback();
                break;
            case HouseAds.State.Shown:
                units.Portfolio?.OnShowCallback();
                break;
            case HouseAds.State.Ready:
                units.Portfolio?.OnAdLoadedCallback();
                break;
            case HouseAds.State.Failed:
                units.Portfolio?.OnAdFailedCallback();
                break;
        }
    }

    /// <summary>After a reload of the backend: the house ads must not stay on the session that it disposed.</summary>
    internal void MoveHouseAdsTo(ISessionAdapter session)
    {
        CreateHouseAds(session);
        // The new instance has none of the placements or handlers yet; before the SDK is ready,
        // this is left to OnInitialized.
        if (isSdkInitialized)
            AddPlacements();
    }

    /// <summary>The mediation calls it when its SDK is ready.</summary>
    protected virtual void OnInitialized()
    {
        // Added here and not in AddPlacements, which runs again after a reload and would then
        // relay each change twice.
        units.Portfolio?.OnAvailabilityChanged += available => OnPortfolioAvailabilityChanged?.Invoke(available);
        AddPlacements();
    }

    private void CreateHouseAds(ISessionAdapter session)
    {
        OrletAds?.Dispose();
        OrletAds = new HouseAds(session.GetAdaptee());
        units.Portfolio?.SetAds(OrletAds);
    }

    /// <summary>
    /// Needs CreateHouseAds to have run, as a null OrletAds skips every call here. The handlers are
    /// set even without a portfolio unit, because the banner depends on the size changes.
    /// </summary>
    private void AddPlacements()
    {
        foreach (var placement in units.Portfolio?.AdUnits ?? [])
            OrletAds?.AddPlacementNormalized(placement, 0, 0, 1, 1);

        OrletAds?.SetStateChangedHandler(OnPlacementStateChanged);
        OrletAds?.SetSizeChangedHandler(OnPlacementSizeChanged);
    }

    private void OnPlacementStateChanged(string placement, HouseAds.State state)
    {
        OrletAdsStateChangedAction?.Invoke(placement, state);
        if (units.Portfolio?.IsValidPlacement(placement) == true)
            PortfolioHandle(state);
    }

    private void OnPlacementSizeChanged(string placement, int width, int height)
    {
        if (placement != units.Banner?.Placement)
            return;

        // A height of 100 pixels with a SafeArea.Y of 34 is passed on as 100 and 134.
        var pixels = PixelPointUtils.GetPixelsFromPoints(width, height).Y;
        OnBannerLoad(pixels, pixels + Screen.SafeArea.Y);
    }
}
