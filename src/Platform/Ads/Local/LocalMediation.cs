using Platform.Consent;
using Platform.Dialogs;

namespace Platform.Ads;

/// <summary>
/// A mediation whose only network is this machine: it fills every request while online, and sends nothing anywhere.
/// </summary>
public sealed class LocalMediation : IMediationSdk
{
    private const float BannerPoints = 50;

    private readonly OrderedDictionary<(Type Kind, string Id, bool Rewards), LocalAdSlot> slots = [];

    public event Action<MediationConfiguration>? Initialized;

    public event Action<string, AdInfo>? RevenuePaid;

    public bool IsInitialized { get; private set; }

    public bool DoNotSell { get; set; }

    public bool HasUserConsent { get; set; }

    /// <summary>While set, every load fails with this error.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>While set, every full-screen ad fails to display.</summary>
    public bool FailsToDisplay { get; set; }

    public float ScreenDensity => Screen.Height * LocalBanner.HeightShare / BannerPoints;

    public float GetAdaptiveBannerHeight() => BannerPoints;

    public void Initialize(string? sdkKey) => AdNotices.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke(new MediationConfiguration(ConsentDialogApplies: false));
    });

    public IBannerSlot Banner(string adUnitId) => Slot(adUnitId, false, () => new LocalBanner(this, adUnitId));

    public IFullScreenSlot Interstitial(string adUnitId) =>
        Slot(adUnitId, false, () => new LocalFullScreenSlot(this, adUnitId, false));

    public IFullScreenSlot Rewarded(string adUnitId) => Slot(adUnitId, true, () => new LocalFullScreenSlot(this, adUnitId, true));

    public void ShowDebugger()
    {
        // The two flags are what the game set on the mediation; the answer to the privacy question is what the keys hold.
        var service = $"<b>Service</b>\n{(IsInitialized ? "Ready" : "Not started")}. " +
            $"Tracking authorisation, as the user-consent flag: {(HasUserConsent ? "allowed" : "not allowed")}. " +
            $"Do-not-sell flag: {(DoNotSell ? "set" : "not set")}.";
        var privacy = $"<b>Privacy answer</b>  {TcfKeys.TCString} and the keys beside it\n{StoredPrivacyAnswer.Describe()}";
        var report = string.Join("\n\n", slots.Values.Select(slot => slot.Describe()).Prepend(privacy).Prepend(service));
        SystemDialogs.Show(new Dialog("Mediation debugger", report, [new("Close") { IsCancel = true }]) { Kind = DialogKind.Page });
    }

    internal void Pay(string adUnitId, AdInfo ad) => RevenuePaid?.Invoke(adUnitId, ad);

    private T Slot<T>(string id, bool rewards, Func<T> make) where T : LocalAdSlot
    {
        var key = (typeof(T), id, rewards);
        if (!slots.ContainsKey(key))
            slots[key] = make();
        return (T)slots[key];
    }
}
