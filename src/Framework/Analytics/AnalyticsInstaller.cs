using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Analytics;

/// <summary>Binds the analytics hub and its day tracker.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.Bind<DayIndexTracker>();
        container.BindTicking<TamselAnalytics>();
    }
}
