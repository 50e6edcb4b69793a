namespace TamselGames.Framework.Ads;

/// <summary>One unit for each format; any of them may be absent.</summary>
public sealed record AdUnits(
    BannerAd? Banner = null,
    TamselInterstitialAd? Interstitial = null,
    RewardedVideoAd? Rewarded = null,
    TamselPortfolioAd? Portfolio = null);
