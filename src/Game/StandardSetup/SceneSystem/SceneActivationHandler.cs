namespace TamselGames.SceneSystem;

/// <summary>Tells the scene service that the scene it sits in is up, so that the loading cover can lift.</summary>
public sealed class SceneActivationHandler : Component
{
    protected override void OnCreate() => Tamsel.Require<SceneService>().IsSceneActivated = true;
}
