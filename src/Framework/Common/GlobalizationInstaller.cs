/*
 * Has the container supply CultureInfoAdapter wherever a service asks for ICultureInfo.
 */
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Common;

/// <summary>Binds the culture.</summary>
public sealed class GlobalizationInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind<ICultureInfo, CultureInfoAdapter>();
}
