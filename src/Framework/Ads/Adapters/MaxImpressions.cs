using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Ads.MaxSdkMediation;

/// <summary>How the mediation's units tell analytics of a display or a click.</summary>
internal static class MaxImpressions
{
    public const string MediationName = "MaxSdk";

    /// <summary>A failure of analytics never reaches the ad.</summary>
    public static void Report(this AdUnitBase unit, Action<ImpressionData> track)
    {
        try
        {
            track(new ImpressionData { MediationType = "max", Placement = unit.Placement });
        }
        catch (Exception e)
        {
            TamselLog.Log(MediationName, e.Message);
        }
    }
}
