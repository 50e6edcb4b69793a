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
