namespace Platform.Ads;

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
