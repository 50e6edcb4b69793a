using Platform.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>An event on its way to the game-analytics SDK, made to fit the SDK's limits as it is sent.</summary>
internal abstract record GameAnalyticsEvent
{
    /// <summary>Sends the event; one that fails is logged and lost.</summary>
    public void Track()
    {
        try
        {
            Send(GameAnalyticsWrapper.Sdk);
        }
        catch (Exception e)
        {
            TamselLog.Log(GameAnalyticsWrapper.TAG, e.Message);
        }
    }

    protected abstract void Send(IGameAnalyticsSdk sdk);
}
