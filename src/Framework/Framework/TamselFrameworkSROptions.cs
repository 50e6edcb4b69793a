/*
 * Exposes framework calls as categorised properties and methods on one lazily made object. Nearly
 * all members forward straight to the static TamselFramework, so the skip flags are read and
 * written there and not stored here. Only the icon and portfolio names are kept in the instance,
 * and their methods read them at the moment of the call.
 */
using System.ComponentModel;
using TamselGames.Framework.Common;

namespace TamselGames.Framework;

/// <summary>The framework's debug options: ads on demand, the app icon and the backend account.</summary>
public sealed class TamselFrameworkSROptions
{
    private const string Icon = "Icon";
    private const string Ads = "Ads";

    private static TamselFrameworkSROptions? _instance;

    /// <summary>
    /// Runs once, on first use of the class. After a host reset the next read of Instance builds a
    /// new object, with both names back at their initial values.
    /// </summary>
    static TamselFrameworkSROptions() => HostState.OnReset(() => _instance = null);

    public static TamselFrameworkSROptions Instance => _instance ??= new();

    [Category(Icon)]
    public string IconName { get; set; } = "";

    [Category(Icon)]
    public void SetIcon() => TamselFramework.SetAlternateIcon(IconName);

    [Category(Ads)]
    public bool IsRewardedSkipped
    {
        get => TamselFramework.IsRewardedSkipped;
        set => TamselFramework.IsRewardedSkipped = value;
    }

    [Category(Ads)]
    public bool IsInterstitialSkipped
    {
        get => TamselFramework.IsInterstitialSkipped;
        set => TamselFramework.IsInterstitialSkipped = value;
    }

    [Category(Ads)]
    public void ShowBanner() => TamselFramework.ShowBanner();

    [Category(Ads)]
    public void HideBanner() => TamselFramework.HideBanner();

    /// <summary>Shows a loaded interstitial whatever the pacing rules say.</summary>
    [Category(Ads)]
    public void ShowInterstitial() => TamselFramework.ForceToShowInterstitial();

    /// <summary>
    /// No completion callback is passed, so the outcome of the ad is not reported back to this
    /// class.
    /// </summary>
    [Category(Ads)]
    public void ShowRewarded() => TamselFramework.ShowRewardedVideo("", onComplete: null);

    /// <summary>The cross-promotion placement that <see cref="ShowPortfolio"/> asks for.</summary>
    [Category(Ads)]
    public string PortfolioName { get; set; } = "PortfolioPromo.Default";

    [Category(Ads)]
    public void ShowPortfolio() => TamselFramework.ShowPortfolio(PortfolioName);

    [Category(Ads)]
    public void ShowMediationDebugger() => TamselFramework.ShowMediationDebugger();

    [Category("Orlet")]
    public void GetOrletAccountId()
    {
        // The pattern fails for null as well as for an id of length 0, so in both cases the
        // clipboard keeps what it had.
        if (TamselFramework.GetOrletAccountId() is not { Length: > 0 } id)
        {
            Log.Info("There is no Orlet account id to copy yet.");
            return;
        }

        id.CopyToClipboard();
        Log.Info("Orlet account id copied to clipboard successfully!");
        Log.Info(id);
    }
}
