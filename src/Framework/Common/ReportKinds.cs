namespace TamselGames.Framework.Common;

/// <summary>How a level came to start.</summary>
public enum StartType
{
    First = 0,
    Retry = 1,
    Continue = 2,
}

/// <summary>How a level ended.</summary>
public enum EndType
{
    Success = 0,
    Fail = 1,
    Quit = 2,
    Skip = 3,
}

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

/// <summary>What happened to an ad, as analytics names it.</summary>
public enum AdAction
{
    Undefined = 0,
    Clicked = 1,
    Show = 2,
    FailedShow = 3,
    RewardReceived = 4,
    Request = 5,
    Loaded = 6,
}
