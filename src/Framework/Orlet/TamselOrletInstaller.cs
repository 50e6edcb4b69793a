using Orlet;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Declares every backend service as a single instance.</summary>
public sealed class TamselOrletInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        InstallSessionBindings(container);
        container.BindTicking<OrletHandler>();
        container.Bind<OrletAnalyticsService>();
        container.Bind<IBackendAnalytics>(_ => container.Resolve<OrletAnalyticsService>());
        container.Bind<OrletAppConfiguration>();
        container.Bind<OrletAssetsService>();
        container.Bind<OrletPlayerCommService>();
        container.Bind<OrletLiveOpsCalendar>();
        container.Bind<OrletStorageService>();
    }

    private static void InstallSessionBindings(DiContainer container)
    {
        container.Bind<SessionAdapterFactory>();
        container.Bind<ISessionProvider, OrletSessionService>();
    }
}
