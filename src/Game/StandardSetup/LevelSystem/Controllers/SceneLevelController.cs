namespace TamselGames.LevelSystem;

/// <summary>The controller of the run levels. The home menu starts them, not the controller.</summary>
public sealed class SceneLevelController : BaseSceneLevelController<SceneLevel>
{
    protected override string ScenePath => CurrentLevel.DynamicScene;

    protected override bool ShowsLoadingPanel => false;

    protected override string LevelCompletePlacement => "levelcomplete_interstitial";
}
