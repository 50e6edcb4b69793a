namespace TamselGames.Framework.Injection;

/// <summary>Declares a group of bindings.</summary>
public interface IInstaller
{
    void InstallBindings(DiContainer container);
}
