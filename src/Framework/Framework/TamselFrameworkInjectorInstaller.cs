/*
 * Fills the scene's container and then makes the framework handler and its SDK object from it. A
 * running SceneContext calls InstallBindings first and Construct afterwards; OnCreate relies on
 * both. The factories are only bound during installation and called in OnCreate, when the
 * context's other installers have added the services that the handler's Construct resolves.
 */
using TamselGames.Framework.Common;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Popups;
using TamselGames.Framework.Settings;
using TamselGames.Framework.SignIn;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework;

/// <summary>The root installer: binds the framework's services, and then makes the one handler.</summary>
public sealed class TamselFrameworkInjectorInstaller : SceneInstaller, IInjectable
{
    public ITemplate<TamselFrameworkHandler> frameworkHandlerTemplate = Plain<TamselFrameworkHandler>();
    public ITemplate<SdkObjectCreator> analyticsSdkTemplate = Plain<SdkObjectCreator>();
    public ServerRequestHandler.Asset serverRequestHandler = new();

    private DiContainer? _container;

    public delegate TamselFrameworkHandler Factory();

    public delegate SdkObjectCreator SdkObjectPlaceholderFactory(ITemplate<SdkObjectCreator> template);

    public override void InstallBindings(DiContainer container)
    {
        container.BindTransient<ExpBackoff>();
        container.BindInterfaces<ApplicationAdapter>();
        container.Bind<IDebugAdapter, DebugAdapter>();
        container.Install<GlobalizationInstaller>();
        container.Install<TamselOrletInstaller>();
        container.Bind(_ => serverRequestHandler.CopyInto(container));
        container.Install<SignInInstaller>();

        // Settings bound by an earlier installer are kept; binding without this test would replace
        // them. The fallback is taken on first request.
        if (!container.HasBinding<TamselFrameworkSettings>())
            container.Bind(_ => TamselFramework.TakeSettingsForHandler());

        container.DeclareSignal<TamselPopupOnCloseSignal>();
        container.BindInstance<Factory>(() => container.InstantiateTemplate(frameworkHandlerTemplate));
        container.BindInstance<SdkObjectPlaceholderFactory>(container.InstantiateTemplate);
    }

    public void Construct(DiContainer container) => _container = container;

    protected override void OnCreate()
    {
        // The container is null when no context has injected this object. The search is still
        // needed, since a context can run in a later scene while the handler from an earlier one
        // lives on.
        if (_container is null || Scenes.Find<TamselFrameworkHandler>() is not null)
            return;

        var handler = _container.Resolve<Factory>()();
        var sdk = _container.Resolve<SdkObjectPlaceholderFactory>()(analyticsSdkTemplate);
        sdk.Owner.SetActive(true);
        // The handler's object is kept across scenes, so the SDK object is attached to it.
        sdk.Transform.SetParent(handler.Transform);
    }

    private static ITemplate<T> Plain<T>() where T : Component, new() =>
        Template.Of(() => new SceneObject(typeof(T).Name).Add<T>());
}
