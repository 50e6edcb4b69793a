using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Popups;

/// <summary>Declares the close signal and binds the popup factory.</summary>
public sealed class TamselPopupInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.DeclareSignal<TamselPopupOnCloseSignal>();
        container.BindInstance<TamselPopup.Factory>(new TamselPopupFactory(container).Create);
    }
}
