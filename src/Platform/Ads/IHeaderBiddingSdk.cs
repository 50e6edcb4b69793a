namespace Platform.Ads;

/// <summary>A service that bids for an ad before the mediation's own auction.</summary>
public interface IHeaderBiddingSdk
{
    bool IsInitialized { get; }

    bool IsTestMode { get; }

    void Initialize(string? appId, HeaderBiddingOptions options);

    /// <summary>Asks for a bid; one of the two actions runs on a later frame, unless the request is released first.</summary>
    IDisposable Request(BidRequest request, Action<Bid> onSuccess, Action<BidError> onFailure);
}

/// <summary>How header bidding is set up.</summary>
public sealed record HeaderBiddingOptions(
    bool IsTestMode, bool Logs, bool UsesGeolocation, string MraidPolicy, IReadOnlyList<string> MraidVersions, string Mediation);

/// <summary>The slot to bid for, and its size in points.</summary>
public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);

/// <summary>What a bidder offers for one showing, in US dollars.</summary>
public sealed record Bid(string SlotId, string Bidder, double Price);

/// <summary>Why there is no bid.</summary>
public sealed record BidError(string SlotId, string Message);
