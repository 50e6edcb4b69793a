namespace TamselGames.Framework.Common;

/// <summary>The format of an ad, as analytics names it.</summary>
public enum AdType
{
    Undefined = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
    Portfolio = 7,
}
