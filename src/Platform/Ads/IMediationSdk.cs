namespace Platform.Ads;

/// <summary>
/// An ad-mediation service. Its notices arrive on the main thread, on a later frame than the call that caused them.
/// </summary>
public interface IMediationSdk
{
    event Action<MediationConfiguration>? Initialized;

    /// <summary>An ad of any format earned money; the first argument is its ad unit.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    bool DoNotSell { get; set; }

    bool HasUserConsent { get; set; }

    /// <summary>Pixels per point.</summary>
    float ScreenDensity { get; }

    void Initialize(string? sdkKey);

    void ShowDebugger();

    /// <summary>The height in points of a banner across the whole screen.</summary>
    float GetAdaptiveBannerHeight();

    IBannerSlot Banner(string adUnitId);

    IFullScreenSlot Interstitial(string adUnitId);

    IFullScreenSlot Rewarded(string adUnitId);
}

/// <summary>What the mediation says when it is ready.</summary>
public sealed record MediationConfiguration(bool ConsentDialogApplies);

/// <summary>The ad behind a revenue notice.</summary>
public sealed record AdInfo(string? AdFormat, string? NetworkName, string? AdUnitId, string? Placement, double Revenue);

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdError
{
    NoFill,
    NoNetwork,
    LoadFailed,
    DisplayFailed,
    NotReady,
}
