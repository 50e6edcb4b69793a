using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Popups;

/// <summary>Binds the popup handler to the popups of its scene.</summary>
public sealed class TamselPopupHandlerInstaller : SceneInstaller
{
    public required TamselPopupHandler.Settings popupHandlerSettings;

    public override void InstallBindings(DiContainer container)
    {
        container.BindInstance(popupHandlerSettings);
        container.Install<TamselPopupInstaller>();
        container.Bind<TamselPopupHandler>();
    }
}

/// <summary>Declares the close signal and binds the popup factory.</summary>
public sealed class TamselPopupInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.DeclareSignal<TamselPopupOnCloseSignal>();
        container.BindInstance<TamselPopup.Factory>(new TamselPopupFactory(container).Create);
    }
}

/// <summary>Makes popups through the container, which injects them.</summary>
public sealed class TamselPopupFactory(DiContainer container)
{
    public TamselPopup Create(ITemplate<TamselPopup> template) => container.InstantiateTemplate(template);
}
