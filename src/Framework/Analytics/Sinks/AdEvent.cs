using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>Something that happened to an ad. A code that the SDK does not know is sent as undefined.</summary>
internal sealed record AdEvent(
    AdAction adAction, AdType adType, string mediationType, string placement, Dictionary<string, object>? customFields)
    : GameAnalyticsEvent
{
    protected override void Send(IGameAnalyticsSdk sdk) =>
        sdk.AddAdEvent(KnownToSdk((int)adAction), KnownToSdk((int)adType), mediationType, placement, customFields);

    private static int KnownToSdk(int code) => code is >= 1 and <= 6 ? code : 0;
}
