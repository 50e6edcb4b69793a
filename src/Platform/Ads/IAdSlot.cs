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

/// <summary>A unit of interstitial or rewarded ads.</summary>
public interface IFullScreenSlot : IAdSlot
{
    event Action? Displayed;

    event Action<AdError>? DisplayFailed;

    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady { get; }

    void Load();

    void Show(string placement);
}

/// <summary>The banner at the bottom centre of the screen.</summary>
public interface IBannerSlot : IAdSlot
{
    Color Background { get; set; }

    bool AutoRefreshes { get; set; }

    /// <summary>Creates the banner, hidden, and starts loading it.</summary>
    void Create();

    void Show();

    void Hide();

    void Destroy();
}
