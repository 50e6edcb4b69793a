/*
 * Answers bid requests locally: Request posts one answer, which is worked out when the notice
 * runs, and returns a handle that shares a flag with it. Disposing the handle before then silences
 * both actions.
 */
using Platform.Device;

namespace Platform.Ads;

/// <summary>A bidder on this machine that offers a fixed price for every slot while the device is online.</summary>
public sealed class LocalHeaderBidding : IHeaderBiddingSdk
{
    private const string Bidder = "Stand-in bidder";
    /// <summary>
    /// Set against the local units' prices, 0.0001 loses to a banner's 0.0002, while 0.01 beats an
    /// interstitial's 0.008 but not a rewarded ad's 0.015.
    /// </summary>
    private const double BannerPrice = 0.0001;
    private const double VideoPrice = 0.01;

    public bool IsInitialized { get; private set; }

    public bool IsTestMode { get; private set; }

    /// <summary>
    /// A null or empty id leaves the service uninitialised, and requests then fail even while
    /// online.
    /// </summary>
    public void Initialize(string? appId, HeaderBiddingOptions options) =>
        (IsInitialized, IsTestMode) = (!string.IsNullOrEmpty(appId), options.IsTestMode);

    public IDisposable Request(BidRequest request, Action<Bid> onSuccess, Action<BidError> onFailure)
    {
        var pending = new PendingBid();
        AdNotices.Post(() =>
        {
            if (pending.IsReleased)
                return;

            if (IsInitialized && Handset.IsOnline)
                onSuccess(new Bid(request.SlotId, Bidder, request.IsVideo ? VideoPrice : BannerPrice));
            else
                onFailure(new BidError(request.SlotId, IsInitialized ? "No network." : "No app id."));
        });
        return pending;
    }

    private sealed class PendingBid : IDisposable
    {
        public bool IsReleased { get; private set; }

        public void Dispose() => IsReleased = true;
    }
}
