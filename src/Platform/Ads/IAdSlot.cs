namespace Platform.Ads;

/// <summary>One ad unit of the mediation.</summary>
public interface IAdSlot
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Clicked;

    /// <summary>Gives the unit's next auctions something to go on, such as a pre-bid.</summary>
    void SetLocalExtra(string key, object value);
}
