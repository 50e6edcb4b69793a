using TamselGames.Framework.Common;
using TamselGames.Framework.Settings.Attributes;

namespace TamselGames.Framework.Ads;

/// <summary>One id for each ad format. A format with an empty id is not used.</summary>
public sealed record AdUnitDetails
{
    [TamselRequiredString] public TamselPlatformSpecificString BannerAdUnit = new();
    [TamselRequiredString] public TamselPlatformSpecificString InterstitialAdUnit = new();
    [TamselRequiredString] public TamselPlatformSpecificString RewardedVideoAdUnit = new();
}
