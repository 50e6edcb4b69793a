/*
 * Registers the backend and privacy services with the container, so that they can be resolved by
 * type. InstallBindings is the entry point: it adds the session and privacy groups through two
 * helpers, then the remaining services. Some are bound under their own class, others under an
 * interface or a base class, and that choice decides which type a consumer must ask for.
 */
using Orlet;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet.Privacy;
using TamselGames.Framework.TamselOrlet.Privacy.ATT;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;
using TamselGames.Framework.TamselOrlet.Privacy.Erasure;
using TamselGames.Framework.TamselOrlet.Privacy.FEV;
using TamselGames.Framework.TamselOrlet.Privacy.GDPR;
using TamselGames.Framework.TamselOrlet.Privacy.PSA;
using TamselGames.Framework.TamselOrlet.Privacy.TCF;
using TamselGames.Framework.TamselOrlet.Privacy.TermsService;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Declares every backend and privacy service as a single instance.</summary>
public sealed class TamselOrletInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        InstallSessionBindings(container);
        InstallPrivacyBindings(container);
        container.BindTicking<OrletHandler>();
        container.Bind<OrletAnalyticsService>();
        // Forwards to the binding above, so both types lead to one OrletAnalyticsService; binding
        // the class a second time could create another.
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
        // Bound under the interface, which is what OrletStorageService takes in its constructor;
        // ask for ISessionProvider, not the class.
        container.Bind<ISessionProvider, OrletSessionService>();
    }

    private static void InstallPrivacyBindings(DiContainer container)
    {
        container.Bind<IEraserProvider, EraserProvider>();
        container.Bind<ErasureDialogAdapterFactory>();
        container.Bind<ConsentAdapterFactory>();
        container.BindInterfaces<ErasureService>();
        container.BindInterfaces<PrivacyService>();
        container.BindInterfaces<PrivacyWebAdapter>();
        container.BindInterfaces<ConsentsService>();
        container.BindInterfaces<TermsService>();
        container.BindInterfaces<FevService>();
        container.BindInterfaces<GdprService>();
        container.BindInterfaces<AppTrackingTransparencyService>();
        container.Bind<ITcfConsentService, TcfConsentService>();
        container.Bind<IPsaService, PsaService>();
        container.Bind<TosDialogAdapterFactory>();
        container.Bind<AttDialogAdapterFactory>();
        // Consumers ask for the base type with the dialog's adapter as argument, so another dialog
        // is put in by changing the second type here.
        container.Bind<DialogAdapterFactoryBase<IAsyncFevDialogAdapter>, CustomFevDialogAdapterFactory>();
        container.Bind<DialogAdapterFactoryBase<IAsyncGdprDialogAdapter>, CustomGdprDialogAdapterFactory>();
        container.Bind<IAgeCheckPresenter, AgeCheckPresenter>();
        container.Bind<IGdprPresenter, GdprPresenter>();
    }
}
