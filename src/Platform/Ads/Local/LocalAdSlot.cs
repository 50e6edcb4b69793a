/*
 * Simulates one ad unit: a load is answered through a posted notice that settles readiness and
 * raises one of two events, and derived slots call PayRevenue when an ad displays. A pre-bid left
 * through SetLocalExtra stays until its key is set again, so it can win several impressions.
 */
using Platform.Device;

namespace Platform.Ads;

/// <summary>
/// What all units of the local mediation share: loading, the auction against a pre-bid, and the revenue notice.
/// </summary>
public abstract class LocalAdSlot(LocalMediation mediation, string adUnitId, string format, double price) : IAdSlot
{
    private const string OwnNetwork = "Stand-in";

    private readonly Dictionary<string, object> extras = [];
    private bool isLoading;
    private AdError? lastError;
    private int impressions;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public bool IsReady { get; protected set; }

    protected abstract bool IsShowing { get; }

    public void SetLocalExtra(string key, object value) => extras[key] = value;

    public void Load()
    {
        // A call during a pending load is dropped, so that load raises a single outcome.
        if (isLoading)
            return;

        isLoading = true;
        AdNotices.Post(() =>
        {
            // Read when the notice runs, so a connection lost since the call still fails the load;
            // being offline outranks the mediation's own error.
            lastError = Handset.IsOnline ? mediation.LoadError : AdError.NoNetwork;
            (isLoading, IsReady) = (false, lastError is null);
            if (lastError is { } error)
                LoadFailed?.Invoke(error);
            else
                Loaded?.Invoke();
        });
    }

    public void Click() => Clicked?.Invoke();

    internal string Describe()
    {
        // The first match wins: a banner that reloads while on screen reads as Showing.
        var state = this switch
        {
            { IsShowing: true } => "Showing",
            { isLoading: true } => "Loading",
            { IsReady: true } => "Ready",
            { lastError: { } error } => $"Failed: {error}",
            _ => "Idle",
        };
        var bid = BestBid() is { } best ? FormattableString.Invariant($"pre-bid ${best.Price:0.0000}") : "no pre-bid";
        return $"<b>{format}</b>  {adUnitId}\n{state}; {impressions} shown; {bid}.";
    }

    protected void PayRevenue(string? placement)
    {
        impressions++;
        // A tie goes to the unit's own network: at a price of 0.0002, a bid of 0.0002 or less
        // leaves 0.0002 paid.
        var (network, revenue) = BestBid() is { } bid && bid.Price > price ? (bid.Bidder, bid.Price) : (OwnNetwork, price);
        mediation.Pay(adUnitId, new AdInfo(format, network, adUnitId, placement, revenue));
    }

    private Bid? BestBid() => extras.Values.OfType<Bid>().MaxBy(bid => bid.Price);
}
