/*
 * Registers DeepLinkService under its own type, so services ask for the class itself.
 */
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.DeepLink;

/// <summary>Binds the deep-link service.</summary>
public sealed class DeepLinkInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<DeepLinkService>();
}
