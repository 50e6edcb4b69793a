/*
 * Instantiates the level's prefab as a child and destroys it on unload, telling LevelService after
 * each step.
 */
namespace TamselGames.LevelSystem;

/// <summary>Makes a level from its template, under this object.</summary>
public sealed class PrefabLevelController : BaseLevelController<PrefabLevel>
{
    private SceneObject? currentLevelRef;

    public override void LoadLevel()
    {
        currentLevelRef = CurrentLevel.Prefab.Instantiate(this).Owner;
        Tamsel.Require<LevelService>().LevelLoaded(CurrentLevel, currentLevelRef);
    }

    public override void UnloadLevel()
    {
        // Without an earlier load nothing is destroyed, yet the unload is still reported.
        currentLevelRef?.Destroy();
        Tamsel.Require<LevelService>().LevelUnLoaded(CurrentLevel);
    }
}
