namespace TamselGames.Framework.Injection;

/// <summary>An installer that is a part of a scene, so that it can carry authored data.</summary>
public abstract class SceneInstaller : Component, IInstaller
{
    public abstract void InstallBindings(DiContainer container);
}
